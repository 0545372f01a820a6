/*
 * Tests how a chart feeds the base values of the Statistics sheet and how subscribers attach to
 * its outputs. LoadChart stores the columns in turn and then refreshes the mana regeneration; the
 * other finals keep their old values until UpdateAll recomputes them. A bad cell ends the load
 * with a ChartFormatException, and subscriptions of the wrong value type are dropped silently.
 */
using System.Text.Json;
using Game.Core.Charts;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Tests.Battle;
using Game.Tests.Fixtures;

namespace Game.Tests.Core.Stats;

public sealed class StatisticsChartTests
{
    private readonly Statistics _sheet;

    /// <summary>
    /// The sheet is reached through a static accessor, so the world has to be built before it is
    /// fetched; doing this in the constructor gives each test case a new world.
    /// </summary>
    public StatisticsChartTests()
    {
        TestWorld.Create().Build();
        _sheet = Statistics.Get!;
    }

    private static JsonElement Chart(string json) => JsonDocument.Parse(json).RootElement;

    [Fact]
    public void The_chart_sets_the_base_values_but_only_the_mana_regeneration_follows_at_once()
    {
        _sheet.UpdateAll();
        // Cells may be JSON texts or numbers, as SuperDmg shows. The second row would fail as a
        // number, so the load passing proves that it is not read.
        _sheet.LoadChart(Chart("""
            [{ "MP": "300", "MpRegen": "5", "CritDmg": "2.5", "SuperDmg": 4, "Combo": "4", "Cooltime": "8",
               "MovingSpeed": "2", "AttackSpeed": "3", "xDamageConst": "1.32", "HpConst": "0.014", "DashDmg": "1.1" },
             { "MP": "ignored" }]
            """));

        Assert.Equal(5, _sheet.FinalManaRegen);
        // Still the values from before the load: critical damage 2 and mana 210 change to 2.5 and
        // 300 after the next UpdateAll.
        Assert.Equal(2, _sheet.FinalCritDmg);
        Assert.Equal(210, _sheet.FinalMaxMana);

        _sheet.UpdateAll();
        Assert.Equal(2.5, _sheet.FinalCritDmg);
        Assert.Equal(300, _sheet.FinalMaxMana);
        Assert.Equal(4ul, _sheet.FinalDashCount);
        Assert.Equal(8, _sheet.FinalDashCooltime);
    }

    /// <summary>
    /// The problem may be a cell that does not read, a missing column or a missing row. An empty
    /// array has no column to name, so the column is null while the row is still 0.
    /// </summary>
    [Theory]
    [InlineData("""[{ "MP": "300", "MpRegen": "5", "CritDmg": "-x" }]""", "CritDmg", "got \"-x\"")]
    [InlineData("""[{ "MP": "300", "MpRegen": "5" }]""", "CritDmg", "missing")]
    [InlineData("""[{ "MP": "300", "MpRegen": "5", "CritDmg": "2", "SuperDmg": "3", "Combo": "-1" }]""", "Combo", "got \"-1\"")]
    [InlineData("""[]""", null, "missing")]
    public void A_bad_cell_stops_the_load_at_its_column_and_keeps_what_came_before(string json, string? column, string problem)
    {
        var error = Assert.Throws<ChartFormatException>(() => _sheet.LoadChart(Chart(json)));

        Assert.Equal(column, error.Column);
        Assert.Equal(0, error.Row);
        Assert.Contains(problem, error.Message);
        Assert.Equal(0, _sheet.FinalManaRegen); // no step ran
    }

    [Fact]
    public void Values_stored_before_a_bad_cell_stay_and_later_ones_keep_their_defaults()
    {
        // Columns are stored one by one without a rollback: MP and MpRegen come before the bad
        // CritDmg and survive, and CritDmg keeps its default of 2.
        Assert.Throws<ChartFormatException>(() =>
            _sheet.LoadChart(Chart("""[{ "MP": "300", "MpRegen": "5", "CritDmg": "bad" }]""")));

        _sheet.UpdateAll();
        Assert.Equal(300, _sheet.FinalMaxMana);
        Assert.Equal(5, _sheet.FinalManaRegen);
        Assert.Equal(2, _sheet.FinalCritDmg);
    }

    /// <summary>
    /// DashCount is a ulong and XDamage a double, so a Stat subscriber hears neither; CombatPower
    /// is a Stat, so a double subscriber does not hear it. An undefined enum value is ignored
    /// without an exception.
    /// </summary>
    [Fact]
    public void Subscriptions_route_by_type_and_ignore_types_of_the_other_kind()
    {
        var speed = new Recorder<double>("", []);
        var wrongStat = new Recorder<Stat>("", []);
        var wrongDouble = new Recorder<double>("", []);

        _sheet.SubscribeDouble(Statistics.SubscribeType.AttackSpeed, speed);
        _sheet.SubscribeStat(Statistics.SubscribeType.DashCount, wrongStat);
        _sheet.SubscribeStat(Statistics.SubscribeType.XDamage, wrongStat);
        _sheet.SubscribeDouble(Statistics.SubscribeType.CombatPower, wrongDouble);
        _sheet.SubscribeDouble((Statistics.SubscribeType)99, wrongDouble);
        _sheet.UpdateAll();

        // The attack-speed subscription follows the bonus fraction, not the speed itself.
        Assert.Equal([0.0], speed.Heard);
        Assert.Empty(wrongStat.Heard);
        Assert.Empty(wrongDouble.Heard);
    }

    [Fact]
    public void A_damage_subscriber_added_twice_is_told_once()
    {
        var damage = new Recorder<Damage>("", []);
        _sheet.SubscribeFinalDamage(damage);
        _sheet.SubscribeFinalDamage(damage);

        _sheet.AddAp_Stat1 = 1;

        // One call comes from the first subscription, which replays the current value, and one
        // from the write. A duplicate entry would add more.
        Assert.Equal(2, damage.Heard.Count);
    }
}
