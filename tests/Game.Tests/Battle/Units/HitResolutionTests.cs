/*
 * Checks the arithmetic and chance rolls behind a hit, first from the hero on enemies, then from
 * outside on the hero. Every test builds its HitResolutionWorld first and only then changes fields
 * of the shared Statistics, because the world's constructor sets up and recalculates them. Damage
 * dealt is read as lost health, so those tests use enemies too tough to die. Defence is judged by
 * three things together: the result of TakeDamage, the health left, and the texts or listener
 * values produced.
 */
using System.Numerics;
using Game.Battle.Feedback;
using Game.Battle.Skills;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Gear.Skills;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Tests.Battle.Units;

/// <summary>The hero's hits (boss factor, one roll per group, soul roll) and its defence (evasion, block, reduction, healing).</summary>
public sealed class HitResolutionTests
{
    /// <summary>
    /// Health for all enemy kinds, put into the chart as text. Lost subtracts from the same
    /// million, so the two must change together.
    /// </summary>
    private const string Tough = "1000000";

    private static double Lost(EnemyControl enemy) => 1e6 - enemy.CurrentHp._value;

    [Fact]
    public void A_group_hit_raises_only_the_boss_s_damage_whatever_the_list_order()
    {
        var world = new HitResolutionWorld(Tough);
        Statistics.Get!.XDmgToBoss_Sp = 100;
        // The boss stands between two normal enemies: a factor that leaked past it would show in
        // the last one's loss.
        var (first, boss, last) = (world.Spawn(MonsterType.EnemyNormal), world.Spawn(MonsterType.EnemyBoss), world.Spawn(MonsterType.EnemyNormal));

        world.Hero.Hit(SkillType.Dash, [first, boss, last]);

        Assert.True(Lost(first) > 0);
        Assert.Equal(Lost(first), Lost(last));
        Assert.Equal(Lost(first) * Statistics.Get.XFinalDmgToBoss, Lost(boss), 6);
        // With a factor of 1 the comparison above would hold even if no bonus were applied.
        Assert.True(Statistics.Get.XFinalDmgToBoss > 1);
    }

    [Fact]
    public void A_dash_splash_makes_one_soul_roll_for_the_whole_group()
    {
        var world = new HitResolutionWorld(Tough);
        Statistics.Get!.SoulChance_Dash = 50;
        Statistics.Get.SoulDamage_Dash = 10;
        Statistics.Get.SoulMax_Dash = 90;
        var enemies = Enumerable.Range(0, 5).Select(i => world.Spawn(MonsterType.EnemyNormal, i)).ToList();
        // Run after the soul statistics are set, so that each enemy takes up the new values.
        foreach (var enemy in enemies) enemy.ChangeSoulDamage();
        var outcomes = new HashSet<bool>();

        for (var hit = 0; hit < 12; hit++)
        {
            // Health keeps falling from hit to hit, so each loss is measured from a fresh
            // snapshot.
            var before = enemies.Select(e => e.CurrentHp._value).ToArray();
            world.Hero.Hit(SkillType.Dash, enemies);
            var losses = enemies.Select((e, i) => before[i] - e.CurrentHp._value).ToArray();
            Assert.All(losses, loss => Assert.Equal(losses[0], loss, 6));
            // A loss above 50,000, which is 5% of full health, marks a hit with soul damage.
            outcomes.Add(losses[0] > 50_000);
        }

        // Both outcomes must turn up within the twelve hits. A set promises no order, so it is
        // sorted, false before true.
        Assert.Equal([false, true], outcomes.Order());
    }

    [Fact]
    public void A_skill_hit_is_scaled_by_the_skill_s_value()
    {
        var world = new HitResolutionWorld(Tough);
        // Builds a chart row with every active skill at 0. The row is used twice, so either one
        // gives a value of 0 and the damage is multiplied away.
        var nothing = string.Join(",", Game.Gear.Skills.SkillGrowth.ActiveColumns.Select(skill => $"\"{skill}\":\"0\""));
        Game.Gear.Skills.SkillGrowth.Get().LoadActiveSkillChart(Game.Core.Charts.ChartRows.Parse("SkillActive", $"[{{{nothing}}},{{{nothing}}}]"));
        var enemy = world.Spawn(MonsterType.EnemyNormal);

        Assert.False(world.Hero.Hit(SkillType.Lightning, enemy));

        Assert.Equal(0, Lost(enemy));
    }

    [Theory]
    [InlineData("evasion", "회피")]
    [InlineData("block", "방어")]
    public void An_evaded_or_blocked_attack_shows_its_text_and_leaves_health_alone(string defence, string text)
    {
        var world = new HitResolutionWorld();
        // Evasion needs only its chance. Blocking needs both the statistic and the hero's own
        // flag, which the world leaves off.
        if (defence == "evasion") Statistics.Get!.EvasionChance_Passive = 1;
        else
        {
            Statistics.Get!.AddIgnoreDmg_Dance = 100;
            world.Hero._hasIgnoreDmg = true;
        }
        var health = world.Hero.CurrentHp;

        // 1e9 would kill the hero, so the false result and unchanged health show that nothing got
        // through.
        Assert.False(world.Hero.TakeDamage(new Damage(DamageType.Normal, new Stat(1e9)), false, true, Vector2.One));

        Assert.Equal(health, world.Hero.CurrentHp);
        Assert.Equal([text], DamageDisplayer.Get()!.ShownTexts);
    }

    [Fact]
    public void Outside_the_field_the_block_chance_is_not_rolled()
    {
        var world = new HitResolutionWorld();
        // The same block statistic as above, but with the hero's flag off: the hit lands and true
        // reports the death.
        Statistics.Get!.AddIgnoreDmg_Dance = 100;
        Assert.False(world.Hero._hasIgnoreDmg);

        Assert.True(world.Hero.TakeDamage(new Damage(DamageType.Normal, new Stat(1e9)), false, false, Vector2.Zero));
    }

    [Fact]
    public void Full_damage_reduction_flinches_and_tells_the_listeners_but_keeps_the_health()
    {
        var world = new HitResolutionWorld();
        // A reduction of 1 takes away all 500 points, yet the listeners are still told, with a
        // share of 1.
        Statistics.Get!.AddReduceDmg_Passive = 1;
        var heard = new Heard();
        world.Hero.SubscribeCurrentHp(heard);
        var health = world.Hero.CurrentHp;

        Assert.False(world.Hero.TakeDamage(new Damage(DamageType.Normal, new Stat(500)), false, false, Vector2.Zero));

        Assert.Equal(health, world.Hero.CurrentHp);
        Assert.Equal(1f, heard.Values[^1].remain, 5);
    }

    [Fact]
    public void Healing_never_raises_health_above_the_maximum()
    {
        var world = new HitResolutionWorld();
        // The hero is hurt first, otherwise there would be nothing to heal and the cap would prove
        // little.
        world.Hero.TakeDamage(new Damage(DamageType.Normal, new Stat(300)), false, false, Vector2.Zero);
        var heard = new Heard();
        world.Hero.SubscribeCurrentHp(heard);

        world.Hero.Recovery(new Stat(1e6));

        Assert.Equal(Statistics.Get!.FinalMaxHealth, world.Hero.CurrentHp);
        Assert.Equal(1f, heard.Values[^1].remain);
    }

    /// <summary>
    /// Keeps the values in order of arrival, so the last entry is the state after the latest
    /// change.
    /// </summary>
    private sealed class Heard : ISubscriber<RemainHp>
    {
        public List<RemainHp> Values { get; } = [];
        public void Notify(RemainHp value) => Values.Add(value);
    }
}
