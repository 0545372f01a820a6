/*
 * Drives the preset editor without a screen: Put fills the first free slot, or returns -1 and
 * keeps the skill waiting until ClickHand names a slot. Each test starts on preset 3 with two
 * slots open, so a third skill cannot be placed directly.
 */
using Game.Battle.Skills;
using Game.Gear.Skills.UI;
using Game.Tests.Battle.Skills;

namespace Game.Tests.Gear.Skills.UI;

public sealed class SkillPresetEditorTests
{
    private readonly CasterWorld _w = new();
    private readonly SkillPresetEditor _editor = new();

    public SkillPresetEditorTests()
    {
        // Opens slots 0 and 1 only; the tests rely on two Puts filling the preset.
        _w.Caster.UnlockSlot(2, false);
        _editor.Select(3);
    }

    [Fact]
    public void A_full_preset_opens_the_chooser_and_the_hand_replaces_that_slot_leaving_the_battle_preset_alone()
    {
        // Copied to an array so that the later comparison is with the state before the edits.
        var battle = _w.Caster.GetSkills(_w.Caster.SelectedPreset).ToArray();
        Assert.Equal(0, _editor.Put(SkillType.Lightning));
        Assert.Equal(1, _editor.Put(SkillType.StoneRain));

        Assert.Equal(-1, _editor.Put(SkillType.FlameWing));
        Assert.Equal(SkillType.FlameWing, _editor.Waiting);
        Assert.True(_editor.ClickHand(1));

        Assert.Equal([SkillType.Lightning, SkillType.FlameWing], _editor.Slots.Take(2));
        Assert.Equal(SkillType.None, _editor.Waiting);
        Assert.Equal(battle, _w.Caster.GetSkills(_w.Caster.SelectedPreset));
    }

    [Fact]
    public void A_skill_already_in_the_preset_is_moved_by_the_chooser_never_copied_into_a_second_slot()
    {
        _editor.Put(SkillType.Lightning);
        _editor.Put(SkillType.StoneRain);
        // Lightning already sits in slot 0, so Put opens the chooser. Picking slot 1 overwrites
        // StoneRain and empties slot 0, giving None, Lightning.
        Assert.Equal(-1, _editor.Put(SkillType.Lightning));

        _editor.ClickHand(1);

        Assert.Equal(1, _editor.Slots.Count(s => s == SkillType.Lightning));
        Assert.Equal([SkillType.None, SkillType.Lightning], _editor.Slots.Take(2));
    }

    [Fact]
    public void What_the_preset_holds_is_read_from_the_preset_being_edited()
    {
        _editor.Put(SkillType.Lightning);
        Assert.True(_editor.Holds(SkillType.Lightning));

        // Preset 4 was never filled, so Holds must turn false as soon as the selection changes.
        _editor.Select(4);

        Assert.False(_editor.Holds(SkillType.Lightning));
        Assert.False(_editor.ClickHand(0), "the chooser closed with the preset change");
    }
}
