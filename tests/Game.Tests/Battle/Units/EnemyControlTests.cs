/*
 * Puts enemies and a hero in a simulated arena and checks how enemies chase, attack, take a push,
 * die and, for a boss, run out of time. xUnit builds a new instance for each test, so tests do not
 * share the arena in _world. A test spawns its units first, then lets the host move simulated time
 * until a status changes, or calls Attack and TakeDamage directly. Several tests write speed,
 * delay, position or health fields right after spawning, to take one factor out of play.
 */
using System.Numerics;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;
using Status = Game.Battle.Units.UnitControl.Status;

namespace Game.Tests.Battle.Units;

public sealed class EnemyControlTests
{
    private readonly BattleWorld _world = BattleWorld.Arena();

    // A hero that only stands: enemies chase and hit it, it never fights back.
    private PlayerBasicControl StandingHero(Vector2 at)
    {
        var hero = _world.SpawnHero(at);
        // The flag is added with |= so the hero's other status bits survive; no hit has happened,
        // and callers rely on the flag lasting.
        hero._status |= Status.Hitting;
        return hero;
    }

    [Fact]
    public void An_enemy_chases_the_hero_and_attacks_it_within_reach()
    {
        var hero = StandingHero(Vector2.Zero);
        var full = hero.CurrentHp;
        var enemy = _world.SpawnEnemy(MonsterType.EnemyNormal, new Vector2(4, 0));

        _world.Host.RunUntil(() => enemy.CurrentStatus.HasFlag(Status.Attacking), 600, "the enemy to reach the hero and attack");

        Assert.InRange(enemy.Position.X, 0, enemy._attackRangeMaxX);
        Assert.True(hero.CurrentHp < full);
        // The wait stops as soon as the Attacking flag is seen, so the 12 points must already be
        // gone by then, from a single hit.
        Assert.Equal(12, (full - hero.CurrentHp)._value, 6);
    }

    [Fact]
    public void A_non_boss_attack_ends_by_itself_and_the_next_waits_the_steps_delay()
    {
        StandingHero(Vector2.Zero);
        var enemy = _world.SpawnEnemy(MonsterType.EnemyNormal, new Vector2(0.3f, 0));
        _world.Host.RunUntil(() => enemy.CurrentStatus.HasFlag(Status.Attacking), 60, "the first attack");
        var started = _world.Now;

        _world.Host.RunUntil(() => !enemy.CurrentStatus.HasFlag(Status.Attacking), 120, "the attack to end");
        // The start is read at the step that shows the flag, hence the 0.1 of slack above
        // _attackTime.
        Assert.InRange(_world.Now - started, enemy._attackTime, enemy._attackTime + 0.1);

        var ended = _world.Now;
        _world.Host.RunUntil(() => enemy.CurrentStatus.HasFlag(Status.Attacking), 300, "the second attack");
        // Index 0 is the combo step that has just ended. Its afterDelay counts from the end of the
        // attack, not from its start.
        Assert.InRange(_world.Now - ended, enemy._attackCombo[0].afterDelay, enemy._attackCombo[0].afterDelay + 0.1);
    }

    [Fact]
    public void Inside_the_base_box_a_waiting_enemy_stands_while_one_in_reach_but_outside_it_closes_in()
    {
        StandingHero(Vector2.Zero);
        // Both distances, 0.3 and 0.7, let an attack start, but only 0.3 lies inside the base box.
        var close = _world.SpawnEnemy(MonsterType.EnemyNormal, new Vector2(0.3f, 0));
        var inReach = _world.SpawnEnemy(MonsterType.EnemyNormal, new Vector2(-0.7f, 0));
        _world.Host.RunUntil(() => close.CurrentStatus.HasFlag(Status.Attacking) && inReach.CurrentStatus.HasFlag(Status.Attacking), 60, "both to attack");
        _world.Host.RunUntil(() => !close.CurrentStatus.HasFlag(Status.Attacking), 120, "the attacks to end");
        var closeAt = close.Position;
        var reachAt = inReach.Position;

        _world.Host.Advance(0.5);

        Assert.Equal(closeAt, close.Position);
        // This enemy comes from the left, at -0.7, so a growing X means it is approaching the hero
        // at 0.
        Assert.True(inReach.Position.X > reachAt.X, "the enemy outside its base box keeps closing in");
    }

    [Fact]
    public void At_the_reach_edge_no_attack_starts_but_one_under_way_still_lands()
    {
        var hero = StandingHero(Vector2.Zero);
        var enemy = _world.SpawnEnemy(MonsterType.EnemyNormal, new Vector2(0.3f, 0));
        enemy._status &= ~Status.Attackable;
        enemy._attackDelay = double.MaxValue;
        // Position is held both in the transform and in _position, so both are moved to the edge
        // together.
        enemy.Transform.Position = new Vector3(enemy._attackRangeMaxX, 0, 0);
        enemy._position = new Vector2(enemy._attackRangeMaxX, 0);
        // Without speed the enemy cannot walk off the edge during the ten steps below.
        enemy._baseMovingSpeed = 0;

        enemy._attackDelay = 0;
        _world.Host.Step(10);
        Assert.False(enemy.CurrentStatus.HasFlag(Status.Attacking));

        var before = hero.CurrentHp;
        // Calling Attack directly skips the decision to start. At X equal to _attackRangeMaxX
        // starting is refused, yet the hit still counts.
        enemy.Attack();
        Assert.True(hero.CurrentHp < before);
    }

    [Fact]
    public void Killing_the_hero_restarts_the_enemys_combo()
    {
        var hero = StandingHero(Vector2.Zero);
        var enemy = _world.SpawnEnemy(MonsterType.EnemyEpic, new Vector2(0.3f, 0));
        // Starting from 1 makes the reset to 0 visible, and one point of health lets a single
        // attack kill.
        enemy._comboIndex = 1;
        hero._currentHp.Get = new Stat(1);

        enemy.Attack();

        Assert.Equal(0, enemy.ComboIndex);
        // Equality, not HasFlag: the Hitting bit set by StandingHero must be gone too.
        Assert.Equal(Status.Dying, hero.CurrentStatus);
        Assert.Null(EnemyControl.CommonTarget);
    }

    [Fact]
    public void A_knock_back_pushes_the_enemy_until_its_hit_reaction_ends()
    {
        // The hero stands to the left, so chasing would lower the enemy's X; only the push can
        // raise it.
        _world.SpawnHero(new Vector2(-5, 0));
        var enemy = _world.SpawnEnemy(MonsterType.EnemyNormal, new Vector2(2, 0));

        enemy.TakeDamage(new Damage(DamageType.Normal, 1), false, true, new Vector2(3, 0));

        Assert.True(enemy.CurrentStatus.HasFlag(Status.Hitting));
        var x = enemy.Position.X;
        _world.Host.RunUntil(() => !enemy.CurrentStatus.HasFlag(Status.Hitting), 60, "the end of the hit reaction");
        Assert.True(enemy.Position.X > x + 0.3f);
        // Leftover velocity would keep the enemy sliding after the reaction.
        Assert.Equal(Vector2.Zero, enemy._rigid!.Velocity);
    }

    [Fact]
    public void A_dead_enemy_plays_its_death_leaves_the_loop_and_switches_off()
    {
        _world.SpawnHero(new Vector2(-5, 0));
        var enemy = _world.SpawnEnemy(MonsterType.EnemyNormal, new Vector2(2, 0));

        Assert.True(enemy.TakeDamage(new Damage(DamageType.Normal, 1e6), false, false, Vector2.Zero));
        // The collider goes off within the killing call itself, before any step runs; leaving the
        // loop and switching off the object come later.
        Assert.False(enemy._collider!.Enabled);
        _world.Host.Step(2);
        Assert.Equal(0, _world.Loop.EnemyCount);
        _world.Host.RunUntil(() => !enemy.GameObject.ActiveSelf, 120, "the death animation to end");
        Assert.Equal(Status.Dead, enemy.CurrentStatus);
    }

    [Fact]
    public void A_boss_out_of_time_turns_invincible_and_sends_the_game_back_to_the_field()
    {
        // The bar is created before the boss, whose spawn gives it the maximum of 6000 read below.
        new Engine.Core.GameObject("BossBar").AddComponent<BossHealthUI>();
        StandingHero(new Vector2(-6, 0));
        var boss = _world.SpawnEnemy(MonsterType.EnemyBoss, new Vector2(6, 0));
        // A boss that cannot walk stays 12 units from the hero, so no fight disturbs the
        // countdown.
        boss._baseMovingSpeed = 0;
        Assert.Equal(6000, BossHealthUI.Get!.MaxHealth._value);

        _world.Host.Advance(boss._limitTime + 0.2);

        Assert.True(boss.IsInvincible);
        Assert.Equal(0, BossHealthUI.Get.TimeLeft);
        Assert.True(_world.Planner.IsChanging, "the field stage is loading");
        // A billion damage against 6000 health returns false, because invincibility refuses the
        // hit.
        Assert.False(boss.TakeDamage(new Damage(DamageType.Normal, 1e9), false, false, Vector2.Zero));
    }
}
