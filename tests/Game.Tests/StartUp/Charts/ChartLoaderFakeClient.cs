using System.Text.Json.Nodes;
using Backend.Client;
using Game.StartUp.Charts;

namespace Game.Tests.StartUp.Charts;

/// <summary>
/// An in-process chart service: charts by name with file ids, a local cache that survives "restarts" (a new loader
/// over the same fake), and downloads that wait in a queue until <see cref="Poll"/>, as the request queue does.
/// </summary>
internal sealed class ChartLoaderFakeClient : IChartClient
{
    private readonly List<(string Name, string FileId)> _list = [];
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly Queue<(string FileId, Action<BackendResult> Reply)> _downloads = new();

    public ChartLoaderFakeClient(IReadOnlyDictionary<string, string> charts)
    {
        var id = 100;
        foreach (var (name, json) in charts.OrderBy(c => c.Key, StringComparer.Ordinal))
        {
            var fileId = (id++).ToString();
            _list.Add((name, fileId));
            _files[fileId] = json;
        }
    }

    public Dictionary<string, string> Cache { get; } = new(StringComparer.Ordinal);
    public HashSet<string> FailingDownloads { get; } = [];
    public int DownloadsRequested { get; private set; }
    public int PendingDownloads => _downloads.Count;
    public BackendResult? ListReply { get; set; }

    public string FileIdOf(string name) => _list.First(c => c.Name == name).FileId;

    public BackendResult GetChartList()
    {
        if (ListReply != null) return ListReply;
        var rows = new JsonArray();
        foreach (var (name, fileId) in _list)
            rows.Add(new JsonObject { ["chartName"] = name, ["chartExplain"] = "", ["selectedChartFileId"] = fileId });
        return BackendResult.Ok(new JsonObject { ["rows"] = rows });
    }

    public BackendResult GetChartContents(string fileId) => _files.TryGetValue(fileId, out var json)
        ? BackendResult.Ok(new JsonObject { ["rows"] = JsonNode.Parse(json) })
        : BackendResult.Fail("404", ErrorCodes.NotFound, $"no chart file {fileId}");

    public string GetLocalChartData(string fileId) => Cache.GetValueOrDefault(fileId, "");

    public void DownloadChart(string fileId, Action<BackendResult> reply)
    {
        DownloadsRequested++;
        _downloads.Enqueue((fileId, reply));
    }

    /// <summary>Answers the first waiting download, as one frame's poll after the worker finished it.</summary>
    public void Poll()
    {
        if (!_downloads.TryDequeue(out var next)) return;
        var result = FailingDownloads.Contains(next.FileId)
            ? BackendResult.Fail("503", ErrorCodes.NotFound, "chart server unavailable")
            : GetChartContents(next.FileId);
        if (result.IsSuccess) Cache[next.FileId] = result.ReturnValue;
        next.Reply(result);
    }
}
