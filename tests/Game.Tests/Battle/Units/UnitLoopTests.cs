/*
 * Covers the loop that keeps the registered enemies and players: who is nearest, who is the common
 * target, and in which order each unit is called during a step. It also covers the damage rule
 * that enemies inherit from EnemyControl. Tests register units with the loop reached through
 * UnitUpdater.Get, which belongs to the arena built for the test. ScriptedEnemy writes each call
 * to a shared list and answers with preset flags, so the order of calls can be read back
 * afterwards.
 */
using System.Numerics;
using Engine.Core;
using Game.Battle.Units;
using Game.Core.Values;
using Status = Game.Battle.Units.UnitControl.Status;

namespace Game.Tests.Battle.Units;

public sealed class UnitLoopTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with its own
    /// arena.
    /// </summary>
    private readonly BattleWorld _world = BattleWorld.Arena();

    private UnitUpdater Loop => UnitUpdater.Get!;

    /// <summary>
    /// Without a log the enemy's overrides record nothing, which suits the tests that ask only
    /// about position or health.
    /// </summary>
    private static ScriptedEnemy Enemy(Vector2 at, List<string>? log = null, string name = "e")
    {
        var go = new GameObject(name);
        var enemy = go.AddComponent<ScriptedEnemy>();
        enemy._position = at;
        enemy.Log = log;
        return enemy;
    }

    private static PlayerBasicControl Player(string name) => new GameObject(name).AddComponent<PlayerBasicControl>();

    [Fact]
    public void The_status_masks_are_the_fixed_flag_sums()
    {
        // As bits, 14336 is 8192 + 4096 + 2048 and 12288 is 8192 + 4096, so Dashing includes both
        // bits of Invincible.
        Assert.Equal(14336, (int)Status.Dashing);
        Assert.Equal(12288, (int)Status.Invincible);
        Assert.Equal(1376, (int)Status.Dashable);
        Assert.Equal(16410, (int)Status.Immovable);
    }

    [Fact]
    public void Closest_enemy_takes_the_earlier_registered_on_a_tie_and_none_from_an_empty_loop()
    {
        Assert.Null(Loop.ClosestEnemy(Vector2.Zero));
        var right = Enemy(new Vector2(2, 0));
        var left = Enemy(new Vector2(-2, 0));
        var far = Enemy(new Vector2(0, 5));
        Loop.AddEnemy(right);
        Loop.AddEnemy(left);
        Loop.AddEnemy(far);
        // Registering the same enemy again must not add a second entry, hence the count of 3.
        Loop.AddEnemy(right);

        Assert.Equal(3, Loop.EnemyCount);
        // Right and left are both 2 away from the origin, so registration order decides. From
        // (-1.5, 0) left is 0.5 away and right 3.5, so distance decides.
        Assert.Same(right, Loop.ClosestEnemy(Vector2.Zero));
        Assert.Same(left, Loop.ClosestEnemy(new Vector2(-1.5f, 0)));
        Assert.Same(far, Loop.FindEnemy(far.GameObject));
        Assert.Null(Loop.FindEnemy(new GameObject("stranger")));
    }

    [Fact]
    public void Closest_enemy_except_crystal_skips_the_first_registered()
    {
        // Placed on the query point itself, the crystal would win at distance 0 if it were not
        // skipped.
        var crystal = Enemy(Vector2.Zero);
        Loop.AddEnemy(crystal);
        Assert.Null(Loop.ClosestEnemyExceptCrystal(Vector2.Zero, out var none));
        // With no candidate the distance comes back as float.MaxValue, so a caller comparing
        // distances sees it as farthest.
        Assert.Equal(float.MaxValue, none);

        var near = Enemy(new Vector2(3, 4));
        Loop.AddEnemy(near);
        Loop.AddEnemy(Enemy(new Vector2(0, 9)));
        Assert.Same(near, Loop.ClosestEnemyExceptCrystal(Vector2.Zero, out var distance));
        // The offset (3, 4) gives a distance of 5, against 9 for the other enemy.
        Assert.Equal(5, distance, 4);
    }

    [Fact]
    public void The_common_target_is_the_earliest_player_and_is_not_replaced_when_it_leaves()
    {
        var crystal = Player("crystal");
        var hero = Player("hero");
        Loop.AddPlayer(crystal);
        Loop.AddPlayer(hero);

        // The two lookups differ: Loop.Player gives the hero, who was added second, while the
        // common target is the first one added.
        Assert.Same(hero, Loop.Player);
        Assert.Same(crystal, EnemyControl.CommonTarget);

        Assert.True(Loop.RemovePlayer(crystal));
        // The hero is still registered, yet the target becomes null and does not move on to him.
        // Code that reads CommonTarget must therefore accept null.
        Assert.Null(EnemyControl.CommonTarget);
        Assert.Same(hero, Loop.Player);
        Assert.False(Loop.RemovePlayer(crystal));
    }

    [Fact]
    public void A_unit_whose_status_check_fails_leaves_at_once_and_the_next_still_runs()
    {
        var log = new List<string>();
        var a = Enemy(Vector2.Zero, log, "a");
        var b = Enemy(Vector2.Zero, log, "b");
        var c = Enemy(Vector2.Zero, log, "c");
        // Each unit takes a different path: a passes both checks, b fails its status check, and c
        // acts but refuses to move.
        b.FailStatus = true;
        c.Moves = false;
        foreach (var e in new[] { a, b, c }) Loop.AddEnemy(e);

        _world.Host.RunUntil(() => log.Count > 0, 10, "a physics step");

        // Status comes before act, and act before move. After b fails, c still gets its turn, so
        // removing a unit during the pass must not skip the one behind it. Take(6) reads the first
        // pass alone, as later steps may add more entries.
        Assert.Equal(["a:status", "a:act", "a:move", "b:status", "c:status", "c:act"], log.Take(6));
        // A failed status check removes b, but a false result from Act merely skips c's move and
        // keeps it registered.
        Assert.Equal(2, Loop.EnemyCount);
    }

    /// <summary>
    /// The floor limits the soul hit, not the plain damage. In the second row 600 - 300 would be
    /// 300, so health stops at 500, and the damage of 50 then takes it to 450, below the floor.
    /// </summary>
    [Theory]
    // health, soul floor, soul hit, damage, soul?, health after, killed
    [InlineData(1000, 500, 300, 100, true, 600, false)] // full health: 70 % left, then the plain damage
    [InlineData(600, 500, 300, 50, true, 450, false)] // the soul hit stops at the floor
    [InlineData(500, 500, 300, 50, true, 450, false)] // at the floor: nothing extra
    [InlineData(1000, 500, 300, 100, false, 900, false)]
    [InlineData(10.5, 0, 0, 10, false, 0, true)] // 0.5 left is below 1: dead
    public void The_health_rule_applies_soul_damage_to_its_floor_then_the_hit(
        double hp, double floor, double soul, double damage, bool takeSoul, double after, bool killed)
    {
        var enemy = Enemy(Vector2.Zero);
        enemy.SetHealth(hp, floor, soul);

        Assert.Equal(killed, enemy.TakeDamage(new Damage(DamageType.Normal, damage), takeSoul, false, Vector2.Zero));
        Assert.Equal(after, enemy.CurrentHp._value, 6);
        // The return value and the Dying status must agree, for survivors as well as kills.
        Assert.Equal(killed, enemy.CurrentStatus == Status.Dying);
    }

    private sealed class ScriptedEnemy : EnemyControl
    {
        public List<string>? Log;
        public bool FailStatus;
        public bool Moves = true;

        /// <summary>
        /// Fills the fields the damage rule works from directly, and sets Alive so that a later
        /// Dying can only come from the hit.
        /// </summary>
        public void SetHealth(double hp, double floor, double soul)
        {
            _currentHp.Get = new Stat(hp);
            _soulMax = new Stat(floor);
            _soulDmg = new Stat(soul);
            _status = Status.Alive;
        }

        /// <summary>
        /// False makes the loop drop this unit before Act is reached.
        /// </summary>
        public override bool UpdateStatus()
        {
            Log?.Add(Name + ":status");
            return !FailStatus;
        }

        /// <summary>
        /// The result decides whether Move follows in the same pass.
        /// </summary>
        public override bool Act()
        {
            Log?.Add(Name + ":act");
            return Moves;
        }

        public override void Move() => Log?.Add(Name + ":move");
    }
}
