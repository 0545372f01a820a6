using Engine.Core;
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
public class MagicDungeonFrameBenchmarks : DungeonFrameBenchmark
{
    /// <inheritdoc />
    protected override void Enter()
    {
        DungeonInfoManager.Get().LoadMagicDungeonChart(ChartRows.Parse("MagicDungeon",
            File.ReadAllText(Path.Combine(BenchPaths.RepositoryRoot, "data", "charts", "MagicDungeon.json"))));
        FieldBenchWorld.LoadDungeon(Host, "MagicDungeon", () => new MagicDungeonScene());
        var dummy = GameObject.Find("DungeonSpawner")!.GetComponent<DungeonSpawner>()!._dungeonMaster!.GetComponent<MDEnemyControl>()!;
        Host.RunUntil(() => dummy.Alive, 600, "the dummy's birth");
        dummy.GiveUp();
        // Thirty seconds of the fight: the skills are casting and the pools of numbers and effects are full.
        Host.Step(1800);
    }
}
