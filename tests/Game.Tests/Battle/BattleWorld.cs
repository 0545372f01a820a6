using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Platform;
using Game.Tests.Fixtures;

namespace Game.Tests.Battle;

/// <summary>
/// A test world set up as the field test scene is, with the progress consumers: the stage planner with the fixture
/// chart, the enemy templates and the maps, and the field stage loaded.
/// </summary>
internal sealed class BattleWorld
{
    public BattleWorld(bool loadField = true, string chart = FieldFixture.StageChart) =>
        World = TestWorld.Create().WithProgress().WithField(chart, loadField).Build();

    public TestWorld World { get; }
    public HeadlessHost Host => World.Host;
    public StagePlanner Planner => World.Planner;
    public UnitUpdater Loop => GameContext.Current.Registered<UnitUpdater>();
    public EnemySpawner Spawner => EnemySpawner.Current;
    public PlayerBasicControl Hero => Host.World.AllObjects.Select(o => o.GetComponent<PlayerBasicControl>()).First(h => h is not null)!;
    public Statistics Sheet => Statistics.Get!;
    public double Now => Time.TimeAsDouble;

    /// <summary>An empty battle scene for units placed by hand (no spawner, no map).</summary>
    public static BattleWorld Arena()
    {
        var world = new BattleWorld(loadField: false);
        SceneManager.LoadScene(1);
        world.Host.Step();
        BattleLayers.Configure();
        return world;
    }

    /// <summary>A hero placed at <paramref name="at"/>, born and in the loop.</summary>
    public PlayerBasicControl SpawnHero(Vector2 at)
    {
        var hero = UnitTemplates.Hero();
        hero.Transform.Position = new Vector3(at, 0);
        hero.GameObject.SetActive(true);
        Host.RunUntil(() => hero.Alive, 120, "the hero's birth");
        return hero;
    }

    /// <summary>An enemy of <paramref name="kind"/> placed at <paramref name="at"/>, born and in the loop.</summary>
    public EnemyControl SpawnEnemy(EnemyControl.MonsterType kind, Vector2 at)
    {
        var enemy = UnitTemplates.Enemy(kind);
        enemy.Init(kind, at);
        Host.RunUntil(() => enemy.Alive, 120, "the enemy's birth");
        return enemy;
    }

    /// <summary>Runs frames until the hero is born and in the loop.</summary>
    public PlayerBasicControl BornHero()
    {
        Host.RunUntil(() => GameContext.Current.TryRegistered<UnitUpdater>()?.Player is not null, 120, "the hero to be born");
        return Loop.Player!;
    }
}
