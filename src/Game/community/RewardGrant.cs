using System.Globalization;
using System.Numerics;
using Backend;
using Backend.Client;
using Game.Battle.UI.Banners;
using Game.Core.Values;
using Game.Data;
using Game.Platform;

namespace Game.Community;

/// <summary>
/// The grant of the rewards of mail and coupons, made before the receipt so the player's changed rows can go to the
/// backend in the receipt's own transaction. Every count is read before anything is granted: a count the game refuses
/// grants nothing and no receipt is asked for.
/// </summary>
public sealed class RewardGrant
{
    /// <summary>What the player is told when a save is still out and the receipt must wait for it.</summary>
    public const string BusyMessage = "저장 중입니다. 잠시 후 다시 시도해 주세요.";

    /// <summary>Why the rewards were refused; null when they were not.</summary>
    public string? Refusal { get; private set; }

    /// <summary>The rewards granted, as name and count text, in grant order.</summary>
    public List<(string Name, string Count)> Granted { get; } = [];

    /// <summary>
    /// Grants <paramref name="rewards"/> and returns the player's changed rows, or null with <see cref="Refusal"/> set
    /// when nothing was granted. With <paramref name="totals"/> the counts of one name are first added up exactly (gold
    /// as a big number, the rest as 64-bit amounts that stop at the largest) and each name is granted once, in the
    /// order it first appeared.
    /// </summary>
    public IReadOnlyList<TransactionEntry>? Grant(IEnumerable<(string Name, string Count)> rewards, bool totals)
    {
        if (GameContext.Current.TryRegistered<UDsL>() is not { CanWriteWithReceipt: true } store) return Refuse(BusyMessage);
        List<(string Name, string? Text, Stat Gold, BigInteger Amount)> sums = [];
        foreach (var (name, count) in rewards)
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
        return store.TakeChangesForReceipt();
    }

    /// <summary>After the receipt: a failure once rewards were granted is a failed save.</summary>
    public static void After(BackendResult result)
    {
        if (!result.IsSuccess) GameContext.Current.TryRegistered<UDsL>()?.ReceiptFailed(result);
    }

    /// <summary>The name and count text of each reward element of a reply.</summary>
    public static IEnumerable<(string Name, string Count)> Read(IEnumerable<System.Text.Json.Nodes.JsonNode?> items) =>
        items.Select(i => (ReplyText.Of(i?["item"]?["itemInfo"]), ReplyText.Of(i?["itemCount"])));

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
