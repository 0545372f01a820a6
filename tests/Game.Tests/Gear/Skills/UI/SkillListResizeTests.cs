/*
 * Measures the world rectangles of the skill list and the details panel to check that the list
 * gives up room while a skill is shown and regains exactly its former size afterwards.
 */
using Engine.UI;
using Game.Core.Charts;
using Game.Gear.Skills;
using Game.Gear.Skills.UI;
using Game.Tests.Battle.Skills;

namespace Game.Tests.Gear.Skills.UI;

public sealed class SkillListResizeTests
{
    [Fact]
    public void The_list_shrinks_clear_of_the_details_while_a_skill_is_shown_and_takes_the_room_back_after()
    {
        var w = new CasterWorld();
        SkillGrowth.Get().LoadInfoChart(ChartRows.Parse("SkillInfo", SkillWorld.Info));
        SkillScreen.Build(UiFactory.Canvas("SkillCanvas"));
        w.World.Host.Step();
        var ui = w.World.World.Ui;
        Rect Of(string name) => ui.Find(name).GetComponent<RectTransform>()!.WorldRect;
        var closed = Of("SkillList0");
        Assert.False(closed.Overlaps(Of("SkillBulk")), "the closed list stops above the bulk dismantles");

        ui.Click("SkillLightning");
        // The resize needs time to finish; measuring right after the click could catch the list
        // before it has shrunk.
        w.World.Host.Advance(0.4);

        var details = Of("SkillDetails");
        Assert.False(Of("SkillList0").Overlaps(details), "the open details cover the list");
        Assert.True(closed.Overlaps(details), "closed, the list reached down where the details stand");

        // Leaving the tab closes the details, and coming back shows SkillList0 again so that it
        // can be measured.
        ui.Click("SkillTab1");
        ui.Click("SkillTab0");
        w.World.Host.Advance(0.4);

        Assert.Equal(closed, Of("SkillList0"));
    }
}
