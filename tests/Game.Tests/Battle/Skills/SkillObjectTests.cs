/*
 * Checks what each skill object does once it is on, switching it on directly through the activator
 * and so without the caster's mana, delays or cool-downs. CasterWorld supplies a hero at the
 * origin who neither walks nor attacks, so damage to a dummy comes from the skill under test.
 * Dummies stand still with 1e12 health, and WasHit reports any loss from that. Tests place the
 * dummies, activate a skill, advance the host and then read health, positions or sheet inputs.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Core.Values;
using Game.Gear.Skills;

namespace Game.Tests.Battle.Skills;

public sealed class SkillObjectTests
{
    private readonly CasterWorld _w = new();

    private Engine.Core.GameObject Object(SkillType type) => _w.Activator.Skills.First(s => s.type == type).skill!;

    private void Cast(SkillType type, double seconds)
    {
        _w.Activator.Activate(type);
        _w.World.Host.Advance(seconds);
    }

    [Fact]
    public void A_strike_area_hits_the_enemies_it_covers_once_and_ends()
    {
        var inside = _w.Dummy(1.5f);
        var outside = _w.Dummy(-3f);

        Cast(SkillType.FlameWing, 0.4);
        // The health is noted after the strike and compared again 0.5 s later, so a second hit by
        // the same area would show.
        var afterStrike = inside.CurrentHp;
        _w.World.Host.Advance(0.5);

        Assert.True(CasterWorld.WasHit(inside));
        Assert.Equal(afterStrike, inside.CurrentHp);
        Assert.False(CasterWorld.WasHit(outside));
        Assert.False(Object(SkillType.FlameWing).ActiveSelf);
    }

    [Fact]
    public void Lightning_lands_on_the_enemy_nearest_the_hero_and_without_enemies_switches_itself_off()
    {
        // Has to run before any dummy exists, to show that the object ends by itself when there is
        // no target.
        Cast(SkillType.Lightning, 0.1);
        Assert.False(Object(SkillType.Lightning).ActiveSelf);

        var far = _w.Dummy(-3.5f);
        // Lies about 2.69 from the hero against 3.5 for the other. It is spawned second, so taking
        // the first enemy in order of birth would fail the test.
        var near = _w.Dummy(2.5f, 1);
        Cast(SkillType.Lightning, 0.3);

        Assert.True(CasterWorld.WasHit(near));
        Assert.False(CasterWorld.WasHit(far));
    }

    [Fact]
    public void A_burning_aura_hits_on_entry_and_then_every_tick_the_first_a_second_after_switch_on()
    {
        var enemy = _w.Dummy(1f);
        _w.Activator.Activate(SkillType.FireAura);
        _w.World.Host.Step(3);
        var afterEntry = enemy.CurrentHp;
        Assert.True(CasterWorld.WasHit(enemy));

        // Three frames plus 0.9 s stay short of the first tick at 1 s, so only the entry hit may
        // count. The next 0.2 s carry the time past it.
        _w.World.Host.Advance(0.9);
        Assert.Equal(afterEntry, enemy.CurrentHp);
        _w.World.Host.Advance(0.2);
        Assert.True(enemy.CurrentHp < afterEntry);
    }

    [Fact]
    public void Stone_rain_drops_one_stone_per_nearby_enemy_and_the_rest_on_a_circle()
    {
        var a = _w.Dummy(1.5f, 1);
        var b = _w.Dummy(-1.2f, -1.5f);
        // The hero's list of nearby enemies is filled by running frames. The stones take their
        // targets from those enemies, so the count is checked before the cast.
        _w.World.Host.Step(2);
        Assert.Equal(2, _w.Hero.GetNearbyEnemies.Count);

        Cast(SkillType.StoneRain, 1.0);

        var stones = Object(SkillType.StoneRain).Transform.Children.Select(c => c.Position).Select(p => new Vector2(p.X, p.Y)).ToList();
        Assert.Contains(stones, p => Vector2.Distance(p, a.Position) < 0.01f);
        Assert.Contains(stones, p => Vector2.Distance(p, b.Position) < 0.01f);
        var launcher = Object(SkillType.StoneRain).GetComponent<SmallSkillRange>()!;
        // Two of the five stones go to the enemies. The other three keep their own places on a
        // circle divided into steps of 72 degrees: child 2 at 144, child 3 at 216, child 4 at 288.
        foreach (var (child, angle) in new[] { (2, 144f), (3, 216f), (4, 288f) })
            Assert.Equal(Cyclone.Turn(new Vector2(launcher._baseRange, 0), angle), stones[child], new Vector2Comparer());
        Assert.True(CasterWorld.WasHit(a) && CasterWorld.WasHit(b));
    }

    [Fact]
    public void An_ice_ball_volley_homes_on_the_enemies_in_reach_and_hits_them()
    {
        var a = _w.Dummy(2.5f);
        var b = _w.Dummy(-1f, 2);

        Cast(SkillType.IceBall, 2.0);

        Assert.True(CasterWorld.WasHit(a));
        Assert.True(CasterWorld.WasHit(b));
    }

    [Fact]
    public void The_storm_wanders_off_and_hits_what_it_crosses()
    {
        var onPath = _w.Dummy(1.5f, 0.3f);
        // Read before the cast, because the object's own transform moves as the storm wanders.
        var start = Object(SkillType.DevilStorm).Transform.Position;

        Cast(SkillType.DevilStorm, 1.0);

        Assert.True(CasterWorld.WasHit(onPath));
        Assert.True(Vector3.Distance(start, Object(SkillType.DevilStorm).Transform.Position) > 1);
    }

    [Fact]
    public void A_launcher_of_strike_areas_switches_on_every_second_child_a_delay_apart()
    {
        var launcher = Object(SkillType.IceSword).GetComponent<ActiveSkillParent>()!;
        var on = new List<int>();
        _w.Activator.Activate(SkillType.IceSword);
        // The condition also serves as a probe on each check. A child may be off again before the
        // launcher ends, so looking only at the end would miss it. Indices are kept in the order
        // they were first seen on.
        _w.World.Host.RunUntil(() =>
        {
            for (var i = 0; i < launcher._skills.Length; i++)
                if (launcher._skills[i].GameObject.ActiveSelf && !on.Contains(i)) on.Add(i);
            return !launcher.GameObject.ActiveSelf;
        }, 200, "the launcher to end");

        Assert.Equal([0, 2, 4], on);
    }

    [Fact]
    public void The_speed_buff_sets_both_speed_inputs_while_on_and_clears_them_when_the_hero_dies()
    {
        var sheet = _w.World.Sheet;
        var value = SkillGrowth.Get()!.GrowValue(SkillType.QuickBoots);
        _w.Activator.Activate(SkillType.QuickBoots);
        Assert.Equal((value, value), (sheet.AddMovingSpeed_Active, sheet.AddAttackSpeed_Active));

        // The damage is far above the hero's health. One more step is run before the inputs are
        // read, so that the death can take effect.
        _w.Hero.TakeDamage(new Damage(DamageType.Normal, 1e15), false, false, Vector2.Zero);
        _w.World.Host.Step();

        Assert.Equal((0d, 0d), (sheet.AddMovingSpeed_Active, sheet.AddAttackSpeed_Active));
    }

    [Fact]
    public void The_heal_restores_its_power_in_percent_of_the_maximum_health_capped_at_the_maximum()
    {
        var max = _w.World.Sheet.FinalMaxHealth;
        // From half health the result is 0.7 of the maximum, so the heal is worth 20 percent. From
        // 0.9 it would reach 1.1 and is cut to the maximum.
        _w.Hero._currentHp.Get = max * 0.5;

        _w.Activator.Activate(SkillType.HealingBreath);
        Assert.Equal((max * 0.7)._value, _w.Hero.CurrentHp._value, 3);

        // Switches the object off first, so that the second activation starts the heal afresh.
        _w.Activator.DeactivateAll();
        _w.Hero._currentHp.Get = max * 0.9;
        _w.Activator.Activate(SkillType.HealingBreath);
        Assert.Equal(max, _w.Hero.CurrentHp);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.01f;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which a hash of
        /// the coordinates could not promise. A constant keeps that rule.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
