using Game.Core.Wallet;
using Game.Growth.Abilities;
using Game.Growth.Guide;
using Game.Growth.Guide.UI;
using Game.Growth.Unlocks;
using Game.Battle.UI.Hud;
using static Game.Growth.Guide.GuidequestManager;

namespace Game.Tests.EndToEnd;

/// <summary>
/// Every guide path of the shipped chain walked in the real game by a player with everything open: the hand finds
/// each control by its name, over it, and the control takes the press there.
/// </summary>
public sealed class GuidePathWalkTests : FreshInstallTest
{
    [Fact]
    public void The_hand_of_every_main_quest_path_finds_each_of_its_controls_on_the_real_screens()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "길안내");
        foreach (var content in Enum.GetValues<ContentLocker.Content>().Where(c => c != ContentLocker.Content.None))
            ContentLocker.Get.Unlock(content, true, true);
        // The training path buys its star on the way; the first ability line is opened by a tier-dungeon clear.
        Remains.Get.EarnGem(1000000);
        AbilityGrowth.Get.UnlockClass(1);
        world.Frames(5);
        var panel = world.Ui.Find("GuideQuest").GetComponent<GuideQuestPanel>()!;
        var quests = GuidequestManager.instance.data.questList;
        var walked = 0;
        foreach (var path in GuidePaths.All)
        {
            var index = quests.FindIndex(q => q.type == path.guideType);
            if (index < 0) continue;
            GuidequestManager.instance.Init(new SaveData { qIndex = index });
            world.Frames(2);
            Assert.True(GuidequestManager.instance.GoShown, $"{path.guideType}: the go button shows");
            world.Ui.Click("GuideQuestGo");
            Walk(world, panel, path);
            world.Ui.Find("MainMenu").GetComponent<MainMenu>()!.CloseOpenScreen();
            world.Frames(2);
            walked++;
        }
        Assert.True(walked >= 20, $"only {walked} paths belong to main quests");
    }

    // Steps whose control is a toggle already on pass by themselves; the last control is pointed at, not pressed.
    private static void Walk(StartUpWorld world, GuideQuestPanel panel, Guide path)
    {
        for (var i = 0; i < path.guides.Count; i++)
        {
            var step = path.guides[i];
            var name = step.buttonList[0];
            world.Frames(1);
            if (GuidequestManager.instance.ShownStep != step && i + 1 < path.guides.Count) continue;
            world.RunUntil(() => panel.Pointed?.Name == name, $"{path.guideType}: the hand to point at {name}", maxFrames: 10);
            GuideQuestRouteTests.AssertHandOver(world, panel);
            if (i + 1 == path.guides.Count) break;
            world.Ui.Click(name);
            Assert.True(GuidequestManager.instance.IsGuiding, $"{path.guideType}: the press of {name} moves the guide on");
        }
    }
}
