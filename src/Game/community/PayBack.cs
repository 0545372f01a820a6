using Game.Battle.UI.Banners;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;
using Game.Shop.Products;
using Game.Windows;
using static Game.Platform.BackendVQConstants;

namespace Game.Community;

/// <summary>
/// The spending-reward ladder: a one-time reward for each tier of the paid total reached, claimed with the tier's
/// button and saved per tier in the Store column "payback". Saved flags beyond the tier list are kept as they were.
/// </summary>
public sealed class PayBack : ISavedRowReader
{
    private int[] _paybackData = new int[PayBackData.Get().Tiers.Count];
    private int[] _beyond = [];

    /// <summary>The state a tier shows.</summary>
    public enum TierState
    {
        /// <summary>The paid total is below its price.</summary>
        Locked,
        /// <summary>Reached and not claimed: its button claims it.</summary>
        Claimable,
        /// <summary>Claimed.</summary>
        Claimed,
    }

    /// <summary>The run's ladder, made on first use.</summary>
    public static PayBack Get() => GameContext.Current.Get<PayBack>();

    /// <inheritdoc/>
    public TableName Table => PayBackRow.Table;

    /// <summary>The tiers.</summary>
    public IReadOnlyList<PayBackData.Tier> Tiers => PayBackData.Get().Tiers;

    /// <summary>The paid total the ladder measures.</summary>
    public static ulong CostCount => Remains.Get.PayTotal;

    /// <summary>The claim flags in tier order (1 claimed), as they will be saved: the saved elements past the tiers follow.</summary>
    public IReadOnlyList<int> Saved => [.. _paybackData, .. _beyond];

    /// <summary>Takes the claim flags from the Store row; a row without the column has claimed nothing.</summary>
    /// <exception cref="SavedRowException">The column is no array of integers; nothing is changed.</exception>
    public void Load(SavedRow row)
    {
        var flags = new int[Tiers.Count];
        var saved = row.Has(PayBackRow.Claims) ? row.GetIntArray(PayBackRow.Claims) : [];
        Array.Copy(saved, flags, Math.Min(saved.Length, flags.Length));
        (_paybackData, _beyond) = (flags, saved.Length > flags.Length ? saved[flags.Length..] : []);
    }

    /// <summary>What tier <paramref name="index"/> shows for the paid total now: a tier opens at its price exactly.</summary>
    public TierState StateOf(int index) =>
        _paybackData[index] == 1 ? TierState.Claimed : CostCount >= Tiers[index].Price ? TierState.Claimable : TierState.Locked;

    /// <summary>Whether a tier reached is left unclaimed: the Event window's badge.</summary>
    public bool HasUnclaimed => Enumerable.Range(0, Tiers.Count).Any(i => StateOf(i) == TierState.Claimable);

    /// <summary>
    /// Claims tier <paramref name="index"/>: grants its two rewards by name with the received banner and records the
    /// whole claim array for the next save. A tier locked or claimed before grants nothing.
    /// </summary>
    public bool GiveGift(int index)
    {
        if (index < 0 || index >= Tiers.Count || StateOf(index) != TierState.Claimable) return false;
        _paybackData[index] = 1;
        GameContext.Current.TryRegistered<IngameItemNotice>()?.Init();
        foreach (var reward in Tiers[index].Rewards)
        {
            var (name, count) = PayBackData.Split(reward);
            GiftConvertManager.instance.GetGift(name, count);
        }
        IPlayerDataRecorder.Current.AddParamData(Table, PayBackRow.Claims, Saved.ToArray());
        GameContext.Current.Events.Raise(new PayBackClaimed(index));
        return true;
    }

    /// <summary>Puts the Event window's red dot on while a reached tier is unclaimed, and takes it off once none is.</summary>
    public static void Badge()
    {
        if (GameContext.Current.TryRegistered<BackendUIManager>() is not { } windows) return;
        if (Get().HasUnclaimed) windows.AddBtnNotiEnQueue(BackendWIndows.Event);
        else windows.DequeueNoti(BackendWIndows.Event);
        windows.RefreshNoti();
    }

    /// <summary>A paid product raised the paid total: a tier it reached shows the red dot.</summary>
    public static void OnProductPurchased(in ProductPurchased e) => Badge();

    /// <summary>
    /// The start-up badge check on the rows as read: a player whose saved paid total is above 2200 and who never
    /// claimed a tier has the Event window badged.
    /// </summary>
    public static bool NeedsStartUpBadge(SavedRow store, ulong savedPaidTotal) =>
        savedPaidTotal > PayBackRow.StartUpBadgeTotal && !store.Has(PayBackRow.Claims);
}
