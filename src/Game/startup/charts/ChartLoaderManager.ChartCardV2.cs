namespace Game.StartUp.Charts;

public sealed partial class ChartLoaderManager
{
    /// <summary>One entry of the backend's chart list.</summary>
    /// <param name="chartName">The chart's name.</param>
    /// <param name="chartExplain">The chart's description, kept and not used.</param>
    /// <param name="selectedChartFileId">The currently published file; the local cache is keyed by it.</param>
    public sealed record ChartCardV2(string chartName, string chartExplain, string selectedChartFileId);
}
