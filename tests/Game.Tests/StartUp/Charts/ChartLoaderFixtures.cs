using System.Collections;
using System.Text.Json.Nodes;
using Backend.Client;
using Game.StartUp.Charts;

namespace Game.Tests.StartUp.Charts;

/// <summary>The shipped data folders and a driver that steps the chart loading routine frame by frame.</summary>
internal static class ChartLoaderFixtures
{
    public static string RepoRoot { get; } = FindRoot();

    public static string ChartFolder => Path.Combine(RepoRoot, "data", "charts");

    public static string NewPlayerRows => Path.Combine(RepoRoot, "data", "new-player-rows.json");

    /// <summary>Every chart file of the shipped folder, by name.</summary>
    public static Dictionary<string, string> ShippedCharts() =>
        Directory.GetFiles(ChartFolder, "*.json").ToDictionary(p => Path.GetFileNameWithoutExtension(p), File.ReadAllText, StringComparer.Ordinal);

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
    public static int Run(IEnumerator routine, ChartLoaderFakeClient client, int maxFrames = 1000, List<string>? texts = null, ChartLoaderManager? loader = null)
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
