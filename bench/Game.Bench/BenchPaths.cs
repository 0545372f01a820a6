using System.Text.Json;
using Game.Core.Charts;
using Game.Gear.Equipment;
using Game.StartUp.Charts;

namespace Game.Bench;

/// <summary>Where the benchmarks find the repository's shipped data, and the shipped charts some of them load.</summary>
internal static class BenchPaths
{
    /// <summary>The repository root: the folder holding Game.slnx, above the benchmark's build folder.</summary>
    public static string RepositoryRoot { get; } = FindRoot();

    private static string ChartsFolder => Path.Combine(RepositoryRoot, "data", "charts");

    /// <summary>Dispatches the shipped chart of each of <paramref name="positions"/> to its loader, as a start does.</summary>
    public static void DispatchShipped(params int[] positions)
    {
        using var order = JsonDocument.Parse(File.ReadAllText(Path.Combine(ChartsFolder, "ChartLoadLists.json")));
        foreach (var position in positions)
        {
            var name = order.RootElement[position].GetProperty("chartname").GetString()!.Trim();
            using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(ChartsFolder, name + ".json")));
            ChartLoader.LoadChart(position, rows.RootElement, name);
        }
    }

    /// <summary>The equipment model of the running context with the four shipped equipment charts, in their position order.</summary>
    public static EquipmentManager ShippedEquipment()
    {
        var gear = EquipmentManager.Get();
        gear.LoadWeaponChart(Chart("Weapon"));
        gear.LoadArmorChart(Chart("Armor"));
        gear.LoadAwakenChart(Chart("EquipAwaken"));
        gear.LoadAccChart(Chart("Accessory"));
        return gear;
    }

    private static ChartRows Chart(string name) =>
        ChartRows.Parse(name, File.ReadAllText(Path.Combine(ChartsFolder, name + ".json")));

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Game.slnx) was not found");
    }
}
