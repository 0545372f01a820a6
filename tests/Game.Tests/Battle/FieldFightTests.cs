/*
 * Plays out battles in simulated time. Two tests load the field and wait for its hero to be born
 * before they advance the host or strike the hero; the boss test starts from an empty arena and
 * places its own hero and spawner.
 */
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;

namespace Game.Tests.Battle;

public sealed class FieldFightTests
{
    [Fact]
    public void The_hero_fights_spawned_waves_and_kills()
    {
        var world = new BattleWorld();
        var hero = world.BornHero();
        world.Host.Advance(20);
        Assert.True(hero.Alive);
        Assert.True(world.Loop.EnemyCount > 0);
        var (standby, active) = world.Spawner.Normals;
        Assert.True(active > 0, $"standby {standby} active {active}");
    }
}

public sealed class StageEventsTests
{
    [Fact]
    public void A_hero_that_falls_on_the_field_stage_loads_the_field_stage_again()
    {
        var world = new BattleWorld();
        var hero = world.BornHero();

        hero.TakeDamage(new Game.Core.Values.Damage(Game.Core.Values.DamageType.Normal, 1e15), false, false, System.Numerics.Vector2.Zero);
        world.Host.RunUntil(() => world.Planner.IsChanging, 120, "the defeat to load the field");
        // The fallen hero may still be registered, so the wait asks for a different object; the
        // null checks cover frames without an updater or player.
        world.Host.RunUntil(() => GameContext.Current.TryRegistered<UnitUpdater>()?.Player is { } next && next != hero, 600, "a new hero on the reloaded field");

        Assert.Equal(StagePlanner.FieldScene, world.Host.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void The_boss_spawner_places_only_the_boss_three_seconds_after_it_wakes_right_of_the_hero()
    {
        var world = BattleWorld.Arena();
        var hero = world.SpawnHero(System.Numerics.Vector2.Zero);
        // Meant to keep the hero still and not attacking, since the checks below rely on its
        // position and on the boss still being there.
        hero._baseMovingSpeed = 0;
        hero._attackRangeX = -1;
        // Taken before the spawner is built, so the whole delay is measured; the upper bound of
        // 3.1 leaves room for frame steps.
        var woke = world.Now;
        var spawner = FieldStageScene.BuildSpawner(EnemyControl.MonsterType.EnemyBoss);

        world.Host.RunUntil(() => spawner.BossSpawned, 400, "the boss to be placed");

        Assert.InRange(world.Now - woke, 3, 3.1);
        var boss = spawner.Boss!;
        Assert.Equal(EnemyControl.MonsterType.EnemyBoss, boss.Type);
        var ring1 = spawner.Triggers[12].Transform.Position;
        Assert.Equal(new System.Numerics.Vector2(ring1.X, ring1.Y), boss.Position);
        Assert.True(ring1.X > hero.Position.X);
        // Waits twice the spawn delay again, so any further enemy would show in the count.
        world.Host.Advance(6);
        Assert.Equal(1, world.Loop.EnemyCount);
    }
}
