/*
 * Clicks through the equipment and skill screens and compares what they show with the managers
 * behind them. The single test opens the menu locks directly, views the first weapon, then equips
 * a learnt skill and switches the edited preset. It relies on two separate notions of preset: the
 * one the skill screen edits and the one battle has selected.
 */
using Game.Battle.Skills;
using Game.Gear.Equipment;
using Game.Gear.Equipment.UI;
using Game.Gear.Skills;
using Game.Gear.Skills.UI;
using Game.Growth.Unlocks;
using Game.Windows.Navigation;

namespace Game.Tests.EndToEnd;

/// <summary>The equipment and skill screens of the real game, reached from the field by the main menu's second and third toggles.</summary>
public sealed class GearScreenRouteTests : FreshInstallTest
{
    [Fact]
    public void A_player_shows_the_first_weapon_and_puts_a_learnt_skill_into_the_preset_battle_casts_from()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "장비용사");
        // The guide quests open both screens in play; this player is past them.
        ContentLocker.Get.Unlock(ContentLocker.Content.Equipment, true, true);
        ContentLocker.Get.Unlock(ContentLocker.Content.Skill, true, true);
        ContentLocker.Get.Unlock(ContentLocker.Content.SkillPreset5, true, true);
        world.Frames(5);

        world.Ui.Click("MainMenu" + MainMenuSlot.Equipment);
        world.Ui.Click("EquipmentWeaponNormal1");
        var equipment = world.Ui.Find("EquipmentScreen").GetComponent<EquipmentScreen>()!;
        Assert.Equal(EquipmentManager.EquipmentName.Normal1, equipment.Details.Shown!._name);
        Assert.False(equipment.Details._equipButton!.Enabled, "the first weapon is already equipped");

        // The card and the slot are given before the skill screen opens, so the clicks below find
        // a learnt skill and a place for it.
        SkillGrowth.Get().EarnSkillCard(SkillType.Lightning, 1);
        ActiveSkillManager.Get.UnlockSlot(1, needSave: true);
        world.Ui.Click("MainMenu" + MainMenuSlot.Skill);
        world.Ui.Click("SkillLightning");
        world.Ui.Click("SkillEquip");

        var caster = ActiveSkillManager.Get;
        Assert.Equal(SkillType.Lightning, caster.GetSkills(caster.SelectedPreset)[0]);
        world.Ui.Click("SkillPreset1");
        var skills = world.Ui.Find("SkillScreen").GetComponent<SkillScreen>()!;
        Assert.False(skills.Editor.Holds(SkillType.Lightning), "the second preset is edited on its own");
        // SelectedPreset is read afresh here. Had the click on the second preset also switched
        // battle to it, this would read a preset without Lightning and fail.
        Assert.Equal(SkillType.Lightning, caster.GetSkills(caster.SelectedPreset)[0]);
    }
}
