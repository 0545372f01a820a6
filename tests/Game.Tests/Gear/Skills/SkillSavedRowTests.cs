/*
 * Checks how the skill grid is read from a saved row and written back. Init takes the row,
 * GetSkillParam gives the grid for saving, and SavesWholeRow shows whether the model asked for a
 * full write. A missing grid is accepted and asks for one, while an unreadable grid throws and
 * stops later writes.
 */
using System.Text.Json.Nodes;
using Game.Battle.Skills;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Gear.Skills;

namespace Game.Tests.Gear.Skills;

/// <summary>The skill grid of the SkillData row: read whole, refused whole, and written back whole.</summary>
public sealed class SkillSavedRowTests
{
    private readonly SkillWorld _w = new();

    [Fact]
    public void A_row_without_the_grid_leaves_every_skill_unowned_and_marks_the_row_for_its_first_grid()
    {
        _w.Skills.Init(new JsonObject { ["Selected"] = 0 });

        Assert.All(_w.Skills.AllSkills, skill => Assert.Equal(0, skill.Level));
        Assert.True(_w.SavesWholeRow());
    }

    [Fact]
    public void The_grid_reads_names_or_numbers_as_text_or_json_and_comes_back_in_table_order()
    {
        // The last number is 2^53 + 1, which a double cannot hold, so the test fails if card
        // counts pass through floating point. RapidStep at level 7 gives 2 * 7 * 0.01 = 0.14.
        _w.Skills.Init(JsonNode.Parse("""{"SInfos":[["RapidStep","7","0","2"],[6,12,1,"9007199254740993"]]}"""));

        Assert.Equal((12, 1, 9007199254740993UL), (_w.Skills.GetLevel(SkillType.Lightning), _w.Skills.GetAwakenLevel(SkillType.Lightning), _w.Skills.Find(SkillType.Lightning)!.Amount));
        Assert.Equal(0.14, Statistics.Get.AddMovingSpeed_Passive, 9);
        Assert.Equal(
            "[[6,12,1,9007199254740993],[8,0,0,0],[10,0,0,0],[15,0,0,0],[16,7,0,2]]",
            _w.Skills.GetSkillParam()[SkillGrowth.InfosColumn]!.ToJsonString());
        Assert.False(_w.SavesWholeRow());
    }

    /// <summary>
    /// In the second case entry 0 is good and would set Lightning to level 1; the level staying at
    /// 5 shows that nothing is applied before the whole grid has been read.
    /// </summary>
    [Theory]
    [InlineData("""[[6,1,0]]""", "entry 0: expected 4 cells")]
    [InlineData("""[[6,1,0,0],[31,1,0,0]]""", "entry 1: no skill \"31\" in the skill info chart")]
    [InlineData("""[["Lightnin",1,0,0]]""", "entry 0: no skill \"Lightnin\"")]
    [InlineData("""[[6,151,0,0]]""", "entry 0: level 151 is beyond the last level 150")]
    [InlineData("""[[6,-1,0,0]]""", "entry 0: expected 0 or more, got \"-1\"")]
    [InlineData("""[[6,100,3,0]]""", "entry 0: awaken level 3 is beyond 2")]
    [InlineData("""[[6,1,0,"-4"]]""", "entry 0: expected a card count, got \"-4\"")]
    [InlineData("""{"6":1}""", "expected an array")]
    public void A_grid_that_does_not_read_changes_no_skill_and_is_never_written_back(string grid, string problem)
    {
        _w.Start((SkillType.Lightning, 5, 0, 1));

        var error = Assert.Throws<SavedRowException>(() => _w.Skills.Init(new JsonObject { [SkillGrowth.InfosColumn] = JsonNode.Parse(grid) }));

        Assert.StartsWith("SkillData column \"SInfos\": ", error.Message);
        Assert.Contains(problem, error.Message);
        Assert.Equal(5, _w.Skills.GetLevel(SkillType.Lightning));
        Assert.Empty(_w.Skills.GetSkillParam());
        // Earning a card normally marks the row for saving. After a refused grid it must not, or
        // the stored data that failed to read would be overwritten.
        _w.Skills.EarnSkillCard(SkillType.Lightning, 1);
        Assert.False(_w.SavesWholeRow());
    }
}
