/*
 * Checks that the skill screen still builds when the info chart has no row for a skill: that cell
 * stays dimmed with no level text, and the log names the skill.
 */
using Engine.UI;
using Game.Core.Charts;
using Game.Gear.Skills;
using Game.Gear.Skills.UI;
using Game.Tests.Battle.Skills;

namespace Game.Tests.Gear.Skills.UI;

public sealed class SkillCellTests
{
    [Fact]
    public void A_skill_the_info_chart_lacks_stays_an_empty_frame_and_the_log_names_it()
    {
        var w = new CasterWorld();
        SkillGrowth.Get().LoadInfoChart(ChartRows.Parse("SkillInfo", SkillWorld.Info));

        SkillScreen.Build(UiFactory.Canvas("SkillCanvas"));
        w.World.Host.Step();

        Assert.Contains(w.World.World.Logs, line => line.Contains("StoneRain"));
        // Lightning has its info row, which shows that the log entry is limited to skills lacking
        // one.
        Assert.DoesNotContain(w.World.World.Logs, line => line.Contains("cell Lightning"));
        Assert.True(w.World.World.Ui.Find("SkillStoneRainDim").ActiveSelf);
        Assert.Equal("", w.World.World.Ui.Text("SkillStoneRainLevel"));
    }
}
