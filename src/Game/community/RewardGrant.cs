using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Backend;
using Backend.Client;
using Game.Battle.UI.Banners;
using Game.Core.Values;
using Game.Data;
using Game.Platform;

namespace Game.Community;

/// <summary>
/// The grant of rewards that mail and coupons hand over inside the backend's receipt: every count is read before
/// anything is granted, so a count the game refuses grants nothing and the receipt is undone; the granted rows go
/// back to the backend to be written with the receipt.
/// </summary>
public sealed class RewardGrant
{
    /// <summary>What the player is told when a save is still out and the receipt must wait for it.</summary>
    public const string BusyMessage = "저장 중입니다. 잠시 후 다시 시도해 주세요.";

    private IReadOnlyList<TransactionEntry>? _taken;

    /// <summary>Why the rewards were refused; null when they were not.</summary>
    public string? Refusal { get; private set; }

    /// <summary>The rewards granted, as name and count text, in grant order.</summary>
    public List<(string Name, string Count)> Granted { get; } = [];

    /// <summary>
    /// The grant of the rewards <paramref name="items"/> picks out of the handed array; with <paramref name="totals"/>
    /// the counts of one name are first added up exactly (gold as a big number, the rest as 64-bit amounts that stop
    /// at the largest) and each name is granted once, in the order it first appeared.
    /// </summary>
    public GrantInTransaction For(Func<JsonArray, IEnumerable<JsonNode?>> items, bool totals) => rewards =>
    {
        if (GameContext.Current.TryRegistered<UDsL>() is not { CanWriteWithReceipt: true } store) return Refuse(BusyMessage);
        var read = items(rewards).Select(i => (Name: ReplyText.Of(i?["item"]?["itemInfo"]), Count: ReplyText.Of(i?["itemCount"]))).ToList();
        List<(string Name, string? Text, Stat Gold, BigInteger Amount)> sums = [];
        foreach (var (name, count) in read)
        {
            if (!TryRead(name, count, out var gold, out var amount)) return Refuse($"보상 수량을 읽을 수 없습니다: {name} {count}");
            var at = totals ? sums.FindIndex(s => s.Name == name) : -1;
            if (at < 0) sums.Add((name, count, gold, amount));
            else sums[at] = (name, null, sums[at].Gold + gold, BigInteger.Min(sums[at].Amount + amount, ulong.MaxValue));
        }
        if (sums.Count > 0) GameContext.Current.TryRegistered<IngameItemNotice>()?.Init();
        var gifts = GiftConvertManager.instance;
        foreach (var (name, written, gold, amount) in sums)
        {
            if (name == RewardNames.Gold)
            {
                gifts.GetGold(gold);
                Granted.Add((name, written ?? gold.ToString()));
                continue;
            }
            var text = amount.ToString(CultureInfo.InvariantCulture);
            gifts.GetGift(name, text);
            Granted.Add((name, written ?? text));
        }
        return _taken = store.TakeChangesForReceipt();
    };

    /// <summary>After the call: rows the backend did not write go back to the pending changes, so they are not lost.</summary>
    public void After(BackendResult result)
    {
        if (result.IsSuccess || _taken is null) return;
        GameContext.Current.TryRegistered<UDsL>()?.ReturnChanges(_taken);
        _taken = null;
    }

    private IReadOnlyList<TransactionEntry>? Refuse(string why)
    {
        Refusal = why;
        DevLog.Write(why);
        return null;
    }

    private static bool TryRead(string name, string count, out Stat gold, out BigInteger amount)
    {
        (gold, amount) = (default, 0);
        try
        {
            if (name == RewardNames.Gold) gold = Stat.Parse(count);
            else amount = Stat.StringToUlong(count);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
