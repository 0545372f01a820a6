/*
 * Checks how the dungeon model loads its charts and reads levels, targets and bonuses out of them.
 * DungeonWorld supplies a model with valid charts already loaded, whose last row is 3, and Apply
 * feeds it saved levels as JSON. The broken-chart test loads a bad table over a good one, then
 * reads a level back to see which table is in force. The other tests apply a stored level, or pass
 * one in, and compare what the model answers.
 */
using Game.Core.Charts;
using Game.Core.Values;
using Game.Dungeons;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.Dungeons;

/// <summary>The eight level charts: the rules a balance edit must keep, the level held at the last row, the magic target search.</summary>
public sealed class DungeonChartTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so a level or chart changed by one case doesn't
    /// reach the next.
    /// </summary>
    private readonly DungeonWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Columns are chart name, rows, failing row and failing column. Rows count from zero and row r
    /// belongs to level r, so row 0 is below the first level. A null column means that the row as a
    /// whole is at fault: the one-row magic chart fails at row 1, which isn't there. In the first
    /// entry bossHP runs 0, 100, 100 and fails at row 2, because it must rise strictly.
    /// </summary>
    public static TheoryData<string, string, int, string?> BrokenCharts => new()
    {
        { "MagicDungeon", """[{"bossHP":"0","reward":"1"},{"bossHP":"100","reward":"1"},{"bossHP":"100","reward":"1"}]""", 2, "bossHP" },
        { "MagicDungeon", """[{"bossHP":"0","reward":"1"},{"bossHP":"100","reward":"x"}]""", 1, "reward" },
        { "MagicDungeon", """[{"bossHP":"0","reward":"1"}]""", 1, null },
        { "WaveOfEvil", """[{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"1","reward1":"1","reward2":"1","goal":"1"},{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"1","reward1":"1","reward2":"1","goal":"100000"}]""", 1, "goal" },
        { "TierDungeon", """[{"bossAP":"1","bossHP":"1","xDmg":"0","xHp":"2"},{"bossAP":"1","bossHP":"1","xDmg":"1","xHp":"2"}]""", 0, "xHp" },
        { "GoldDungeon", """[{"normalHP":"1","reward":"1"},{"normalHP":"1"}]""", 1, "reward" },
        { "ReinforceDungeon", """[{"normalHP":"1","reward":"1"},{"normalHP":"-","reward":"1"}]""", 1, "normalHP" },
        { "AbyssDungeon", """[{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"1","reward1":"1","reward2":"1"},{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"1","reward1":"1","reward2":"-2"}]""", 1, "reward2" },
        { "AbilityDungeon", """[{"normalAP":"1","normalHP":"1","crystalHP":"1","reward":"1"},{"normalAP":"1","normalHP":"1","crystalHP":"x","reward":"1"}]""", 1, "crystalHP" },
        { "EvolutionDungeon", """[{"normalAP":"1","normalHP":"1","crystalHP":"1","reward":"1"},{"normalHP":"1","crystalHP":"1","reward":"1"}]""", 1, "normalAP" },
    };

    [Theory]
    [MemberData(nameof(BrokenCharts))]
    public void A_row_that_breaks_a_rule_fails_naming_chart_row_and_column_and_keeps_the_table(string chart, string json, int row, string? column)
    {
        var before = _w.Model.GetLevel(KindOf(chart));
        Action load = chart switch
        {
            "MagicDungeon" => () => _w.Model.LoadMagicDungeonChart(DungeonWorld.Rows(chart, json)),
            "WaveOfEvil" => () => _w.Model.LoadWaveOfEvilChart(DungeonWorld.Rows(chart, json)),
            "TierDungeon" => () => _w.Model.LoadTierDungeonChart(DungeonWorld.Rows(chart, json)),
            "ReinforceDungeon" => () => _w.Model.LoadReinforceDungeonChart(DungeonWorld.Rows(chart, json)),
            "AbyssDungeon" => () => _w.Model.LoadAbyssDungeonChart(DungeonWorld.Rows(chart, json)),
            "AbilityDungeon" => () => _w.Model.LoadAbilityDungeonChart(DungeonWorld.Rows(chart, json)),
            "EvolutionDungeon" => () => _w.Model.LoadEvolutionDungeonChart(DungeonWorld.Rows(chart, json)),
            _ => () => _w.Model.LoadGoldDungeonChart(DungeonWorld.Rows(chart, json)),
        };

        var error = Assert.Throws<ChartFormatException>(load);

        Assert.Equal((chart, row, column), (error.Chart, error.Row, error.Column));
        // A stored level of 9 is beyond every table. The charts other than magic here have two
        // rows, so one that had replaced the good table would hold the level at 1; an answer of 3
        // shows that the old table stayed. The magic level isn't held at a row, so it comes back
        // as 9.
        _w.Apply("""{"MLv":9,"WLv":9,"TLv":9,"GLv":9,"RLv":9,"AbSLv":9,"ALv":9,"ELv":9}""");
        Assert.Equal(chart == "MagicDungeon" ? 9 : 3, _w.Model.GetLevel(KindOf(chart)));
        Assert.Equal(1, before);
    }

    /// <summary>
    /// With a last row of 3, a stored 4 or 40 plays as 3, while the magic level returns 40 as
    /// stored. The value 7 cast to the enum answers 0 despite the stored 4.
    /// </summary>
    [Theory]
    [InlineData(DungeonType.EvolutionDungeon, 1, 1)]
    [InlineData(DungeonType.EvolutionDungeon, 3, 3)]
    [InlineData(DungeonType.EvolutionDungeon, 4, 3)]
    [InlineData(DungeonType.TierDungoen, 40, 3)]
    [InlineData(DungeonType.MagicDungeon, 40, 40)]
    [InlineData((DungeonType)7, 4, 0)]
    public void The_level_played_is_held_at_the_last_row_except_the_magic_best_level(DungeonType kind, int stored, int played)
    {
        _w.Apply($$"""{"ELv":{{stored}},"TLv":{{stored}},"MLv":{{stored}}}""");

        Assert.Equal(played, _w.Model.GetLevel(kind));
    }

    /// <summary>
    /// The search starts at the given level and needs a target strictly above the damage: 99 stays
    /// on 100, but exactly 100 moves on to level 2 and 200. From level 1, damage of 300 or 5000
    /// passes each row and stops at level 3, whose target is then no longer above the damage.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 100)]
    [InlineData(1, 99, 1, 100)]
    [InlineData(1, 100, 2, 200)]
    [InlineData(1, 101, 2, 200)]
    [InlineData(2, 250, 3, 300)]
    [InlineData(1, 300, 3, 300)]
    [InlineData(1, 5000, 3, 300)]
    public void The_magic_target_is_the_first_row_above_the_damage_and_stays_at_the_last(int from, double damage, int level, double target)
    {
        var reached = _w.Model.MagicDungeonTargetDamage(from, new Stat(damage), out var next);

        Assert.Equal((level, new Stat(target)), (reached, next));
    }

    /// <summary>
    /// The bonus held is the one earned by the level below, so level 1 holds 0 and level 3 holds 10
    /// with 15 to come. A stored 4 is first held at 3 and shows the same pair.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(3, 10, 15)]
    [InlineData(4, 10, 15)]
    public void The_tier_panel_shows_the_bonus_held_and_the_next_one_held_at_the_last_row(int stored, double current, double next)
    {
        _w.Apply($$"""{"TLv":{{stored}}}""");

        _w.Model.GetTierReward(out var currentDmg, out _, out var nextDmg, out _);

        Assert.Equal((current, next), (currentDmg, nextDmg));
    }

    /// <summary>
    /// The last arm catches any other name as gold, just like the load switch above, so a new chart
    /// needs an arm in both.
    /// </summary>
    private static DungeonType KindOf(string chart) => chart switch
    {
        "MagicDungeon" => DungeonType.MagicDungeon,
        "WaveOfEvil" => DungeonType.WaveOfEvil,
        "TierDungeon" => DungeonType.TierDungoen,
        "ReinforceDungeon" => DungeonType.ReinforceDungeon,
        "AbyssDungeon" => DungeonType.AbyssDungeon,
        "AbilityDungeon" => DungeonType.AbilityDungeon,
        "EvolutionDungeon" => DungeonType.EvolutionDungeon,
        _ => DungeonType.GoldDungeon,
    };
}
