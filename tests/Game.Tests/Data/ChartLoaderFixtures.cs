using System.Collections;
using System.Text.Json.Nodes;
using Backend.Client;
using Engine.Core;
using Engine.Hosting;
using Game.Battle;
using Game.Data;
using Game.Platform;

namespace Game.Tests.Data;

/// <summary>The shipped data folders and a driver that steps the chart loading routine frame by frame.</summary>
internal static class ChartLoaderFixtures
{
    public static string RepoRoot { get; } = FindRoot();

    public static string ChartFolder => Path.Combine(RepoRoot, "data", "charts");

    public static string NewPlayerRows => Path.Combine(RepoRoot, "data", "new-player-rows.json");

    /// <summary>Every chart file of the shipped folder, by name.</summary>
    public static Dictionary<string, string> ShippedCharts() =>
        Directory.GetFiles(ChartFolder, "*.json").ToDictionary(p => Path.GetFileNameWithoutExtension(p), File.ReadAllText, StringComparer.Ordinal);

    /// <summary>
    /// A fresh run with the title scene's objects that must be up before the charts arrive (the stage planner,
    /// kept from loading the start scene).
    /// </summary>
    public static HeadlessHost StartTitleScene()
    {
        GameContext.Begin();
        var host = new HeadlessHost();
        new GameObject("StagePlanner").AddComponent<StagePlanner>().LoadsStartScene = false;
        new GameObject("ActiveSkillManager").AddComponent<ActiveSkillManager>();
        host.Step();
        return host;
    }

    /// <summary>The shipped order chart's names, position by position.</summary>
    public static string[] ShippedOrder() =>
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(ChartFolder, "ChartLoadLists.json")))!.AsArray()
            .Select(row => ((string)row!["chartname"]!).Trim())];

    /// <summary>Dispatches every shipped chart at its position, as a finished chart load leaves the systems.</summary>
    public static void DispatchShipped()
    {
        var order = ShippedOrder();
        for (var i = 0; i < order.Length; i++)
        {
            using var rows = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(ChartFolder, order[i] + ".json")));
            ChartLoader.LoadChart(i, rows.RootElement, order[i]);
        }
    }

    /// <summary>
    /// Runs the routine one frame at a time, polling the fake backend between frames as the connection manager
    /// does, until it ends or <paramref name="maxFrames"/> pass; records each frame's loading line.
    /// </summary>
    public static int Run(IEnumerator routine, FakeChartClient client, int maxFrames = 1000, List<string>? texts = null, ChartLoaderManager? loader = null)
    {
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (!routine.MoveNext()) return frame;
            if (loader != null && texts != null && (texts.Count == 0 || texts[^1] != loader.Bar.Text)) texts.Add(loader.Bar.Text);
            client.Poll();
        }
        return maxFrames;
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Game.slnx) was not found above the test folder");
    }
}

/// <summary>
/// An in-process chart service: charts by name with file ids, a local cache that survives "restarts" (a new loader
/// over the same fake), and downloads that wait in a queue until <see cref="Poll"/>, as the request queue does.
/// </summary>
internal sealed class FakeChartClient : IChartClient
{
    private readonly List<(string Name, string FileId)> _list = [];
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly Queue<(string FileId, Action<BackendResult> Reply)> _downloads = new();

    public FakeChartClient(IReadOnlyDictionary<string, string> charts)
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
