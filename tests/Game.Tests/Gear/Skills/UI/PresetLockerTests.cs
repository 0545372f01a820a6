/*
 * Builds the skill screen beside a content locker and checks that locked preset toggles 1 to 4 are
 * greyed and cannot be used while preset 0 stays selected in the normal text colour. A single
 * unlock then restores all five labels and lets a click select another preset.
 */
using Engine.Core;
using Engine.UI;
using Game.Gear.Skills.UI;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform.UI;
using Game.Tests.Battle.Skills;

namespace Game.Tests.Gear.Skills.UI;

public sealed class PresetLockerTests
{
    [Fact]
    public void While_the_presets_are_locked_only_the_others_grey_and_the_one_in_use_keeps_its_look()
    {
        var w = new CasterWorld();
        SkillScreen.Build(UiFactory.Canvas("SkillCanvas"));
        var locker = new GameObject("ContentLocker").AddComponent<ContentLocker>();
        locker.Wake(new int[ContentLocker.LockLength], false);
        // The looks are read only after a host step, once screen and locker have both been set up.
        w.World.Host.Step();
        var ui = w.World.World.Ui;
        Text Label(int i) => ui.Find("SkillPreset" + i + "Text").GetComponent<Text>()!;
        Toggle Preset(int i) => ui.Find("SkillPreset" + i).GetComponent<Toggle>()!;

        Assert.Equal(UiStyle.ButtonText, Label(0).Color);
        Assert.True(Preset(0).Interactable && Preset(0).IsOn);
        Assert.All(Enumerable.Range(1, 4), i => Assert.Equal(UiStyle.ButtonText * LockLook.Grey, Label(i).Color));
        Assert.All(Enumerable.Range(1, 4), i => Assert.False(Preset(i).Interactable));

        // Unlocking SkillPreset5 alone must free presets 1 to 4 together.
        locker.Unlock(ContentLocker.Content.SkillPreset5, true, false);
        ui.Click("SkillPreset3");

        Assert.True(Preset(3).IsOn);
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(UiStyle.ButtonText, Label(i).Color));
    }
}
