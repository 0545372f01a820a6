using System.Text.Json;
using Game.Core.Charts;
using Game.Core.Tracks;
using Game.Growth.StatTracks;

namespace Game.StartUp.Charts;

/// <summary>
/// The chart dispatch. A chart's position in the order chart alone picks the system and the loader that take its
/// rows, so the position table is the data contract with the order chart: 0 to 61, and nothing outside it.
/// </summary>
public static partial class ChartLoader
{
    /// <summary>The number of positions.</summary>
    public const int PositionCount = 62;

    /// <summary>
    /// Hands the rows of the chart at <paramref name="index"/> to its loader, which runs at once; positions outside
    /// 0..61 do nothing. <paramref name="chart"/> names the chart in the loaders' errors.
    /// </summary>
    /// <exception cref="ChartFormatException">The chart's rows do not read.</exception>
    /// <exception cref="InvalidOperationException">The scene object that takes the chart is not up.</exception>
    public static void LoadChart(int index, JsonElement data, string? chart = null)
    {
        if ((uint)index >= PositionCount) return;
        // The receivers keep what they read, so they must not lean on the caller's document.
        Handlers[index](data.Clone(), chart ?? $"position {index}");
    }

    private static ChartRows Rows(JsonElement data, string chart) => new(chart, data);

    // A scene object that must be up before the charts arrive; without it the chart would be lost without a word.
    private static InvalidOperationException NotUp(string receiver, string chart) =>
        new($"{receiver} is not up to take the chart \"{chart}\"");

    private static void Basic(GrowthType type, ChartRows rows) => BasicStatGrowth.Get().LoadChart(type, rows);

    private static void Extend(GrowthType type, ChartRows rows) => ExtendStatGrowth.Get().LoadChart(type, rows);

    private static void Special(GrowthType type, ChartRows rows) => SpecialStatGrowth.Get().LoadChart(type, rows);

    private static void Dash(GrowthType type, ChartRows rows) => DashGrowth.Get().LoadChart(type, rows);
}
