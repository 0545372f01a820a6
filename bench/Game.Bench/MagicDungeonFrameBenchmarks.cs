using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Core.Charts;
using Game.Dungeons;
using Game.Dungeons.Scenes;
using Game.Dungeons.Units;

namespace Game.Bench;

/// <summary>
/// One headless frame of the magic dungeon in its steady fight: the hero attacking, dashing and casting its six
/// skills into the dummy, the dummy adding up the hits and raising the level, the bar, the damage numbers and the
/// draw list. The run's clock is stopped (as the give-up control does), so the fight never times out.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(240, 1)]
public class MagicDungeonFrameBenchmarks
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
        DungeonInfoManager.Get().LoadMagicDungeonChart(ChartRows.Parse("MagicDungeon",
            File.ReadAllText(Path.Combine(BenchPaths.RepositoryRoot, "data", "charts", "MagicDungeon.json"))));
        FieldBenchWorld.LoadDungeon(_host, "MagicDungeon", () => new MagicDungeonScene());
        var dummy = GameObject.Find("DungeonSpawner")!.GetComponent<DungeonSpawner>()!._dungeonMaster!.GetComponent<MDEnemyControl>()!;
        _host.RunUntil(() => dummy.Alive, 600, "the dummy's birth");
        dummy.GiveUp();
        // Thirty seconds of the fight: the skills are casting and the pools of numbers and effects are full.
        _host.Step(1800);
        FieldBenchWorld.SetDraw(_host, Draw);
    }

    /// <summary>One frame at 60 frames per second.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
