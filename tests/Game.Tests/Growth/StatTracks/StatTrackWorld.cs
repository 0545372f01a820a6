using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Core.Tracks;
using Game.Growth.StatTracks;
using Game.Tests.Fixtures;

namespace Game.Tests.Growth.StatTracks;

/// <summary>
/// A run whose 26 stat tracks all hold one small chart, restored from saved levels through their managers, with
/// the player-data store, the options folder, the progress consumers and their journalling stand-ins.
/// </summary>
internal sealed class StatTrackWorld : IDisposable
{
    /// <summary>The last level of the small chart: 41 rows, levels 0 to 40.</summary>
    public const int LastLevel = 40;

    /// <param name="canvas">Adds a canvas the growth screen can be built on and clicked through.</param>
    public StatTrackWorld(bool canvas = false)
    {
        var builder = TestWorld.Create().WithFakeBackend().WithDataFolder().WithProgress().WithJournal();
        World = (canvas ? builder.WithCanvas("GrowthCanvas") : builder).Build();
        foreach (var track in StatTrack.All) track.LoadChart(Chart(track.Type.ToString()));
    }

    public TestWorld World { get; }

    /// <summary>Reaching level i costs 10·i, the value at level i is 3·i.</summary>
    public static ChartRows Chart(string name) => ChartRows.Parse(name,
        "[" + string.Join(",", Enumerable.Range(0, LastLevel + 1).Select(i => $$"""{"cost":"{{10 * i}}","up":"{{3 * i}}"}""")) + "]");

    /// <summary>The price of buying <paramref name="scale"/> levels from <paramref name="level"/>, fewer near the end.</summary>
    public static ulong PriceOf(int level, int scale) =>
        (ulong)Enumerable.Range(level + 1, Math.Max(0, Math.Min(scale, LastLevel - level))).Sum(i => 10 * i);

    /// <summary>Restores every track from saved levels, all 0 but <paramref name="type"/>'s.</summary>
    public void Load(GrowthType type = GrowthType.None, int level = 0)
    {
        var row = new JsonObject();
        foreach (var track in StatTrack.All) row[track.Key] = track.Type == type ? level : 0;
        ISavedModel[] managers = [BasicStatGrowth.Get(), ExtendStatGrowth.Get(), SpecialStatGrowth.Get(), DashGrowth.Get()];
        foreach (var manager in managers) manager.Load(new SavedRow(manager.Table, row));
    }

    /// <summary>What the store holds to save for the track's key; null when nothing was recorded.</summary>
    public JsonNode? Recorded(StatTrack track) => World.Store.Pending(track.Table)[track.Key];

    public void Dispose() => World.Dispose();
}
