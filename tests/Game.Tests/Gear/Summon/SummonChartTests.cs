/*
 * Checks the loaders of the summon charts from both sides. Broken variants of the fixture's JSON
 * must be refused with an exact message and leave the loaded charts in force, and a valid odds row
 * must become cumulative thresholds for the draws. Most variants are made by replacing one value
 * in a valid chart, so the cause of each refusal is known.
 */
using Game.Core.Charts;
using Game.Gear.Summon;

namespace Game.Tests.Gear.Summon;

/// <summary>The summon level chart and the three odds charts refuse what the draws cannot work with.</summary>
public sealed class SummonChartTests
{
    private readonly SummonWorld _w = new();

    /// <summary>
    /// Each entry names the loader, the altered JSON and the full expected message. Lowering Rare
    /// from 15 to 14.5, for example, brings the sum to 99.5. Sum errors name the Normal column
    /// whichever grade was altered. The level chart is also checked against the odds: a sixth level
    /// is refused while the odds hold only five.
    /// </summary>
    public static TheoryData<string, string, string> BadCharts => new()
    {
        { "level", SummonWorld.Levels.Replace("\"costAcc\":\"80\"", "\"costAcc\":\"0\""), "SummonLevel row 3 column \"costAcc\": expected a positive experience, got 0" },
        { "level", SummonWorld.Levels.Replace("\"cost\":\"50\"", "\"cost\":\"-5\""), "SummonLevel row 1 column \"cost\": expected a positive experience, got -5" },
        { "level", SummonWorld.Levels.Replace("\"costSkill\":\"20\"", "\"costSkill\":\"2.5\""), "SummonLevel row 1 column \"costSkill\": expected an integer, got \"2.5\"" },
        { "level", SummonWorld.Levels.Replace("\"reward\":\"Legend2\"", "\"reward\":\"Legend5\""), "SummonLevel row 3 column \"reward\": expected an equipment name, got \"Legend5\"" },
        { "level", SummonWorld.Levels.Replace("\"rewardSkill\":\"3\"", "\"rewardSkill\":\"-3\""), "SummonLevel row 3 column \"rewardSkill\": expected 0 or more reward draws, got -3" },
        { "level", "[" + SummonWorld.Levels.Split('\n')[0].Trim().TrimStart('[').TrimEnd(',') + "]", "SummonLevel: expected levels 0 and 1 at least, got 1 rows" },
        { "level", SummonWorld.Levels.Replace("}]", "},{\"cost\":\"300\",\"reward\":\"God2\",\"costAcc\":\"1\",\"rewardAcc\":\"God2\",\"costSkill\":\"1\",\"rewardSkill\":\"1\"}]"),
            "SummonLevel: the weapon and armour odds hold 5 levels, fewer than the 6 here" },
        { "equipment", SummonWorld.Rows(SummonWorld.EquipmentOdds.Replace("\"Rare\":\"15\"", "\"Rare\":\"14.5\"")), "SummonEquipChance row 0 column \"Normal\": the grades add up to 99.5 percent, expected 100" },
        { "acc", SummonWorld.Rows(SummonWorld.EquipmentOdds.Replace("\"God\":\"0.01\"", "\"God\":\"0.02\"")), "SummonAccChance row 0 column \"Normal\": the grades add up to 100.01 percent, expected 100" },
        { "skill", SummonWorld.Rows(SummonWorld.SkillOdds.Replace("\"Epic\":\"30\"", "\"Epic\":\"-30\"")), "SummonSkillChance row 0 column \"Epic\": expected 0 or more percent, got -30" },
        { "equipment", "[" + SummonWorld.EquipmentOdds + "]", "SummonEquipChance: expected a row for each of the 5 summon levels, got 1" },
    };

    [Theory]
    [MemberData(nameof(BadCharts))]
    public void A_chart_the_draws_cannot_use_is_refused_naming_chart_row_and_column(string chart, string json, string message)
    {
        var summons = _w.Summons;
        // The load is wrapped in a delegate so that Assert.Throws runs it and can catch the
        // exception.
        Action load = chart switch
        {
            "level" => () => summons.LoadChart(ChartRows.Parse("SummonLevel", json)),
            "equipment" => () => summons.LoadEquipmentChance(ChartRows.Parse("SummonEquipChance", json)),
            "acc" => () => summons.LoadAccChance(ChartRows.Parse("SummonAccChance", json)),
            _ => () => summons.LoadSkillChance(ChartRows.Parse("SummonSkillChance", json)),
        };

        Assert.Equal(message, Assert.Throws<ChartFormatException>(load).Message);
        // The charts loaded by the world must survive the refusal: both top levels remain 4 and
        // Normal remains 40 percent.
        Assert.Equal((4, 4), (summons.MaxWeaponLevel, summons.MaxSkillLevel));
        Assert.Equal(40, summons.GetEquipChance(1).normalChance);
    }

    [Fact]
    public void An_odds_row_sets_each_grades_threshold_to_the_rolls_of_it_and_every_higher_grade()
    {
        var odds = _w.Summons.GetEquipChance(2);

        // Thresholds count rolls out of 100000 and add up from God downwards. God's 0.01 percent
        // gives 10, Demon's 0.04 brings it to 50, and Normal, adding 40 percent to 60000, always
        // closes at 100000 for a full row.
        Assert.Equal((10, 50, 200, 500, 2000, 5000, 10000, 20000, 35000, 60000, 100000),
            (odds.god, odds.demon, odds.divine, odds.ancient, odds.mythic, odds.legend, odds.unique, odds.epic, odds.rare, odds.magic, odds.normal));
        // Each share is truncated on its own: 12.3456 percent is 12345 rolls.
        Assert.Equal(12345, new SommonManager.EquipmentChance([87.6544, 0, 0, 0, 0, 0, 0, 0, 0, 0, 12.3456]).god);
    }
}
