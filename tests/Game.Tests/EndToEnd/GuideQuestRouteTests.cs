/*
 * Takes a new player through the guide-quest panel: the hero's kills fill the first quest, the
 * claim pays gems, and the go button sets a hand over the control to press next. The panel's
 * Pointed is the control currently meant, and pressing it moves the hand along the path. Later
 * quests are reached by loading save data with a quest index instead of playing up to them.
 * AssertHandOver is shared with the other guide tests of this namespace.
 */
using Engine.UI;
using Game.Battle.Stage;
using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Growth.Guide.UI;
using Game.Growth.Unlocks;
using Game.Windows.Navigation;

namespace Game.Tests.EndToEnd;

/// <summary>The guide-quest panel of the real game: its quest from the field's kills, its claim, and its go button's hand.</summary>
public sealed class GuideQuestRouteTests : FreshInstallTest
{
    [Fact]
    public void A_new_player_claims_the_first_quest_from_the_field_and_the_go_button_leads_the_hand_into_growth_and_equipment()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "안내용사");
        world.Frames(5);
        var panel = world.Ui.Find("GuideQuest").GetComponent<GuideQuestPanel>()!;
        Assert.Equal(("[미션1]", "몬스터 10마리 처치"), (world.Ui.Text("GuideQuestId"), world.Ui.Text("GuideQuestTitle")));
        Assert.False(panel.goButton!.GameObject.ActiveInHierarchy, "a kill quest has no guide");

        world.RunUntil(() => GuidequestManager.instance.IsCompleted, "the hero's own kills to complete the first quest", maxFrames: 6000);
        world.Frames(2);
        world.Ui.Click("GuideQuestGet");
        world.Frames(2);

        Assert.Equal(100UL, Remains.Get.Gem);
        Assert.Equal("[미션2]", world.Ui.Text("GuideQuestId"));
        world.Ui.Click("GuideQuestGo");
        world.Frames(2);
        Assert.Equal("MainMenu" + MainMenuSlot.Growth, panel.Pointed?.Name);
        AssertHandOver(world, panel);
        world.Ui.Click("MainMenu" + MainMenuSlot.Growth);
        world.RunUntil(() => panel.Pointed?.Name == "GrowthBasicStat_addAPBuy", "the hand to move on to the attack row's buy button", maxFrames: 10);
        AssertHandOver(world, panel);
        // The menu entry is a toggle, so this second press closes the growth screen and the next
        // path starts from the bare field.
        world.Ui.Click("MainMenu" + MainMenuSlot.Growth);

        // A player at the equip quest, whose claim before it opened the equipment menu.
        ContentLocker.Get.Unlock(ContentLocker.Content.Equipment, true, true);
        // The index counts from zero while the panel counts from one: index 5 is the quest shown
        // as [미션6] on the boss stage below.
        GuidequestManager.instance.Init(new GuidequestManager.SaveData { qIndex = 5 });
        world.Frames(2);
        world.Ui.Click("GuideQuestGo");
        world.Frames(2);
        Assert.Equal("MainMenu" + MainMenuSlot.Equipment, panel.Pointed?.Name);
        world.Ui.Click("MainMenu" + MainMenuSlot.Equipment);
        // Either control is accepted, since the hand may already have moved on from the weapon to
        // the equip button.
        world.RunUntil(() => panel.Pointed?.Name is "EquipmentWeaponNormal2" or "EquipmentEquip", "the hand to reach the weapon to equip", maxFrames: 10);
        AssertHandOver(world, panel);

        // The boss stage shows the quest too, but no go button: the path begins at the field's main menu.
        world.Ui.Click("MainMenu" + MainMenuSlot.Equipment);
        world.Ui.Click("StageChallenge");
        world.RunUntil(() => world.ActiveScene == StagePlanner.BossScene && !StagePlanner.Get().IsChanging, "the boss stage", maxFrames: 300);
        world.Frames(2);
        // The panel is looked up again because the scene has changed since the first one was
        // found.
        var boss = world.Ui.Find("GuideQuest").GetComponent<GuideQuestPanel>()!;
        Assert.Equal("[미션6]", world.Ui.Text("GuideQuestId"));
        Assert.False(boss.goButton!.GameObject.ActiveInHierarchy, "no go button where its path cannot begin");
    }

    /// <summary>
    /// Needs a pointed control, so callers wait for Pointed first. The hand's centre must lie
    /// within the target's width and around or beyond its YMax edge: for a target with YMax 160, a
    /// Y from 159 to 360 passes.
    /// </summary>
    internal static void AssertHandOver(StartUpWorld world, GuideQuestPanel panel)
    {
        var hand = world.Ui.Find("GuideHand");
        Assert.True(hand.ActiveInHierarchy, "the hand shows");
        var target = panel.Pointed!.GetComponent<RectTransform>()!.WorldRect;
        var at = hand.GetComponent<RectTransform>()!.WorldRect.Center;
        Assert.InRange(at.X, target.X, target.XMax);
        Assert.InRange(at.Y, target.YMax - 1, target.YMax + 200);
    }
}
