/*
 * Fixes the numbers a fresh Statistics sheet produces and the formulas behind them, so a changed
 * default or formula shows up as a concrete wrong value. A test writes an input property, which
 * recomputes the dependent finals at once, and then reads the finals. UpdateAll comes first where
 * a result builds on finals the write itself does not refresh, such as maximum health for the
 * recovery.
 */
using Game.Core.Charts;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Tests.Battle;
using Game.Tests.Fixtures;

namespace Game.Tests.Core.Stats;

public sealed class StatisticsDefaultsTests
{
    private const double Tolerance = 1e-9;

    private readonly Statistics _sheet;

    public StatisticsDefaultsTests()
    {
        TestWorld.Create().Build();
        _sheet = Statistics.Get!;
    }

    /// <summary>
    /// Reads the raw number of a hit without its unit, which suffices while the amounts stay this
    /// small.
    /// </summary>
    private static double Amount(Damage damage) => damage.dmg._value;

    [Fact]
    public void A_new_sheet_after_the_full_recompute_holds_the_default_values()
    {
        _sheet.UpdateAll();

        Assert.Equal(30, _sheet.FinalAttackPower._value, Tolerance);
        Assert.Equal(1.32, _sheet.XFinalAllDmg, Tolerance);
        Assert.Equal(1, _sheet.XFinalNormatDmg, Tolerance);
        Assert.Equal(1350, _sheet.FinalMaxHealth._value, Tolerance);
        // A Stat is compared with its unit, and a computed zero carries unit 1.
        Assert.Equal(new Stat(0, 1), _sheet.FinalRecovery);
        // 30 attack × 1.32 all-damage × 1.9 × 1.1 is 82.764, and the maximum health of 1350 is
        // added to it.
        Assert.Equal(1432.764, _sheet.FinalCombatPower._value, 1e-6);
        Assert.Equal(2, _sheet.FinalCritDmg, Tolerance);
        Assert.Equal(3, _sheet.FinalSuperDmg, Tolerance);
        Assert.Equal(3ul, _sheet.FinalDashCount);
        Assert.Equal(10, _sheet.FinalDashCooltime, Tolerance);
        Assert.Equal(210, _sheet.FinalMaxMana, Tolerance);
        Assert.Equal(3, _sheet.FinalManaRegen, Tolerance);
        Assert.Equal(3, _sheet.FinalAttackSpeed, Tolerance);
        Assert.Equal(2, _sheet.FinalMovingSpeed, Tolerance);
        Assert.Equal(1, _sheet.FinalExtraExp, Tolerance);
        Assert.Equal(1, _sheet.FinalExtraGold, Tolerance);
    }

    [Fact]
    public void The_six_damage_tables_spread_around_the_attack_and_stack_their_multipliers()
    {
        // The tables must be filled before anyone subscribes, because subscribing replays the
        // current entry and Single below expects just that one call.
        _sheet.UpdateAll();
        var normal = new Recorder<Damage>("", []);
        var crit = new Recorder<Damage>("", []);
        var super = new Recorder<Damage>("", []);
        _sheet.SubscribeFinalDamage(normal);
        _sheet.SubscribeFinalCritDamage(crit);
        _sheet.SubscribeFinalSuperDamage(super);

        // Subscribers hear entry 3, the hit of spread factor 1.05.
        Assert.Equal(41.58, Amount(normal.Heard.Single()), Tolerance);
        Assert.Equal(DamageType.Normal, normal.Heard.Single().type);
        // 30 × 1.32 × 1.05 is 41.58; a critical doubles it to 83.16, and a super hit triples the
        // critical to 249.48.
        Assert.Equal(83.16, Amount(crit.Heard.Single()), Tolerance);
        Assert.Equal(DamageType.Critical, crit.Heard.Single().type);
        Assert.Equal(249.48, Amount(super.Heard.Single()), Tolerance);
        Assert.Equal(DamageType.Super, super.Heard.Single().type);
    }

    [Fact]
    public void Crit_and_super_chances_weigh_the_expected_hit_of_the_combat_power()
    {
        _sheet.UpdateAll();
        _sheet.CritChance_Stat1 = 10;
        _sheet.AddSuperChance_Stat2 = 10;

        // The expected hit is 0.9 × 1 + 0.09 × 2 + 0.01 × 6 = 1.14, since a super hit needs a
        // critical first. So 82.764 × 1.14 + 1350 gives 1444.35096.
        Assert.Equal(1444.35096, _sheet.FinalCombatPower._value, 1e-6);
    }

    [Fact]
    public void Level_data_rebuilds_health_attack_and_damage_from_the_level_row()
    {
        _sheet.UpdateAll();
        // The row's health and attack replace the defaults of 1350 and 30, and this one assignment
        // also brings the combat power up to date.
        _sheet.LevelData = new LevelGrowth.ChartData { level = 5, hp = new Stat(2000), ap = new Stat(50) };

        Assert.Equal(5, _sheet.Level);
        Assert.Equal(2000, _sheet.FinalMaxHealth._value, Tolerance);
        Assert.Equal(50, _sheet.FinalAttackPower._value, Tolerance);
        Assert.Equal(50 * 1.32 * 1.9 * 1.1 + 2000, _sheet.FinalCombatPower._value, 1e-6);
    }

    /// <summary>
    /// The reduction is taken in seconds from the default of 10: 3 leaves 7, while 10 and 25 would
    /// give 0 and -15 and are held at MinDashCooltime.
    /// </summary>
    [Theory]
    [InlineData(3, 7)]
    [InlineData(10, Statistics.MinDashCooltime)]
    [InlineData(25, Statistics.MinDashCooltime)]
    public void The_dash_cool_down_never_falls_below_its_floor(double reduction, double expected)
    {
        _sheet.Cooltime_Dash = reduction;

        Assert.Equal(expected, _sheet.FinalDashCooltime, Tolerance);
    }

    /// <summary>
    /// The input is a percentage of maximum health: 2 % of 1350 is 27. At 0.00001 the product is
    /// far below 1 and is raised to 1, while 0.000009 lies under the threshold and counts as no
    /// recovery.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.000009, 0.0)]
    [InlineData(0.00001, 1.0)]
    [InlineData(2.0, 27.0)]
    public void Any_recovery_at_all_heals_at_least_one(double recoveryPercent, double expectedHeal)
    {
        _sheet.UpdateAll();
        _sheet.AddRecovery_Stat2 = recoveryPercent;

        Assert.Equal(expectedHeal, _sheet.FinalRecovery._value, Tolerance);
        Assert.Equal(1, _sheet.FinalRecovery._unit);
    }

    /// <summary>
    /// Unlike health recovery, a value above the threshold is passed on as it is, with no
    /// percentage and no minimum of 1.
    /// </summary>
    [Fact]
    public void Mana_recovery_below_the_threshold_gives_nothing()
    {
        _sheet.AddManaRecovery_S2 = 0.000001;
        Assert.Equal(0, _sheet.FinalManaRecovery);
        _sheet.AddManaRecovery_S2 = 4;
        Assert.Equal(4, _sheet.FinalManaRecovery);
    }

    [Fact]
    public void The_iron_will_buff_scales_the_ignore_chance_as_a_fraction_like_the_other_buffs()
    {
        _sheet.AddIgnoreDmg_Dance = 10;
        _sheet.XIgnoreDmg_Active = 0.5;

        // The base is in points and the buff is a fraction: 10 / 100 × (1 + 0.5) = 0.15. Reading
        // the buff as points too would give 0.1005.
        Assert.Equal(0.15, _sheet.FinalIgnoreDmgChance, Tolerance);
    }
}
