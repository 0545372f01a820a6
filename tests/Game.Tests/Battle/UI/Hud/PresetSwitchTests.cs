/*
 * Checks that the preset buttons mark the preset the caster uses, on the first frame and after a
 * press, and that a press locks them all. Index 0 of the colour arrays is for the preset in use,
 * and index 1 of _faceColors for the others.
 */
using Game.Battle.Skills;
using Game.Battle.UI.Hud;
using Game.Gear.Skills;
using Game.Tests.Battle.Skills;

namespace Game.Tests.Battle.UI.Hud;

public sealed class PresetSwitchTests
{
    private readonly CasterWorld _w = new();

    private PresetSwitchUI Switch =>
        _w.World.Host.World.AllObjects.Select(o => o.GetComponent<PresetSwitchUI>()).First(c => c is not null)!;

    [Fact]
    public void The_first_frame_marks_the_preset_battle_casts_from_and_a_press_marks_the_new_one_and_greys_them_all()
    {
        // The switch is made before the HUD exists and its delay is waited out, so the buttons
        // start unlocked and already on preset 2.
        _w.Caster.SwitchPreset(2);
        _w.World.Host.Advance(_w.Caster._switchDelay + 0.1);
        BattleHud.Build(_w.Hero);
        _w.World.Host.Step();
        var ui = Switch;

        Assert.Equal(2, ui.InUse);
        Assert.Equal(ui._faceColors[0], ui._buttons[2].TargetGraphic!.Color);
        Assert.Equal(ui._faceColors[1], ui._buttons[0].TargetGraphic!.Color);
        Assert.Equal(ui._textColors[0], ui._texts[2]!.Color);
        Assert.Equal([true, true, false, true, true], ui._buttons.Select(b => b.Interactable));
        Assert.All(ui._fills, f => Assert.Equal(0, f!.FillAmount));
        // The button in use takes no press but must not look disabled, so both its colours are the
        // same.
        Assert.Equal(ui._buttons[2].NormalColor, ui._buttons[2].DisabledColor);

        ui.SwitchPreset(4);

        Assert.Equal(4, ui.InUse);
        Assert.Equal(ui._faceColors[0], ui._buttons[4].TargetGraphic!.Color);
        Assert.Equal(ui._faceColors[1], ui._buttons[2].TargetGraphic!.Color);
        Assert.All(ui._buttons, b => Assert.False(b.Interactable));
        Assert.Equal(0, ui._fills[4]!.FillAmount);
        // Every button takes no press, but only the others look disabled.
        Assert.Equal(ui._buttons[4].NormalColor, ui._buttons[4].DisabledColor);
        Assert.Equal(new Engine.UI.Button().DisabledColor, ui._buttons[2].DisabledColor);
    }
}
