using System.Text.Json.Nodes;
using Engine.Core;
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
public class AbyssWaveFrameBenchmarks : DungeonFrameBenchmark
{
    /// <inheritdoc />
    protected override void Enter()
    {
        var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(BenchPaths.RepositoryRoot, "data", "charts", "AbyssDungeon.json")))!.AsArray();
        foreach (var row in rows) (row!["normalAP"], row["normalHP"]) = ("0", "1000000000");
        DungeonInfoManager.Get().LoadAbyssDungeonChart(ChartRows.Parse("AbyssDungeon", rows.ToJsonString()));
        FieldBenchWorld.LoadDungeon(Host, "AbyssDungeon", () => new AbyssDungeonScene());
        var spawner = GameObject.Find("AbyssSpawner")!.GetComponent<AbyssSpawner>()!;
        spawner._limitTime = 1e6;
        Host.RunUntil(() => spawner.Waves.WaveCount == 1, 600, "the first wave placed");
        // Ten seconds of the fight: the sixty are on the hero and the skills are casting.
        Host.Step(600);
        if (spawner.Waves.Active.Count != 60) throw new InvalidOperationException($"{spawner.Waves.Active.Count} enemies in the wave, not sixty");
    }
}
