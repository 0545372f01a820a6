using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Growth.Guide;
using Game.Growth.Guide.UI;
using Game.Growth.Unlocks;
using static Game.Growth.Guide.GuideData;

namespace Game.Tests.EndToEnd;

// A new player follows the guide-quest chain from the field: kills and stage clears while fighting, growth bought
// and gear equipped and reinforced where the pointing hand leads, each reward claimed from the panel, up to the first
// summon quest; the claims on the way open the equipment and the skill menus.
public sealed partial class PlayThroughTests
{
    private const int FirstSummonQuest = 12;

    [Fact]
    public void A_new_player_follows_the_guide_quests_to_the_first_summon_quest_and_the_chain_and_its_unlocks_are_kept_through_a_restart()
    {
        GuidequestManager.SaveData reached;
        using (var world = new StartUpWorld(_folder, autoStart: true, seed: Seed, time: _time))
        {
            world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
                "the field after the unattended start-up", maxFrames: 600);
            Assert.DoesNotContain(true, Opened.Select(ContentLocker.Get.Unlocked));
            var player = new FieldPlayer(world, _time);
            while (GuidequestManager.instance.CurrentIndex < FirstSummonQuest)
            {
                var guide = GuidequestManager.instance;
                var quest = guide.CurrentQuest!;
                // Growth and gear quests are done where the hand points, kills on the field, the others by fighting on,
                // boss fights and all.
                var kind = GuidequestManager.KindOf(quest.type);
                if (kind == GuidequestManager.Kind.Kill) player.BackToField();
                player.Farming = kind == GuidequestManager.Kind.Kill ? static () => { }
                    : guide.CurrentGuide is not null && kind == GuidequestManager.Kind.Other ? () => FollowTheHand(world) : null;
                player.PlayUntil(TimeSpan.FromMinutes(15), new Milestone($"quest {quest.questId} ({quest.type}) done", () => guide.IsCompleted));
                Claim(world, player);
            }
            Assert.All(Opened, c => Assert.True(ContentLocker.Get.Unlocked(c), $"{c} opened by a claim"));
            Assert.Equal(GuideType.SommonWeapon, GuidequestManager.instance.CurrentQuest!.type);
            reached = GuidequestManager.instance.Saved;
            world.QuitThroughPanel();
        }

        using var again = Restart();
        again.RunUntil(() => again.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false }, "the field again", maxFrames: 600);
        Assert.Equal((reached.qIndex, reached.pIndex, reached.isPriority), (GuidequestManager.instance.CurrentIndex, GuidequestManager.instance.CurrentPIndex, GuidequestManager.instance.IsPriority));
        Assert.All(Opened, c => Assert.True(ContentLocker.Get.Unlocked(c), $"{c} still open after the restart"));
        again.Frames(2);
        Assert.Equal("[미션13]", again.Ui.Text("GuideQuestId"));
    }

    private static readonly ContentLocker.Content[] Opened =
        [ContentLocker.Content.Equipment, ContentLocker.Content.Improve, ContentLocker.Content.Armor, ContentLocker.Content.CritChance, ContentLocker.Content.Skill];

    private static void FollowTheHand(StartUpWorld world)
    {
        var panel = world.Ui.Find("GuideQuest").GetComponent<GuideQuestPanel>()!;
        if (panel.goButton!.GameObject.ActiveInHierarchy)
        {
            world.Ui.Click("GuideQuestGo");
            return;
        }
        if (panel.Pointed is { } control && control.GetComponent<Selectable>() is { Interactable: true }) world.Ui.Click(control.Name);
    }

    // The reward button is on the field under the open menu screen, which the player closes first.
    private static void Claim(StartUpWorld world, FieldPlayer player)
    {
        player.BackToField();
        world.Ui.Find("MainMenu").GetComponent<MainMenu>()!.CloseOpenScreen();
        world.Frames(2);
        world.Ui.Click("GuideQuestGet");
        world.Frames(2);
    }
}
