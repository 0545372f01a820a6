/*
 * Checks the hero's own behaviour in a simulated arena: picking a target, walking, the attack
 * combo, the dash chain with its cool-down, touch steering and the refill on level-up. The
 * constructor writes combo and cool-down bases into the stat sheet before any hero is spawned, and
 * the timing checks rest on those numbers. Dummy supplies passive enemies, and
 * StrikesUntilTheDashEnds counts dash strikes by watching the animator while the host runs. Time
 * passes only through the host's Step, Advance and RunUntil.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Core.Wallet;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;
using Status = Game.Battle.Units.UnitControl.Status;

namespace Game.Tests.Battle.Units;

public sealed class HeroTests
{
    /// <summary>
    /// Goes into the sheet and also forms the expected time windows, so the two cannot drift apart.
    /// </summary>
    private const double Cooltime = 2;
    private readonly BattleWorld _world = BattleWorld.Arena();

    public HeroTests()
    {
        // The dash test expects exactly this many strikes. UpdateAll comes last so that it works
        // from the new bases.
        _world.Sheet.BaseCombo = 3;
        _world.Sheet.BaseCooltime = Cooltime;
        _world.Sheet.UpdateAll();
    }

    // An enemy that stays where it is put and survives any number of hits.
    private EnemyControl Dummy(float x, float y = 0)
    {
        var enemy = _world.SpawnEnemy(MonsterType.EnemyNormal, new Vector2(x, y));
        // All three settings come after the spawn, so they replace the values the enemy was born
        // with.
        enemy._baseMovingSpeed = 0;
        enemy._attackDelay = double.MaxValue;
        enemy._currentHp.Get = new Stat(1e12);
        return enemy;
    }

    /// <summary>
    /// Counts entries into the dash attack state, not the steps spent in it: the samples run,
    /// strike, strike, run, strike give 2. Two strikes with no other state sampled between them
    /// would count as one.
    /// </summary>
    private int StrikesUntilTheDashEnds(PlayerBasicControl hero)
    {
        var strikes = 0;
        var last = "";
        _world.Host.RunUntil(() =>
        {
            var state = hero.Animators[0].GetCurrentState().Name;
            if (state == UnitClips.DashAttackState && last != state) strikes++;
            last = state;
            // Requiring a strike first keeps the wait from ending before the chain has begun.
            return strikes > 0 && !hero.CurrentStatus.HasFlag(Status.Dash);
        }, 600, "the dash chain to run and end");
        return strikes;
    }

    [Fact]
    public void The_hero_walks_to_the_closest_enemy_and_its_attack_events_deal_hits_through_the_combo()
    {
        // At distance 3 against 2 this enemy loses the choice of target; its untouched health at
        // the end shows that the combo hits only the near one.
        var far = Dummy(-3);
        var near = Dummy(2);
        var hero = _world.SpawnHero(Vector2.Zero);
        _world.Host.Step();
        Assert.Same(near, hero.AttackTarget);

        var full = near.CurrentHp;
        _world.Host.RunUntil(() => hero.CurrentStatus.HasFlag(Status.Attacking), 300, "the hero to reach and attack");
        Assert.InRange(near.Position.X - hero.Position.X, 0, hero._attackRangeX);
        // The Attacking flag alone costs no health; damage waits for the animation event.
        Assert.Equal(full, near.CurrentHp);

        _world.Host.RunUntil(() => hero.ComboIndex == 1, 120, "the first move to end");
        Assert.True(near.CurrentHp < full, "the hit lands at the move's animation event");
        _world.Host.RunUntil(() => hero.ComboIndex == 2, 120, "the second move");
        // With three moves the index runs 0, 1, 2 and back to 0.
        _world.Host.RunUntil(() => hero.ComboIndex == 0, 120, "the combo to wrap");
        Assert.Equal(full, far.CurrentHp);
    }

    [Fact]
    public void Exactly_at_the_attack_box_edge_the_hero_attacks_instead_of_walking()
    {
        var hero = _world.SpawnHero(Vector2.Zero);
        // The distance equals the range exactly, which must count as within reach.
        var enemy = Dummy(hero._attackRangeX);

        _world.Host.Step();

        Assert.Same(enemy, hero.AttackTarget);
        Assert.True(hero.CurrentStatus.HasFlag(Status.Attacking));
        Assert.Equal(Vector2.Zero, hero.Position);
    }

    [Fact]
    public void A_dead_target_is_dropped_and_the_next_closest_taken()
    {
        var hero = _world.SpawnHero(Vector2.Zero);
        var first = Dummy(2);
        var second = Dummy(-2.5f);
        _world.Host.Step();
        Assert.Same(first, hero.AttackTarget);

        // 1e13 exceeds the 1e12 health given by Dummy, so this one hit kills.
        first.TakeDamage(new Damage(DamageType.Normal, 1e13), false, false, Vector2.Zero);
        _world.Host.RunUntil(() => !first.GameObject.ActiveSelf, 120, "the first enemy's death");
        _world.Host.Step(3);

        Assert.Same(second, hero.AttackTarget);
    }

    [Fact]
    public void Close_enemies_make_a_chain_of_as_many_strikes_as_the_dash_count_and_the_cool_down_then_restarts()
    {
        var hero = _world.SpawnHero(Vector2.Zero);
        var born = _world.Now;
        Dummy(1.0f);
        Dummy(1.4f, 0.3f);
        Dummy(1.8f, -0.2f);
        var fractions = new Heard<float>();
        hero.SubscribeCooltime(fractions);
        // Reserved while the cool-down is still running; the request must be kept until the dash
        // becomes usable, about 2 after birth.
        hero.ReserveDash();

        _world.Host.RunUntil(() => hero.IsDash, 300, "the reserved dash to start once usable");
        Assert.InRange(_world.Now - born, Cooltime, Cooltime + 0.1);
        Assert.Equal(3, StrikesUntilTheDashEnds(hero));

        _world.Host.Step();
        // The last fraction is near 0 just after the chain, so the cool-down restarts when the
        // dash ends; the 1 in the list dates from before it.
        Assert.InRange(fractions.Values[^1], 0, 0.05f);
        Assert.Contains(1f, fractions.Values);
        _world.Host.Advance(Cooltime / 2);
        // Half of the cool-down of 2 has passed, so the fraction is near 0.5. After the rest it
        // stops at exactly 1 instead of running past.
        Assert.InRange(fractions.Values[^1], 0.4f, 0.6f);
        _world.Host.Advance(Cooltime / 2 + 0.1);
        Assert.Equal(1f, fractions.Values[^1]);
    }

    [Fact]
    public void A_lone_enemy_beyond_reach_after_the_first_strike_kills_ends_the_chain_after_one()
    {
        var hero = _world.SpawnHero(Vector2.Zero);
        var weak = Dummy(1.0f);
        // Behind the hero: the strike's push carries it the other way.
        Dummy(-2.5f);
        hero.ReserveDash();

        _world.Host.RunUntil(() => hero.IsDash, 300, "the dash to start");
        // Weakened only once the dash is under way, so the first strike kills. The combo of 3
        // would allow more strikes, but the other enemy is out of reach.
        weak._currentHp.Get = new Stat(1);
        Assert.Equal(1, StrikesUntilTheDashEnds(hero));
        Assert.False(weak.Alive);
    }

    [Fact]
    public void With_auto_dash_on_the_dash_fires_by_itself_only_after_the_first_full_cool_down()
    {
        // Switched on before the hero is spawned; no dash is reserved in this test, so the setting
        // alone must trigger it.
        LevelGrowth.Get!.Init(true);
        var hero = _world.SpawnHero(Vector2.Zero);
        var born = _world.Now;
        Dummy(1.0f);

        _world.Host.RunUntil(() => hero.IsDash, 600, "the automatic dash");

        Assert.InRange(_world.Now - born, Cooltime, Cooltime + 0.2);
    }

    /// <summary>
    /// The answer given at Began is remembered. The Moved call passes the opposite UI flag on
    /// purpose: a touch begun off the UI keeps steering when dragged over it, and one begun on it
    /// never starts to.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_touch_steers_only_when_it_began_off_the_ui_also_when_dragged(bool beganOverUi, bool steers)
    {
        var hero = _world.SpawnHero(Vector2.Zero);
        Assert.Equal(steers, hero.IsNeedForceMove(TouchPhase.Began, beganOverUi));
        Assert.Equal(steers, hero.IsNeedForceMove(TouchPhase.Moved, !beganOverUi));
        Assert.Equal(steers, hero.IsNeedForceMove(TouchPhase.Stationary, false));
    }

    [Fact]
    public void Touch_steering_stops_at_the_movement_box_edge()
    {
        // Steering turns a screen point into a world point, so the scene needs a tagged main
        // camera before the touch.
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = 5;
        var hero = _world.SpawnHero(Vector2.Zero);
        // The touch aims at X 4, far beyond this limit of 1.
        hero._maxX = 1;

        var farRight = camera.WorldToScreenPoint(new Vector3(4, 0, 0));
        _world.Host.Input.PointerDown(farRight);
        _world.Host.Advance(3);

        // The lower bound proves that the hero did walk, the upper one that the limit held.
        Assert.InRange(hero.Position.X, 0.6f, 1.0f);
        Assert.Equal(0, hero.Position.Y, 2);
    }

    [Fact]
    public void A_level_up_refills_health_and_tells_the_listeners()
    {
        var hero = _world.SpawnHero(Vector2.Zero);
        var health = new Heard<RemainHp>();
        hero.SubscribeCurrentHp(health);
        hero._currentHp.Get = new Stat(5);

        // Delivers level 2 straight to the hero as a notification, without earning experience.
        hero.Notify(2ul);

        Assert.Equal(_world.Sheet.FinalMaxHealth, hero.CurrentHp);
        Assert.Equal(1f, health.Values[^1].remain);
    }
}
