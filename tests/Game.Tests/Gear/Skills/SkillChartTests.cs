/*
 * Feeds the skill model charts with one thing wrong and checks the exact refusal and that earlier
 * readings survive. SkillWorld's constructor first loads six good charts; BadCharts then supplies
 * a key for the loader, the spoilt JSON and the full expected message. Most cases are made by
 * editing or shortening SkillWorld's own charts.
 */
using Game.Battle.Skills;
using Game.Core.Charts;
using Game.Gear.Skills;

namespace Game.Tests.Gear.Skills;

/// <summary>The six skill charts refuse what the model cannot work with, naming chart, row and column.</summary>
public sealed class SkillChartTests
{
    private readonly SkillWorld _w = new();

    /// <summary>
    /// Rows are counted from 0, and the first bad one is reported: replacing the Epic grade spoils
    /// three rows, yet the message names row 2, FlameWing. In the cost chart Epic is 20 * k, so
    /// only row 10 holds 200. The Replace calls need the chart's exact text; if that changes, the
    /// chart stays good and nothing is thrown.
    /// </summary>
    public static TheoryData<string, string, string> BadCharts => new()
    {
        { "info", SkillWorld.Info.Replace("\"grade\":\"Epic\"", "\"grade\":\"Rare\""), "SkillInfo row 2 column \"grade\": expected Magic, Epic, Unique or Legend, got \"Rare\"" },
        { "info", SkillWorld.Info.Replace("\"Skill\":\"IronWill\"", "\"Skill\":\"Dash\""), "SkillInfo row 3 column \"Skill\": expected a skill name, got \"Dash\"" },
        { "info", SkillWorld.Info.Replace("\"type\":\"Passive\"", "\"type\":\"passive\""), "SkillInfo row 1 column \"type\": expected Active, ActiveBurff or Passive, got \"passive\"" },
        { "cost", SkillWorld.Costs(50), "SkillCost: expected at least 51 levels, got 50" },
        { "cost", SkillWorld.Costs().Replace("\"Epic\":\"200\"", "\"Epic\":\"-200\""), "SkillCost row 10 column \"Epic\": expected an unsigned integer, got \"-200\"" },
        { "awaken", TwoRows(SkillWorld.Awaken), "SkillAwaken: expected a row for each of the 3 activate types, got 2" },
        { "piece", """[{"Magic":"5","Epic":"15","Unique":"50"}]""", "SkillPiece row 0 column \"Legend\": missing" },
        { "passive", SkillWorld.Powers(k => $"\"SoulDefence\":\"{k}\",\"RapidStep\":\"{k}\"", 150), "SkillPassive: expected the 151 levels of the cost chart, got 150" },
        { "active", SkillWorld.Powers(k => $"\"Lightning\":\"{k}\",\"IronWill\":\"{k}\""), "SkillActive row 0 column \"FlameWing\": missing" },
    };

    /// <summary>
    /// Drops the third row, index 2, so the awaken chart has one row fewer than the three activate
    /// types.
    /// </summary>
    private static string TwoRows(string chart)
    {
        var rows = System.Text.Json.Nodes.JsonNode.Parse(chart)!.AsArray();
        rows.RemoveAt(2);
        return rows.ToJsonString();
    }

    [Theory]
    [MemberData(nameof(BadCharts))]
    public void A_chart_the_model_cannot_use_is_refused_and_what_was_loaded_stays(string chart, string json, string message)
    {
        var skills = _w.Skills;
        var before = (skills.AllSkills.Count, skills.Find(SkillType.FlameWing)!.Dismentle, skills.GetPower(SkillType.FlameWing));
        // Parsing and loading are wrapped in a delegate so that they run inside Assert.Throws. The
        // last arm takes any key not listed above it, which here is "active".
        Action load = chart switch
        {
            "info" => () => skills.LoadInfoChart(ChartRows.Parse("SkillInfo", json)),
            "cost" => () => skills.LoadCostChart(ChartRows.Parse("SkillCost", json)),
            "awaken" => () => skills.LoadAwakenChart(ChartRows.Parse("SkillAwaken", json)),
            "piece" => () => skills.LoadPieceChart(ChartRows.Parse("SkillPiece", json)),
            "passive" => () => skills.LoadPassiveSkillChart(ChartRows.Parse("SkillPassive", json)),
            _ => () => skills.LoadActiveSkillChart(ChartRows.Parse("SkillActive", json)),
        };

        Assert.Equal(message, Assert.Throws<ChartFormatException>(load).Message);
        Assert.Equal(before, (skills.AllSkills.Count, skills.Find(SkillType.FlameWing)!.Dismentle, skills.GetPower(SkillType.FlameWing)));
    }
}
