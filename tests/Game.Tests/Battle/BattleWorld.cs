using Engine.Core;
using Engine.Hosting;
using Game.Battle;
using Game.Core;
using Game.Platform;

namespace Game.Tests.Battle;

/// <summary>
/// A headless run set up as the field test scene is: a fresh context with a fixed-seed generator, the stage
/// planner with the fixture chart, the enemy templates and the maps, and the field stage loaded.
/// </summary>
internal sealed class BattleWorld
{
    public BattleWorld(bool loadField = true, string chart = FieldFixture.StageChart)
    {
        GameContext.Begin();
        GameRandom.UseSeed(7);
        Host = new HeadlessHost();
        Planner = FieldFixture.Install(Host.World, chart);
        Host.Step();
        if (!loadField) return;
        FieldFixture.LoadField();
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public StagePlanner Planner { get; }
    public UnitUpdater Loop => UnitUpdater.Live ?? throw new InvalidOperationException("No unit loop runs.");
    public EnemySpawner Spawner => EnemySpawner.Get ?? throw new InvalidOperationException("No spawner runs.");
    public PlayerBasicControl Hero => Host.World.AllObjects.Select(o => o.GetComponent<PlayerBasicControl>()).First(h => h is not null)!;
    public Statistics Sheet => Statistics.Get!;
    public double Now => Time.TimeAsDouble;

    /// <summary>Runs frames until the hero is born and in the loop.</summary>
    public PlayerBasicControl BornHero()
    {
        Host.RunUntil(() => UnitUpdater.Live?.Player is not null, 120, "the hero to be born");
        return Loop.Player!;
    }
}
