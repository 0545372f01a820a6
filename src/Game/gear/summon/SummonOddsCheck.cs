using System.Globalization;
using Game.Core.Charts;

namespace Game.Gear.Summon;

/// <summary>
/// Whether an odds chart's percents, which the odds screen shows, are the odds its draws give. Accessory draws stop
/// at Mythic, which takes every roll above it; skill draws put every grade from Mythic up in the Legend band; the
/// reward draws (skill row 0) have no Epic band and give its rolls to Magic. A chart whose shown and drawn odds
/// part shows the player odds they do not get.
/// </summary>
public static class SummonOddsCheck
{
    private const int Rolls = 100000;

    /// <summary>The draws an odds chart serves.</summary>
    public enum Draws
    {
        /// <summary>Accessory summons.</summary>
        Acc,
        /// <summary>Skill summons; row 0 is the reward draws'.</summary>
        Skill,
    }

    /// <summary>One line per grade of a row whose shown percent is not what its draws give, naming chart, row and column.</summary>
    public static IReadOnlyList<string> Disagreements(ChartRows rows, Draws draws)
    {
        var columns = draws == Draws.Acc ? SommonManager.EquipmentChance.Columns : SommonManager.SkillChance.Columns;
        var found = new List<string>();
        var shares = new int[columns.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            for (var g = 0; g < columns.Count; g++) shares[g] = (int)(row.GetDouble(columns[g]) * 1000);
            var drawn = Drawn(shares, draws == Draws.Acc ? Grade.Mythic : Grade.Legend, epicBand: draws == Draws.Acc || i > 0, columns);
            for (var g = 0; g < columns.Count; g++)
                if (drawn[g] != shares[g])
                    found.Add(row.Error(columns[g], $"shown as {Percent(shares[g])}% but drawn {Percent(drawn[g])}%").Message);
        }
        return found;
    }

    // The rolls each grade gets: the top grade drawn takes the shares above it, and the lowest takes what is left.
    private static int[] Drawn(int[] shares, Grade top, bool epicBand, IReadOnlyList<string> columns)
    {
        var drawn = new int[shares.Length];
        var topIndex = IndexOf(columns, top);
        var epic = IndexOf(columns, Grade.Epic);
        var taken = 0;
        for (var g = shares.Length - 1; g > 0; g--)
        {
            if (g > topIndex || g == epic && !epicBand) continue;
            drawn[g] = g == topIndex ? shares[g..].Sum() : shares[g];
            taken += drawn[g];
        }
        drawn[0] = Rolls - taken;
        return drawn;
    }

    private static int IndexOf(IReadOnlyList<string> columns, Grade grade) =>
        columns.ToList().IndexOf(grade.ToString());

    private static string Percent(int rolls) => (rolls / 1000.0).ToString("0.###", CultureInfo.InvariantCulture);
}
