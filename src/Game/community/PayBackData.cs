using Backend;
using Game.Core.Charts;

namespace Game.Community;

/// <summary>
/// The spending-reward ladder's tiers, shipped as data/authored/PayBackData.json: each tier's paid total and its two
/// rewards given by name ("name|count"), prices rising strictly.
/// </summary>
public sealed class PayBackData
{
    /// <summary>The name of the authored list.</summary>
    public const string ListName = "PayBackData";

    /// <summary>One tier: the paid total that opens it and its two rewards.</summary>
    public sealed record Tier(ulong Price, string Reward1, string Reward2)
    {
        /// <summary>Both rewards, in the order they are granted.</summary>
        public IReadOnlyList<string> Rewards => [Reward1, Reward2];
    }

    /// <summary>Reads the shipped list.</summary>
    public PayBackData() : this(AuthoredData.Read(ListName))
    {
    }

    /// <summary>Reads and checks <paramref name="rows"/>.</summary>
    /// <exception cref="ChartFormatException">A tier breaks the rules; the message names list, entry and field.</exception>
    public PayBackData(ChartRows rows)
    {
        var tiers = new Tier[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            tiers[i] = new Tier(row.GetUlong("price"), Reward(row, "reward1"), Reward(row, "reward2"));
            if (i > 0 && tiers[i].Price <= tiers[i - 1].Price) throw row.Error("price", "prices must rise");
        }
        Tiers = tiers;
    }

    /// <summary>The tiers, cheapest first; the index is the tier's place in the saved claims.</summary>
    public IReadOnlyList<Tier> Tiers { get; }

    /// <summary>The run's tiers, read on first use.</summary>
    public static PayBackData Get() => Platform.GameContext.Current.Get<PayBackData>();

    /// <summary>The name and the count of a "name|count" reward.</summary>
    public static (string Name, string Count) Split(string reward)
    {
        var bar = reward.IndexOf('|');
        return bar < 0 ? (reward, "") : (reward[..bar], reward[(bar + 1)..]);
    }

    private static string Reward(ChartRow row, string column)
    {
        var text = row.GetText(column);
        var (name, count) = Split(text);
        return RewardNames.Problem(name, count) is { } problem ? throw row.Error(column, problem) : text;
    }
}
