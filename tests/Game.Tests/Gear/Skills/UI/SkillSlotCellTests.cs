/*
 * Runs the real skill screen through the UI driver and compares each preset slot with the matching
 * skill cell. The constructor loads the charts and the saved skills, opens the slots, builds the
 * screen and steps the host once, and each test then acts by clicking. Equipping goes through two
 * clicks: the skill's cell to select it, then the equip button.
 */
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Core.Charts;
using Game.Gear.Skills;
using Game.Gear.Skills.UI;
using Game.Tests.Battle.Skills;

namespace Game.Tests.Gear.Skills.UI;

/// <summary>The skill screen's cells and the slots of the edited preset, on the fixture's five skills with two empty slots open.</summary>
public sealed class SkillSlotCellTests
{
    private readonly CasterWorld _w = new();

    public SkillSlotCellTests()
    {
        // The shared skill growth gets its charts before the saved rows and before the screen is
        // built, so the cells have names, grades and awakening lines to show from the first step.
        var skills = SkillGrowth.Get();
        skills.LoadInfoChart(ChartRows.Parse("SkillInfo", SkillWorld.Info));
        skills.LoadAwakenChart(ChartRows.Parse("SkillAwaken", SkillWorld.Awaken));
        // Lightning at its first limit with the four cards an awakening takes.
        skills.Init(new JsonObject { [SkillGrowth.InfosColumn] = new JsonArray(new JsonArray((int)SkillType.Lightning, 50, 0, 4)) });
        // Opens slots 0 and 1 and leaves slot 2 locked, which gives the tests a filled, a free and
        // a locked slot at once.
        _w.Caster.UnlockSlot(2, false);
        _w.Slots();
        SkillScreen.Build(UiFactory.Canvas("SkillCanvas"));
        _w.World.Host.Step();
    }

    private UiDriver Ui => _w.World.World.Ui;

    // Whether a part of a slot is switched on; the driver finds only what is shown.
    private bool Shown(int slot, string path) => Ui.Find("SkillEditSlot" + slot).Transform.Find(path)!.GameObject.ActiveSelf;

    [Fact]
    public void A_skill_in_the_preset_shows_its_cells_picture_in_its_grade_outline_and_free_and_locked_slots_their_marks()
    {
        // The fixture's save holds only Lightning, so one card is granted to make FlameWing owned
        // at level 1 before it is equipped.
        SkillGrowth.Get().EarnSkillCard(SkillType.FlameWing, 1);
        Ui.Click("SkillFlameWing");
        Ui.Click("SkillEquip");

        var epic = SkillSlotLook.Outline(global::Game.Gear.Grade.Epic);
        var picture = Ui.Find("SkillEditSlot0Icon").GetComponent<Image>()!;
        Assert.True(picture.Enabled);
        // Same rather than Equal: slot and cell must share the caster's one sprite object.
        Assert.Same(_w.Caster.GetSprite(SkillType.FlameWing), picture.Sprite);
        Assert.Same(picture.Sprite, Ui.Find("SkillFlameWingPicture").GetComponent<Image>()!.Sprite);
        Assert.Equal(epic, Ui.Find("SkillEditSlot0Outline").GetComponent<Image>()!.Color);
        Assert.Equal(epic, Ui.Find("SkillFlameWingOutline").GetComponent<Image>()!.Color);
        Assert.Equal(("에픽", "에픽"), (Ui.Text("SkillEditSlot0Grade"), Ui.Text("SkillFlameWingGrade")));
        Assert.Equal(("플레임 윙", "Lv.1"), (Ui.Text("SkillEditSlot0Text"), Ui.Text("SkillEditSlot0Level")));
        Assert.False(Shown(0, "SkillEditSlot0Empty") || Shown(0, "SkillEditSlot0New") || Shown(0, "LockShackle"));

        Assert.True(Shown(1, "SkillEditSlot1Empty") && Shown(1, "SkillEditSlot1New"), "the free slot's marks");
        // The free slot's icon object is still found by the driver, so it is the image component
        // that is switched off, not the object.
        Assert.False(Ui.Find("SkillEditSlot1Icon").GetComponent<Image>()!.Enabled);
        Assert.False(Shown(1, "SkillEditSlot1Level") || Shown(1, "LockShackle"));
        Assert.True(Shown(2, "LockShackle"), "the locked slot's padlock");
        Assert.False(Shown(2, "SkillEditSlot2Empty") || Shown(2, "SkillEditSlot2New"));
    }

    [Fact]
    public void An_awakening_lights_its_pip_on_the_slot_and_its_line_in_the_details()
    {
        Ui.Click("SkillLightning");
        Ui.Click("SkillEquip");
        // Both lines are written out in full before any awakening is done; progress shows only in
        // their colour.
        Assert.Equal("1각성: 마나 소모 -10% · 스킬 피해 +20% · 최대 체력 +3% · 기본 공격 피해 +4%", Ui.Text("SkillDetailsAwakenLine0"));
        Assert.Equal("2각성: 스킬 피해 +40% · 최대 체력 +7% · 기본 공격 피해 +8%", Ui.Text("SkillDetailsAwakenLine1"));
        Assert.False(Shown(0, "SkillEditSlot0Awakens/SkillEditSlot0Awaken0"));

        Ui.Click("SkillAwaken");

        Assert.True(Shown(0, "SkillEditSlot0Awakens/SkillEditSlot0Awaken0"));
        Assert.False(Shown(0, "SkillEditSlot0Awakens/SkillEditSlot0Awaken1"));
        Assert.NotEqual(Ui.Find("SkillDetailsAwakenLine0").GetComponent<Text>()!.Color, Ui.Find("SkillDetailsAwakenLine1").GetComponent<Text>()!.Color);
    }
}
