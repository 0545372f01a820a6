/*
 * Plays two sessions on one folder for each of four modes. The first creates a player, opens the
 * locks and quits so that they are saved; the second loads that save, enters the dungeon, lets the
 * hero fight until the result shows, and leaves through it. Either outcome of the fight is
 * accepted, as the test picks the leave button that fits. HeroOf supplies the hero class each mode
 * must spawn.
 */
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Dungeons;
using Game.Dungeons.Gold;
using Game.Dungeons.Reinforce;
using Game.Dungeons.Scenes;
using Game.Dungeons.Tier;
using Game.Dungeons.UI;
using Game.Dungeons.Wave;
using Game.Growth.Unlocks;
using Game.Windows.Navigation;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The wave-of-evil, reinforce, gold and tier dungeons of the real game, entered from the field through main button
/// 6 and their panels' enter buttons by a player whose saved locks open them, fought until the result shows, and
/// left through it.
/// </summary>
public sealed class DungeonModeRouteTests : FreshInstallTest
{
    [Theory]
    [InlineData(DungeonType.WaveOfEvil)]
    [InlineData(DungeonType.ReinforceDungeon)]
    [InlineData(DungeonType.GoldDungeon)]
    [InlineData(DungeonType.TierDungoen)]
    public void A_player_whose_saved_locks_open_the_mode_enters_it_from_main_button_6_and_leaves_through_its_result(DungeonType kind)
    {
        // The first session has its own block so that it is disposed before the second world opens
        // the same folder.
        using (var first = new StartUpWorld(Folder))
        {
            NewPlayerToField(first, "던전용사");
            first.RunUntil(() => first.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging, "the field", maxFrames: 600);
            // The guide quests open these over many sessions; this player is past them, and the locks are saved.
            foreach (var content in (ContentLocker.Content[])[ContentLocker.Content.Dungeon, ContentLocker.Content.Daily,
                         ContentLocker.Content.GoldDungeon, ContentLocker.Content.TierDungeon])
                ContentLocker.Get.Unlock(content, true, true);
            // Quitting goes through the back key's panel, and the key is heard only after
            // attendance has initialised, so leaving earlier would not bring up the panel.
            first.RunUntil(() => first.Manager.Attendance.isInit, "the back key to be heard");
            first.QuitThroughPanel();
        }
        using var world = new StartUpWorld(Folder);
        world.StartGame();
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging, "the field", maxFrames: 600);

        world.Ui.Click("MainMenu" + MainMenuSlot.Dungeon);
        // The entry is clicked without scrolling the list first, so this works only for modes
        // whose entries already show when the list opens.
        world.Ui.Click("DungeonEntry" + kind + "Open");
        world.Ui.Click("DungeonPopup" + kind + "Enter");
        world.RunUntil(() => world.ActiveScene == DungeonScenes.BuildIndex(kind) && !StagePlanner.Get().IsChanging, "the dungeon's scene", maxFrames: 600);
        var hero = world.Ui.Find("Hero").GetComponent<PlayerBasicControl>()!;
        // IsType demands the exact class, so a base or derived hero control would fail here.
        Assert.IsType(HeroOf(kind), hero);
        // Before the pop-up exists Find gives null, which the pattern treats as not yet shown, so
        // polling can start while the fight is running.
        world.RunUntil(() => Engine.Core.GameObject.Find(ResultPopupView.Name) is { ActiveInHierarchy: true }, "the result of the fight", maxFrames: 5000);

        // The pop-up has one leave button for a cleared run and another for a failed one, so the
        // name is chosen from IsClear: "Leave" when cleared, "Leave2" when not.
        world.Ui.Click(ResultPopupView.Name + (world.Ui.Find(ResultPopupView.Name).GetComponent<ResultPopup>()!.IsClear ? "Leave" : "Leave2"));
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging, "the field again", maxFrames: 600);
        var menu = world.Ui.Find("MainMenu").GetComponent<MainMenu>()!;
        Assert.True(menu.Toggle(MainMenuSlot.Dungeon)!.Interactable, "main button 6 is selectable again");
        Assert.True(world.Ui.Find("DungeonPopup" + kind).ActiveSelf, "the pop-up the player entered from opens again");
    }

    /// <summary>
    /// The last arm catches every mode not named above it, so a new mode added to the theory would
    /// be expected to spawn the tier dungeon's hero until it gets its own arm.
    /// </summary>
    private static Type HeroOf(DungeonType kind) => kind switch
    {
        DungeonType.WaveOfEvil => typeof(WEPlayerControl),
        DungeonType.ReinforceDungeon => typeof(RFPlayerControl),
        DungeonType.GoldDungeon => typeof(GDPlayerControl),
        _ => typeof(TDPlayerControl),
    };
}
