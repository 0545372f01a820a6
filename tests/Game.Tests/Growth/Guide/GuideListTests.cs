/*
 * Checks the authored guide list that ships with the game, and the reader that refuses bad
 * entries. One test reads the list as the game data stands and compares its opening quests with a
 * table of types and goals and with the older-style chart's goal column. The other damages one
 * field of a freshly parsed copy and expects an error that locates it.
 */
using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Growth.Guide;
using Game.Tests.StartUp.Charts;
using static Game.Growth.Guide.GuideData;

namespace Game.Tests.Growth.Guide;

public sealed class GuideListTests
{
    /// <summary>
    /// Returns the raw nodes, parsed anew on each call, so a case can edit an entry without
    /// affecting the others.
    /// </summary>
    private static JsonArray Shipped() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ChartLoaderFixtures.RepoRoot, "data", "authored", "GuideData.json")))!.AsArray();

    private static readonly (GuideType Type, int Goal)[] ChartGoals =
    [
        (GuideType.KillMonster, 10), (GuideType.GrowPower, 5), (GuideType.GrowCondition, 5), (GuideType.ClearStage, 10105),
        (GuideType.GrowLevel, 5), (GuideType.EquipWeapon, 1), (GuideType.ReinforceWeaponNormal2, 5), (GuideType.EquipArmor, 1),
        (GuideType.ReinforceArmorNormal2, 5), (GuideType.KillMonster, 100), (GuideType.GrowCritChance, 10), (GuideType.ClearStage, 10110),
        (GuideType.SommonWeapon, 11), (GuideType.SommonArmor, 11), (GuideType.EquipLightning, 1), (GuideType.ReinforceLightning, 3),
        (GuideType.OnAutoSkill, 1), (GuideType.InitiateDash, 1), (GuideType.GrowPower, 30), (GuideType.ClearStage, 10120),
        (GuideType.GrowLevel, 20), (GuideType.PlayMagicDungeon, 1), (GuideType.GrowMagic, 5), (GuideType.GrowCondition, 30),
        (GuideType.SommonSkill, 11), (GuideType.GrowCritDmg, 20), (GuideType.ClearStage, 10210), (GuideType.GrowDash, 5),
        (GuideType.KillMonster, 500), (GuideType.ClearStage, 10220),
    ];

    [Fact]
    public void The_shipped_list_passes_the_lint_and_the_chart_rows_fall_on_quests_of_their_types()
    {
        var list = Shipped_();
        var chart = ChartRows.Parse("GuideQuest", File.ReadAllText(Path.Combine(ChartLoaderFixtures.RepoRoot, "data", "charts", "GuideQuest.json")));

        Assert.True(list.questList.Count >= ChartGoals.Length);
        // Order matters here: quest i must have the type and need of entry i. Quests after the
        // table's length are not compared.
        Assert.Equal(ChartGoals, list.questList.Take(ChartGoals.Length).Select(q => (q.type, q.need)));
        // Sequences must also match in length, so adding or removing a chart row requires the same
        // change in ChartGoals.
        Assert.Equal(ChartGoals.Select(g => g.Goal), Enumerable.Range(0, chart.Count).Select(i => chart[i].GetInt("goal")));
        Assert.NotEmpty(list.priorityList);
        Assert.All(list.questList.Concat<Quest>(list.priorityList), q => Assert.False(string.IsNullOrEmpty(q.prefix + q.suffix), q.questId));
    }

    private static GuideData Shipped_() => GuideData.Read(AuthoredData.Read(ListName));

    /// <summary>
    /// Each case breaks a different entry, so the reported row must follow the damaged one. "None"
    /// is refused as a type, and "3" shows that a number is not accepted in place of a content
    /// name.
    /// </summary>
    [Theory]
    [InlineData(3, "type", "NoSuchType")]
    [InlineData(4, "type", "None")]
    [InlineData(5, "unlock", "NoSuchContent")]
    [InlineData(6, "unlock", "3")]
    [InlineData(7, "need", "0")]
    [InlineData(8, "hotdealTrigger", "Bargain")]
    [InlineData(9, "list", "side")]
    [InlineData(10, "rewardGold", "lots")]
    public void An_entry_that_breaks_the_lint_is_refused_naming_list_entry_and_field(int entry, string field, string value)
    {
        var rows = Shipped();
        rows[entry]![field] = value;

        var error = Assert.Throws<ChartFormatException>(() => GuideData.Read(ChartRows.Parse(ListName, rows.ToJsonString())));

        Assert.Equal((ListName, entry, field), (error.Chart, error.Row, error.Column));
    }
}
