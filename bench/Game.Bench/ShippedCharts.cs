using System.Text.Json;
using Game.StartUp.Charts;

namespace Game.Bench;

/// <summary>The repository's data folders, and the shipped charts dispatched at their positions as a start does.</summary>
internal static class ShippedCharts
{
    public static string Root { get; } = FindRoot();

    public static string Folder => Path.Combine(Root, "data", "charts");

    /// <summary>Dispatches the shipped chart of each of <paramref name="positions"/> to its loader.</summary>
    public static void Dispatch(params int[] positions)
    {
        using var order = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, "ChartLoadLists.json")));
        foreach (var position in positions)
        {
            var name = order.RootElement[position].GetProperty("chartname").GetString()!.Trim();
            using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, name + ".json")));
            ChartLoader.LoadChart(position, rows.RootElement, name);
        }
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Game.slnx) was not found");
    }
}
