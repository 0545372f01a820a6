/*
 * Checks where the spawner places enemies, how its pools fill and how instances are used again.
 * Most tests let a passive hero stand in the field, so that enemies only leave play when the test
 * kills them. Counts come from the Normals and Epics pairs, where Standby is waiting in the pool
 * and Active is in play. A spawned enemy appears in Loop.Enemies only once it is born, so tests
 * that need the placed ones search the world's objects instead.
 */
using System.Numerics;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Tests.Battle.Stage;

public sealed class EnemySpawnerTests
{
    // A hero that never moves nor attacks and cannot die, so the field only fills up.
    private static PlayerBasicControl PassiveHero(BattleWorld world)
    {
        var hero = world.BornHero();
        hero._baseMovingSpeed = 0;
        hero._attackRangeX = -1;
        hero._currentHp.Get = new Stat(1e15);
        return hero;
    }

    /// <summary>
    /// The damage is enough for the enemies spawned here to die in one blow, so a test need not
    /// wait for a fight.
    /// </summary>
    private static void Kill(EnemyControl enemy) =>
        enemy.TakeDamage(new Damage(DamageType.Normal, 1e15), false, false, Vector2.Zero);

    [Fact]
    public void The_spawn_points_lie_on_five_rings_of_twelve_between_the_radii()
    {
        var world = new BattleWorld();
        var spawner = world.Spawner;

        spawner.ChangeRange(2, 7);

        Assert.Equal(60, spawner.Triggers.Count);
        // The span from 2 to 7 is divided by five, which gives steps of 1. The last ring therefore
        // lies at 6, and the outer radius itself holds no points.
        float[] radii = [2, 3, 4, 5, 6];
        for (var b = 0; b < 5; b++)
        for (var k = 0; k < 12; k++)
        {
            // Points are stored ring by ring, so point k of ring b has index 12 * b + k.
            var at = spawner.Triggers[12 * b + k].Transform.LocalPosition;
            Assert.Equal(radii[b], new Vector2(at.X, at.Y).Length(), 3);
            // Atan2 gives angles from -180 to 180, and the shift brings them to 0 to 360. For k =
            // 7 it returns -150, which becomes the expected 210.
            Assert.Equal(30 * k % 360, (MathF.Atan2(at.Y, at.X) * 180 / MathF.PI + 360) % 360, 1);
        }
    }

    [Fact]
    public void Pools_fill_one_instance_of_each_kind_per_step_to_100_normals_and_5_epics()
    {
        var world = new BattleWorld();
        var spawner = world.Spawner;

        world.Host.RunUntil(() => spawner.HasReady, 300, "the pools to fill");

        // Standby and active are added together, so an enemy already sent into play still counts
        // towards its pool.
        var normals = spawner.Normals.Standby + spawner.Normals.Active;
        var epics = spawner.Epics.Standby + spawner.Epics.Active;
        Assert.Equal((100, 5), (normals, epics));
    }

    [Fact]
    public void Waves_hold_one_to_four_enemies_placed_around_the_hero_and_never_exceed_the_pools()
    {
        var world = new BattleWorld();
        var hero = PassiveHero(world);
        var spawner = world.Spawner;
        var sizes = new List<int>();
        var inPlay = 0;

        for (var wave = 0; wave < 40; wave++)
        {
            // Nothing dies here, so the number in play only grows and each change marks a wave.
            // The difference from the last count is the size of that wave.
            world.Host.RunUntil(() => spawner.Normals.Active + spawner.Epics.Active != inPlay, 400, "the next wave");
            var now = spawner.Normals.Active + spawner.Epics.Active;
            sizes.Add(now - inPlay);
            inPlay = now;
            // With all 100 normals and 5 epics in play no further wave can come, and another wait
            // would run into its limit.
            if (now >= 105) break;
        }

        Assert.All(sizes, size => Assert.InRange(size, 1, 4));
        Assert.Contains(sizes, size => size > 1);
        Assert.True(spawner.UsableTriggerCount >= EnemySpawner.MinUsableTriggers);
        Assert.InRange(inPlay, 1, 105);
        foreach (var enemy in world.Loop.Enemies)
            Assert.InRange(Vector2.Distance(enemy.Position, hero.Position), 0, 9f);
    }

    [Fact]
    public void Near_the_ground_edge_too_few_points_are_usable_and_the_wave_lands_around_the_origin()
    {
        var world = new BattleWorld();
        var hero = PassiveHero(world);
        // Moved only after birth, so that the points around the hero fall beyond the ground and
        // too few remain usable.
        hero.Transform.Position = new Vector3(12, 0, 0);
        var spawner = world.Spawner;

        // Waits for both conditions, so that the check covers a wave placed while points were
        // short.
        world.Host.RunUntil(() => spawner.Normals.Active + spawner.Epics.Active > 0 && spawner.UsableTriggerCount < EnemySpawner.MinUsableTriggers, 600, "a wave with the hero off the ground");

        var placed = world.Host.World.AllObjects.Select(o => o.GetComponent<EnemyControl>()).Where(e => e is { GameObject.ActiveSelf: true }).ToList();
        Assert.NotEmpty(placed);
        // The fallback places the enemies on a circle of radius 1 around the origin, far from the
        // hero at x = 12.
        Assert.All(placed, e => Assert.InRange(new Vector2(e!.Transform.Position.X, e.Transform.Position.Y).Length(), 0.99f, 1.01f));
    }

    [Fact]
    public void A_dead_enemy_goes_back_to_its_pool_and_is_used_again()
    {
        var world = new BattleWorld();
        var spawner = world.Spawner;
        // With no epics and a capacity of 3, every enemy in play is one of three known instances.
        // This is set before the hero is born.
        spawner.ChangeEpicRate(0);
        spawner.ChangeCapacity(3);
        PassiveHero(world);
        world.Host.RunUntil(() => world.Loop.EnemyCount == 3, 1200, "the three instances in play");
        var victim = world.Loop.Enemies[1];

        Kill(victim);
        // The return to standby is awaited first. Otherwise the next wait could end at once, if
        // the victim still counted as alive.
        world.Host.RunUntil(() => spawner.Normals.Standby == 1, 120, "the victim back in standby");
        world.Host.RunUntil(() => victim.Alive, 600, "the same instance born again");

        Assert.Equal((0, 3), spawner.Normals);
        // Three enemies are in play again and still only three exist, so the rebirth created no
        // new instance.
        Assert.Equal(3, world.Host.World.AllObjects.Count(o => o.GetComponent<EnemyControl>() is { Type: MonsterType.EnemyNormal }));
    }

    [Fact]
    public void An_epic_roll_without_a_standby_epic_spawns_a_normal_enemy()
    {
        var world = new BattleWorld();
        var spawner = world.Spawner;
        var hero = PassiveHero(world);
        world.Host.RunUntil(() => spawner.HasReady, 300, "the pools to fill");
        spawner._epicRate = 100; // every roll epic, with the epic pool still at its 5 instances
        world.Host.RunUntil(() => spawner.Epics.Standby == 0 && spawner.Epics.Active > 0 && spawner.Normals.Active > 0, 1800,
            "the epics to run out and a normal to take an epic roll");

        var placed = world.Host.World.AllObjects.Select(o => o.GetComponent<EnemyControl>()).Where(e => e is { GameObject.ActiveSelf: true }).ToList();
        // All five epics are out, and any other placed enemy must be a normal, which shows that a
        // roll without a standby epic does not lose the spawn.
        Assert.Equal(5, placed.Count(e => e!.Type == MonsterType.EnemyEpic));
        Assert.Equal(spawner.Normals.Active, placed.Count(e => e!.Type == MonsterType.EnemyNormal));
    }

    [Fact]
    public void Raising_the_capacity_again_below_its_peak_takes_idle_instances_back_first()
    {
        var world = new BattleWorld();
        var spawner = world.Spawner;
        var hero = PassiveHero(world);
        // Large waves in quick succession bring sixty enemies into play. The delay of 1000
        // afterwards holds back further waves, so the counts stay still for the rest of the test.
        spawner.ChangeSpawnCount(20);
        spawner.ChangeDelay(0.05);
        world.Host.RunUntil(() => spawner.Normals.Active >= 60, 1200, "sixty normals in play");
        spawner.ChangeDelay(1000);
        // Only born enemies are in Loop.Enemies, and the loop below kills from that list. An
        // unborn one would be missed and keep Active above 0.
        world.Host.RunUntil(() => world.Loop.Enemies.Count == spawner.Normals.Active + spawner.Epics.Active, 120, "every spawned enemy born");
        var instances = EnemyInstances(world);

        spawner.ChangeCapacity(50);
        // Works on a copy, since deaths may change the list while it is being walked.
        foreach (var enemy in world.Loop.Enemies.ToList()) Kill(enemy);
        world.Host.RunUntil(() => spawner.Normals.Active == 0, 120, "the deaths");
        Assert.Equal(50, spawner.Normals.Standby); // the rest were refused and sit idle outside the pool

        spawner.ChangeCapacity(80);
        // Read with no step in between, so the 30 extra instances must come from the idle ones.
        // The ten steps that follow give the pool time to build new ones, and the unchanged total
        // shows that it did not.
        Assert.Equal(80, spawner.Normals.Standby);
        world.Host.Step(10);
        Assert.Equal(instances, EnemyInstances(world));
    }

    /// <summary>
    /// Counts every enemy object in the world, including those idle outside the pool, which the
    /// pool's own numbers leave out.
    /// </summary>
    private static int EnemyInstances(BattleWorld world) =>
        world.Host.World.AllObjects.Count(o => o.GetComponent<EnemyControl>() is not null);
}
