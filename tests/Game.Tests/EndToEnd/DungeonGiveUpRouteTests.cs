/*
 * Runs one scenario for each dungeon mode: save a player with the needed locks open, enter the
 * dungeon from the field, give up during the fight, and compare progress before and after. Record
 * takes the snapshot on both sides, and DungeonList handles the list and the pop-up. The order
 * matters: the first snapshot is taken before the pop-up opens, so anything spent on entering and
 * not given back shows up as a difference.
 */
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Dungeons;
using Game.Dungeons.Scenes;
using Game.Dungeons.UI;
using Game.Growth.Unlocks;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.EndToEnd;

/// <summary>
/// Every dungeon mode of the real game, entered from the field through main button 6 by a player whose saved locks
/// open it, given up mid-fight with "포기": back on the field with nothing recorded.
/// </summary>
public sealed class DungeonGiveUpRouteTests : FreshInstallTest
{
    [Theory]
    [InlineData(DungeonType.MagicDungeon, ContentLocker.Content.MagicDungeon)]
    [InlineData(DungeonType.WaveOfEvil, ContentLocker.Content.WaveOfEvil)]
    [InlineData(DungeonType.ReinforceDungeon, ContentLocker.Content.ReinforceDungeon)]
    [InlineData(DungeonType.GoldDungeon, ContentLocker.Content.GoldDungeon)]
    [InlineData(DungeonType.TierDungoen, ContentLocker.Content.TierDungeon)]
    [InlineData(DungeonType.AbilityDungeon, ContentLocker.Content.AbilityDungeon)]
    [InlineData(DungeonType.EvolutionDungeon, ContentLocker.Content.EvolutionDungeon)]
    [InlineData(DungeonType.AbyssDungeon, ContentLocker.Content.AbyssDungeon)]
    public void Giving_up_mid_fight_returns_to_the_field_with_nothing_recorded_and_main_button_6_free(DungeonType kind, ContentLocker.Content content)
    {
        // Three locks are opened: the dungeon content, the daily content and the mode's own. The
        // player is saved to the folder first, and the world created next loads that save.
        SaveANewPlayerWith("포기용사", ContentLocker.Content.Dungeon, ContentLocker.Content.Daily, content);
        using var world = new StartUpWorld(Folder);
        world.StartGame();
        // The active scene alone is not enough, as the planner may still be changing stage, so
        // both conditions are awaited before anything is read or clicked.
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging, "the field", maxFrames: 600);
        var before = Record(kind);

        DungeonList.OpenPopup(world, kind);
        world.Ui.Click("DungeonPopup" + kind + "Enter");
        world.RunUntil(() => world.ActiveScene == DungeonScenes.BuildIndex(kind) && !StagePlanner.Get().IsChanging, "the dungeon's scene", maxFrames: 600);
        var hero = world.Ui.Find("Hero").GetComponent<PlayerBasicControl>()!;
        // The hero object can be found before the hero is alive, so its birth is awaited before
        // the frames of fighting are counted.
        world.RunUntil(() => hero.Alive, "the hero's birth", maxFrames: 300);
        // Far enough in that the fight is on: the magic dummy comes two seconds after the hero.
        world.Frames(180);

        world.Ui.Click(GiveUpButton.Name);
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging, "the field again", maxFrames: 600);
        world.Frames(60);
        // The tuples compare by value, so a change in any one of the five recorded figures fails
        // the test.
        Assert.Equal(before, Record(kind));
        Assert.True(DungeonList.MainButton().Interactable, "main button 6 is selectable again");
        Assert.True(world.Ui.Find("DungeonPopup" + kind).ActiveSelf, "the pop-up the player entered from opens again");
    }

    /// <summary>
    /// Snapshot of the progress a run could alter. Level and tickets belong to the given mode,
    /// while the magic and wave figures are read whatever the mode, so a run that wrote to another
    /// mode's score would be noticed too. The magic high score is compared as text.
    /// </summary>
    private static (int Level, ulong Tickets, string MagicScore, int WaveScore, int MagicTries) Record(DungeonType kind)
    {
        var progress = DungeonInfoManager.Get();
        return (progress.GetLevel(kind), progress.GetRemainTicket(kind), progress.MagicHighScore.ToString(), progress.WaveOfEvilScore, progress.MagicRemain);
    }
}
