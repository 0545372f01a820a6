using Game.Battle.UI.Banners;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;

namespace Game.Offers;

// Claims pay gems into the wallet, list them on the received-items banner and record the step's masks; the write
// is left to the next save.
public partial class BattlepassPopupUI
{
    /// <summary>
    /// Claims the free or paid reward of level index <paramref name="level"/> of a step. A reward already claimed pays
    /// nothing and shows no banner; the track is redrawn and the mask recorded either way.
    /// </summary>
    public void ReceiveReward(BattlepassType type, int step, int level, bool isPay)
    {
        if (!Enum.IsDefined(type) || step is < 0 or >= Steps || level is < 0 or >= PassData.Levels) return;
        var masks = isPay ? _payRewards : _freeRewards;
        var (free, pay) = _data.Rewards(type, step);
        var bit = 1 << level;
        if ((masks[(int)type, step] & bit) == 0)
        {
            masks[(int)type, step] |= bit;
            Pay(isPay ? pay : free);
        }
        Refresh(type);
        Record(type, step, isPay);
    }

    /// <summary>
    /// Claims every open reward of a step up to its shown level: the free row, and the paid row once the step is
    /// owned, paid as one sum. With nothing new to claim nothing is paid and no banner shows.
    /// </summary>
    public void ReceiveRewardAll(BattlepassType type, int step)
    {
        if (!Enum.IsDefined(type) || step is < 0 or >= Steps) return;
        var (t, reached) = ((int)type, CurrentLevel(type, step));
        var (free, pay) = _data.Rewards(type, step);
        var total = Claim(_freeRewards, t, step, reached, free);
        if (IsOwned(type, step)) total += Claim(_payRewards, t, step, reached, pay);
        if (total > 0) Pay(total);
        Refresh(type);
        Record(type, step, false);
        Record(type, step, true);
    }

    private static ulong Claim(int[,] masks, int t, int step, int reached, ulong amount)
    {
        ulong total = 0;
        for (var i = 0; i < reached; i++)
        {
            if ((masks[t, step] & (1 << i)) != 0) continue;
            masks[t, step] |= 1 << i;
            total += amount;
        }
        return total;
    }

    private static void Pay(ulong gems)
    {
        Remains.Get.Earn(Remains.CurrencyType.Gem, gems);
        // The banner belongs to the field's HUD; a claim elsewhere pays without listing.
        GameContext.Current.TryRegistered<IngameItemNotice>()?.Init().AddCurrency(Remains.CurrencyType.Gem, gems);
    }

    // A run without a player-data store (the field test scene) claims for itself.
    private void Record(BattlepassType type, int step, bool isPay) =>
        GameContext.Current.TryRegistered<IPlayerDataRecorder>()?.AddParamData(BattlePassRow.Table,
            BattlePassRow.MaskKey((int)type, step, isPay), Mask(type, step, isPay));
}
