/*
 * Follows the guide hand across whole screens, once to an ad-paid weapon summon and once into the
 * magic dungeon, until the quest completes by itself. AtQuest puts the player at a quest with its
 * menus open, and PressWhereTheHandPoints then takes the path one control at a time. The controls
 * have to be pressed in the path's order, since each press is what brings the hand to the next.
 */
using Engine.Core;
using Game.Battle.Stage;
using Game.Growth.Guide;
using Game.Growth.Guide.UI;
using Game.Growth.Unlocks;
using Game.Offers;
using Content = Game.Growth.Unlocks.ContentLocker.Content;

namespace Game.Tests.EndToEnd;

/// <summary>The go button's hand from the field of the real game into the summon screen and into the magic dungeon.</summary>
public sealed class GuideScreenRouteTests : FreshInstallTest
{
    [Fact]
    public void The_weapon_summon_quest_leads_the_hand_through_main_button_5_to_the_ad_draw_whose_eleven_weapons_complete_it()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "소환안내");
        var panel = AtQuest(world, 12, Content.Sommon);
        // The path ends at an ad draw, so an ad has to be loaded before the hand is followed.
        world.RunUntil(() => AdsInitializer.isReady, "an ad loaded by the set-up", maxFrames: 60);
        Assert.Equal("[미션13]", world.Ui.Text("GuideQuestId"));

        world.Ui.Click("GuideQuestGo");
        PressWhereTheHandPoints(world, panel, "MainMenuSummon");
        // The weapon tab is the one the screen opens on: the hand goes straight past it.
        PressWhereTheHandPoints(world, panel, "SummonAdWeapon");
        // Find gives null once the ad's panel is gone; only then is the draw's result waited for.
        world.RunUntil(() => GameObject.Find("RewardedAdPanel") is null, "the end of the ad", maxFrames: 400);
        world.RunUntil(() => GuidequestManager.instance.IsCompleted, "the ad's eleven weapons to complete the quest", maxFrames: 200);
        world.Frames(2);

        Assert.Equal("11/11", world.Ui.Text("GuideQuestProgress"));
        Assert.False(panel.downHand!.GameObject.ActiveSelf, "the hand goes once the quest is done");
    }

    [Fact]
    public void The_magic_dungeon_quest_leads_the_hand_through_main_button_6_and_the_entry_into_the_dungeon_whose_run_completes_it()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "마법안내");
        var panel = AtQuest(world, 21, Content.Dungeon, Content.MagicDungeon);
        Assert.Equal("[미션22]", world.Ui.Text("GuideQuestId"));

        world.Ui.Click("GuideQuestGo");
        PressWhereTheHandPoints(world, panel, "MainMenuDungeon");
        PressWhereTheHandPoints(world, panel, "DungeonEntryMagicDungeonOpen");
        PressWhereTheHandPoints(world, panel, "DungeonPopupMagicDungeonEnter");
        // Entering ends the guiding but not the quest, which is completed only by the run itself.
        Assert.False(GuidequestManager.instance.IsGuiding, "the path ends at the entry");
        world.RunUntil(() => world.ActiveScene == 4 && !StagePlanner.Get().IsChanging, "the magic dungeon", maxFrames: 600);
        // Nobody plays for a win here, so the limit has to be long enough for the run's whole time
        // to pass.
        world.RunUntil(() => GuidequestManager.instance.IsCompleted, "the run's time-out to count for the quest", maxFrames: 7000);
    }

    // A player at main quest <paramref name="index"/>, whose claims before it opened <paramref name="opened"/>.
    private static GuideQuestPanel AtQuest(StartUpWorld world, int index, params Content[] opened)
    {
        // The locks are opened before the quest is loaded, so the quest starts with its menus
        // already reachable. Indexes count from zero: 12 is shown as [미션13] and 21 as [미션22].
        foreach (var content in opened) ContentLocker.Get.Unlock(content, true, true);
        GuidequestManager.instance.Init(new GuidequestManager.SaveData { qIndex = index });
        world.Frames(2);
        return world.Ui.Find("GuideQuest").GetComponent<GuideQuestPanel>()!;
    }

    /// <summary>
    /// Waits up to ten frames for the hand to reach the control, checks its position, and only then
    /// presses. The frame afterwards lets the guide take in the press before the next step is
    /// awaited.
    /// </summary>
    private static void PressWhereTheHandPoints(StartUpWorld world, GuideQuestPanel panel, string control)
    {
        world.RunUntil(() => panel.Pointed?.Name == control, $"the hand to point at {control}", maxFrames: 10);
        GuideQuestRouteTests.AssertHandOver(world, panel);
        world.Ui.Click(control);
        world.Frames(1);
    }
}
