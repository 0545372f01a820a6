using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Growth.Guide;
using Game.Growth.Guide.UI;
using Game.Growth.Unlocks;
using Game.Gear.Equipment;
using Game.Gear.Summon;
using Game.Offers;
using Game.Platform;
using static Game.Growth.Guide.GuideData;

namespace Game.Tests.EndToEnd;

// A new player follows the guide-quest chain from the field: kills and stage clears while fighting, growth bought
// and gear equipped and reinforced where the pointing hand leads, each reward claimed from the panel, up to the first
// summon quest; the claims on the way open the equipment, skill and summon menus. The hand then leads into the summon
// screen to the weapon ad draw, whose eleven weapons do the quest, and its claim opens the armour summons.
public sealed partial class PlayThroughTests
{
    private const int FirstSummonQuest = 12;

    [Fact]
    public void A_new_player_follows_the_guide_quests_through_the_first_summon_quest_and_the_chain_its_unlocks_and_the_draw_are_kept_through_a_restart()
    {
        GuidequestManager.SaveData reached;
        SummonSeen summoned;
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
            var before = SummonSeen.Now();
            var drawn = 0;
            using (GameContext.Current.Events.Subscribe((in EquipmentSummoned e) => drawn += e.Count))
                SummonWhereTheHandLeads(world, player);
            summoned = SummonSeen.Now();
            Assert.Equal((11, before.AdsLeft - 1), (drawn, summoned.AdsLeft));
            Assert.NotEqual(before.Equipment, summoned.Equipment);
            Claim(world, player);
            Assert.True(ContentLocker.Get.Unlocked(ContentLocker.Content.ArmorSommon), "the weapon summon quest's claim opens the armour summons");
            Assert.Equal(GuideType.SommonArmor, GuidequestManager.instance.CurrentQuest!.type);
            reached = GuidequestManager.instance.Saved;
            world.QuitThroughPanel();
        }

        using var again = Restart();
        again.RunUntil(() => again.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false }, "the field again", maxFrames: 600);
        Assert.Equal((reached.qIndex, reached.pIndex, reached.isPriority), (GuidequestManager.instance.CurrentIndex, GuidequestManager.instance.CurrentPIndex, GuidequestManager.instance.IsPriority));
        Assert.All(Opened.Append(ContentLocker.Content.ArmorSommon), c => Assert.True(ContentLocker.Get.Unlocked(c), $"{c} still open after the restart"));
        Assert.Equal(summoned, SummonSeen.Now());
        again.Frames(2);
        Assert.Equal("[미션14]", again.Ui.Text("GuideQuestId"));
    }

    private static readonly ContentLocker.Content[] Opened =
        [ContentLocker.Content.Equipment, ContentLocker.Content.Improve, ContentLocker.Content.Armor, ContentLocker.Content.CritChance, ContentLocker.Content.Skill,
        ContentLocker.Content.Sommon];

    // The gear owned, the weapon summon level and the weapon ad draws left today.
    private readonly record struct SummonSeen(string Equipment, int Level, int AdsLeft)
    {
        public static SummonSeen Now() => new(EquipmentManager.Get().GetEquipmentParams().ToJsonObject().ToJsonString(),
            SommonManager.Get().WeaponLevel, SommonManager.Get().RemainWeaponAdsCount);
    }

    // The go button, main button 5 and the weapon ad draw, pressed where the hand points, until the quest is done.
    private static void SummonWhereTheHandLeads(StartUpWorld world, FieldPlayer player)
    {
        world.RunUntil(() => AdsInitializer.isReady, "an ad loaded by the set-up", maxFrames: 60);
        var panel = world.Ui.Find("GuideQuest").GetComponent<GuideQuestPanel>()!;
        var pressed = new List<string>();
        player.Farming = () =>
        {
            // The ad plays over the screen; its button takes no second press meanwhile.
            if (GameObject.Find("RewardedAdPanel") is not null) return;
            var before = panel.Pointed?.Name;
            FollowTheHand(world);
            if (before is not null && pressed.LastOrDefault() != before) pressed.Add(before);
        };
        player.PlayUntil(TimeSpan.FromMinutes(5), new Milestone("the weapon summon quest done through the hand", () => GuidequestManager.instance.IsCompleted));
        Assert.Equal(["MainMenuSummon", "SummonAdWeapon"], pressed);
    }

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
