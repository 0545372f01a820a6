using Backend;
using Game.Core.Charts;

namespace Game.Community;

/// <summary>
/// The attendance chart "DayBonus": per day a reward of the 7-day board ("New7_item", "New7_num") and of the 15-day
/// board ("Refeat15_item", "Refeat15_num"), each a reward name and its count.
/// </summary>
public static class DayBonusChart
{
    /// <summary>The chart's name.</summary>
    public const string Name = "DayBonus";

    /// <summary>The two boards' column pairs: the reward name's column and its count's.</summary>
    public static IReadOnlyList<(string Item, string Count)> Boards { get; } = [("New7_item", "New7_num"), ("Refeat15_item", "Refeat15_num")];

    /// <summary>Checks that every reward of the chart is one the game grants, with a count it reads whole.</summary>
    /// <exception cref="ChartFormatException">A reward breaks the rules; the message names chart, row and column.</exception>
    public static void Check(ChartRows rows)
    {
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            foreach (var (item, count) in Boards)
            {
                if (!row.Has(item) && !row.Has(count)) continue;
                var name = row.Has(item) ? row.GetText(item) : null;
                if (!RewardNames.IsKnown(name)) throw row.Error(item, $"\"{name}\" is no reward name");
                var amount = row.Has(count) ? row.GetText(count) : null;
                if (!RewardNames.IsWholeCount(amount))
                    throw row.Error(count, $"\"{amount}\" is no whole count (digits and an optional {RewardNames.CountUnits} unit, no decimals the unit does not carry)");
            }
        }
    }
}
