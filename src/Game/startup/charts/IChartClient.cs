using Backend.Client;

namespace Game.StartUp.Charts;

/// <summary>The backend's chart calls that the chart loader makes.</summary>
public interface IChartClient
{
    /// <summary>The published charts: {"rows": [{"chartName", "chartExplain", "selectedChartFileId"}]}.</summary>
    BackendResult GetChartList();

    /// <summary>The rows of a chart file, read at once and not cached: {"rows": [...]}.</summary>
    BackendResult GetChartContents(string fileId);

    /// <summary>The cached reply text of a chart file, or "" when it is not cached.</summary>
    string GetLocalChartData(string fileId);

    /// <summary>Downloads a chart file through the ordered request queue and caches it; the reply comes in a frame poll.</summary>
    void DownloadChart(string fileId, Action<BackendResult> reply);
}
