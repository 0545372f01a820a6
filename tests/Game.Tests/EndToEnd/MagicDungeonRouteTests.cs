/*
 * Plays one whole run of the magic dungeon: from the field's dungeon list into the scene, through
 * the fight to the time-out, and back by the result's leave button. The saved progress, the
 * dummy's own figures and the texts on screen are compared with each other, so most expected
 * values are read during the run instead of being fixed numbers. The contents have to be unlocked
 * before the list is clicked.
 */
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Dungeons;
using Game.Dungeons.UI;
using Game.Dungeons.Units;
using Game.Growth.Unlocks;
using Game.Windows.Navigation;

namespace Game.Tests.EndToEnd;

/// <summary>The magic dungeon of the real game, entered from the field through main button 6 and left through its result.</summary>
public sealed class MagicDungeonRouteTests : FreshInstallTest
{
    [Fact]
    public void A_player_enters_the_magic_dungeon_from_the_dungeon_list_fights_until_the_time_out_and_returns_to_the_list()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "마력용사");
        OpenTheDungeons();
        var progress = DungeonInfoManager.Get();
        // The starting tries, which the pop-up's count must show as well before entering.
        Assert.Equal(2, progress.MagicRemain);

        world.Ui.Click("MainMenu" + MainMenuSlot.Dungeon);
        world.Ui.Click("DungeonEntryWaveOfEvilOpen");
        // The wave of evil is open, has its tickets and its scene: its enter button is lit.
        Assert.False(Engine.Core.GameObject.Find("DungeonPopupWaveOfEvilEnterDim") is { ActiveInHierarchy: true });
        Assert.True(world.Ui.Find("DungeonPopupWaveOfEvilEnter").GetComponent<Button>()!.Interactable);
        world.Ui.Click("DungeonPopupWaveOfEvilClose");
        world.Ui.Click("DungeonEntryMagicDungeonOpen");
        Assert.Equal("2", world.Ui.Text("DungeonPopupMagicDungeonCount"));
        world.Ui.Click("DungeonPopupMagicDungeonEnter");
        Assert.False(DungeonList.MainButton().Interactable, "main button 6 is greyed as the player leaves for the dungeon");
        // The scene number alone is not enough; the planner must also have finished changing
        // before objects of the new scene are looked up.
        world.RunUntil(() => world.ActiveScene == 4 && !StagePlanner.Get().IsChanging, "the magic dungeon", maxFrames: 600);

        var master = world.Ui.Find("DungeonSpawner").GetComponent<DungeonSpawner>()!._dungeonMaster!;
        // The spawner already holds the dummy while it is inactive, so the wait is for its
        // activation and not for its creation.
        world.RunUntil(() => master.ActiveSelf, "the dummy two seconds in", maxFrames: 400);
        var dummy = master.GetComponent<MDEnemyControl>()!;
        world.RunUntil(() => dummy.Level > 1, "the hero's hits to pass the first target", maxFrames: 1500);
        Assert.True(dummy.Target > dummy.Total, "the target is the level's, above the total");
        // Read in the middle of the fight, so the later check for one less shows that the try is
        // spent between here and the result, not on entry. With 2 left here, 1 must remain.
        var tries = progress.MagicRemain;
        world.RunUntil(() => dummy.Ended, "the time-out", maxFrames: 4500);
        Assert.True(world.Ui.Find(ResultPopupView.Name).ActiveSelf, "the result shows at the time-out");

        // The level at the time-out is the reference for three checks: the saved level, the
        // result's text and the reward computed for it.
        var level = dummy.Level;
        Assert.Equal(tries - 1, progress.MagicRemain);
        Assert.Equal(level, progress.GetLevel(DungeonInfoManager.DungeonType.MagicDungeon));
        // Total and high score are compared by their text form, so they need to match only as they
        // are displayed.
        Assert.Equal(dummy.Total.ToString(), progress.MagicHighScore.ToString());
        Assert.Equal("Lv." + level, world.Ui.Text(ResultPopupView.Name + "Level"));
        Assert.Equal(progress.GetReward(DungeonInfoManager.DungeonType.MagicDungeon, level).ToString(), world.Ui.Text(ResultPopupView.Name + "Reward"));
        // A hit after the end must be refused; otherwise the total could grow past the high score
        // already saved.
        Assert.False(dummy.Ended && dummy.TakeDamage(new(DamageType.Normal, new(1000d, 1)), false, false, default));

        world.Ui.Click(ResultPopupView.Name + "Leave");
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging, "the field again", maxFrames: 600);
        Assert.True(DungeonList.MainButton().Interactable, "main button 6 is selectable again");
        Assert.True(world.Ui.Find("DungeonPopupMagicDungeon").ActiveSelf, "the pop-up the player entered from opens again");
        // The reopened pop-up must show the spent try, not the count it had when the player
        // entered.
        Assert.Equal((tries - 1).ToString(), world.Ui.Text("DungeonPopupMagicDungeonCount"));
    }

    // A player past the guide quests that open the dungeon menu and the magic dungeon.
    private static void OpenTheDungeons()
    {
        ContentLocker.Get.Unlock(ContentLocker.Content.Dungeon, true, true);
        ContentLocker.Get.Unlock(ContentLocker.Content.MagicDungeon, true, true);
    }
}
