using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Core.Charts;
using Game.Dungeons;
using Game.Dungeons.Abyss;

namespace Game.Bench;

/// <summary>
/// One headless frame of the abyss dungeon with a wave of sixty around the hero: the hero attacking, dashing and
/// casting its skills, the sixty chasing and striking, the kills counted toward the wave, the bar, the damage numbers
/// and the draw list. The enemies strike for nothing and outlast the measurement, and the run's limit is pushed far
/// out, so the same sixty fight on.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(240, 1)]
public class AbyssWaveFrameBenchmarks
{
    private HeadlessHost _host = null!;

    /// <summary>Whether the frame is drawn (into the headless recorder) or only updated.</summary>
    [Params(true, false)]
    public bool Draw { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin(progress: false);
        FieldFixture.Install(_host.World);
        var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(BenchPaths.RepositoryRoot, "data", "charts", "AbyssDungeon.json")))!.AsArray();
        foreach (var row in rows) (row!["normalAP"], row["normalHP"]) = ("0", "1000000000");
        DungeonInfoManager.Get().LoadAbyssDungeonChart(ChartRows.Parse("AbyssDungeon", rows.ToJsonString()));
        FieldBenchWorld.LoadDungeon(_host, "AbyssDungeon", () => new AbyssDungeonScene());
        var spawner = GameObject.Find("AbyssSpawner")!.GetComponent<AbyssSpawner>()!;
        spawner._limitTime = 1e6;
        _host.RunUntil(() => spawner.Waves.WaveCount == 1, 600, "the first wave placed");
        // Ten seconds of the fight: the sixty are on the hero and the skills are casting.
        _host.Step(600);
        if (spawner.Waves.Active.Count != 60) throw new InvalidOperationException($"{spawner.Waves.Active.Count} enemies in the wave, not sixty");
        FieldBenchWorld.SetDraw(_host, Draw);
    }

    /// <summary>One frame at 60 frames per second.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
