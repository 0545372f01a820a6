using Engine.Core;
using Game.Battle.Stage;
using Game.Core.Charts;
using Game.Dungeons;
using Game.Dungeons.Wave;

namespace Game.Bench;

/// <summary>
/// One headless frame of the wave of evil at its fullest: every pooled enemy (100 normal, 5 epic) alive and
/// closing in on the hero, which attacks, dashes and casts into them; the spawner following the hero, the bars,
/// the damage numbers and the draw list. The enemies never fall and deal nothing, and the run's clock is stretched,
/// so the fight neither ends nor thins out.
/// </summary>
public class WaveOfEvilFrameBenchmarks : DungeonFrameBenchmark
{
    /// <inheritdoc />
    protected override void Enter()
    {
        var row = """{"normalAP":"0","normalHP":"1000000000000","epicAP":"0","epicHP":"1000000000000","reward1":"1","reward2":"1","goal":"1000"}""";
        DungeonInfoManager.Get().LoadWaveOfEvilChart(ChartRows.Parse("WaveOfEvil", "[" + row + "," + row + "]"));
        FieldBenchWorld.LoadDungeon(Host, "WaveOfEvil", () => new WaveOfEvilScene());
        var hero = GameObject.Find("Hero")!.GetComponent<WEPlayerControl>()!;
        Host.RunUntil(() => hero.Run.Started, 600, "the hero's birth");
        hero.Run.Start(Time.TimeAsDouble, 1e9);
        var spawner = GameObject.Find("WaveSpawner")!.GetComponent<WaveSpawner>()!;
        Host.RunUntil(() => spawner.HasReady && spawner.StandbyCount == 0, 20000, "every pooled enemy in play");
        Host.Step(600);
    }
}
