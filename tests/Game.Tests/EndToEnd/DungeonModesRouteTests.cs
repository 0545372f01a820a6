/*
 * Follows the ability, evolution and abyss dungeons from a saved player through to the return to
 * the field. Each mode has its own spawner, so the test picks a pair of started and ended checks
 * for the mode and waits on those. Tickets are read before entry and level after the result, then
 * both are compared with what the game stores or shows. Either outcome passes, with the ticket
 * count and the leave button following from whether the run was cleared.
 */
using Game.Battle.Stage;
using Game.Dungeons;
using Game.Dungeons.Ability;
using Game.Dungeons.Abyss;
using Game.Dungeons.Evolution;
using Game.Dungeons.Scenes;
using Game.Dungeons.UI;
using Game.Growth.Unlocks;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The ability, evolution and abyss dungeons of the real game, entered from the field through main button 6 by a
/// player whose saved locks open them, fought to their end and left through the result pop-up.
/// </summary>
public sealed class DungeonModesRouteTests : FreshInstallTest
{
    [Theory]
    [InlineData(DungeonType.AbilityDungeon, ContentLocker.Content.AbilityDungeon)]
    [InlineData(DungeonType.EvolutionDungeon, ContentLocker.Content.EvolutionDungeon)]
    [InlineData(DungeonType.AbyssDungeon, ContentLocker.Content.AbyssDungeon)]
    public void A_player_whose_saved_locks_open_the_mode_enters_it_from_the_field_fights_to_the_end_and_returns(DungeonType kind, ContentLocker.Content content)
    {
        SaveANewPlayerWith("심연용사", ContentLocker.Content.Dungeon, content);
        using var world = new StartUpWorld(Folder);
        world.StartGame();
        // Checked first so that a lock missing from the save fails here with a clear message, not
        // later at a button that does not respond.
        Assert.True(ContentLocker.Get.Unlocked(content), "the saved lock opens the mode");
        // Taken before the pop-up opens; it serves both the count shown there and the check after
        // the fight.
        var tickets = DungeonInfoManager.Get().GetRemainTicket(kind);

        DungeonList.OpenPopup(world, kind);
        Assert.Equal(tickets.ToString(), world.Ui.Text("DungeonPopup" + kind + "Count"));
        world.Ui.Click("DungeonPopup" + kind + "Enter");
        // Asserted with no frame run by the test in between, so the button must be greyed by the
        // time the click returns.
        Assert.False(DungeonList.MainButton().Interactable, "main button 6 is greyed as the player leaves for the dungeon");
        world.RunUntil(() => world.ActiveScene == DungeonScenes.BuildIndex(kind) && !StagePlanner.Get().IsChanging, "the dungeon's scene", maxFrames: 600);

        (Func<bool> started, Func<bool> ended) = kind switch
        {
            DungeonType.AbilityDungeon => (() => One<ABSpawner>().Started, () => One<ABSpawner>().Ended),
            DungeonType.EvolutionDungeon => (() => One<EDSpawner>().Started, () => One<EDSpawner>().Ended),
            _ => ((Func<bool>)(() => One<AbyssSpawner>().Started), (Func<bool>)(() => One<AbyssSpawner>().Ended)),
        };
        // The checks look the spawner up again on every poll and throw if it is absent, so they
        // may run only after the wait for the dungeon's scene above.
        world.RunUntil(started, "the hero's birth", maxFrames: 300);
        world.Frames(2);
        Assert.Equal(DungeonNames.Of(kind), world.Ui.Text("BossTitle"));
        world.RunUntil(ended, "the run's end", maxFrames: 4500);
        world.RunUntil(() => world.Ui.Find(ResultPopupView.Name).ActiveSelf, "the result pop-up", maxFrames: 300);
        var popup = world.Ui.Find(ResultPopupView.Name).GetComponent<TicketRewardUI>()!;
        var level = DungeonInfoManager.Get().GetLevel(kind);
        // A ticket is spent only by a cleared run: with 2 before entry, 1 is left after a clear
        // and 2 after a defeat.
        Assert.Equal(popup.IsClear ? tickets - 1 : tickets, DungeonInfoManager.Get().GetRemainTicket(kind));

        world.Ui.Click(ResultPopupView.Name + (popup.IsClear ? "Leave" : "Leave2"));
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging, "the field again", maxFrames: 600);
        Assert.True(DungeonList.MainButton().Interactable, "main button 6 is selectable again");
        Assert.True(world.Ui.Find("DungeonPopup" + kind).ActiveSelf, "the pop-up the player entered from opens again");
        // The level was read while the result was showing, so this proves the reopened pop-up
        // displays the new value. The "Lv." prefix is stripped first, so "Lv.3" is compared as
        // "3".
        Assert.Equal(level.ToString(), world.Ui.Text("DungeonPopup" + kind + "Level").Replace("Lv.", ""));
    }

    /// <summary>
    /// Finds the one component of the type among the current world's objects. Single throws when
    /// there is none or more than one, so a duplicate spawner fails the test instead of being
    /// picked at random.
    /// </summary>
    private static T One<T>() where T : Engine.Core.Component =>
        Engine.Core.World.Current.AllObjects.Select(o => o.GetComponent<T>()).Single(c => c is not null)!;
}
