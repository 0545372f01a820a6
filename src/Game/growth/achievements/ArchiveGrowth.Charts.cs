using Game.Core.Charts;

namespace Game.Growth.Achievements;

// The achievement levels (chart position 57): row i belongs to level i + 1.
public partial class ArchiveGrowth
{
    private ChartData[] _growthList = [];

    /// <summary>One achievement level.</summary>
    /// <param name="point">Experience to go from this level to the next.</param>
    /// <param name="increase">The all-damage bonus in percent at this level.</param>
    public readonly record struct ChartData(ulong point, double increase);

    /// <summary>Takes the achievement level chart (position 57), replacing the one held.</summary>
    /// <exception cref="ChartFormatException">A cell is missing or not a number; the chart held is kept.</exception>
    public void LoadChart(ChartRows rows)
    {
        var list = new ChartData[rows.Count];
        for (var i = 0; i < list.Length; i++) list[i] = new ChartData(rows[i].GetUlong("point"), rows[i].GetDouble("Damage"));
        _growthList = list;
    }

    /// <summary>The highest level the chart holds a row for.</summary>
    public ulong TopLevel => (ulong)Math.Max(_growthList.Length, 1);

    // A saved level past the chart reads the top row rather than a missing one.
    private ChartData RowOf(ulong level) =>
        _growthList.Length == 0 ? default : _growthList[(int)Math.Min(Math.Max(level, 1), (ulong)_growthList.Length) - 1];
}
