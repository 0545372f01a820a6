using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Dungeons.Runs;
using Game.Dungeons.Wave;
using Game.Dungeons.UI;
using Game.Dungeons.Units;
using Game.Growth.Unlocks;
using Game.Windows.Navigation;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the dungeons: the magic dungeon entered from the field, fought to its time-out and
// left through its result, and its progress and tries found again after the restart; then the wave of evil entered
// the same way and its first level cleared, its level, record and tickets found again after the restart.
public sealed partial class PlayThroughTests
{
    private const string DungeonToggle = "MainMenu" + nameof(MainMenuSlot.Dungeon);

    private MagicSeen _magic;

    private readonly record struct MagicSeen(int Level, string Score, int Tries, int AdTries);

    private static MagicSeen MagicNow()
    {
        var progress = DungeonInfoManager.Get();
        return new MagicSeen(progress.GetLevel(DungeonInfoManager.DungeonType.MagicDungeon), progress.MagicHighScore.ToString(),
            progress.MagicRemain, progress.MagicRemainAD);
    }

    // The guide quests open the dungeon menu and the magic dungeon; the quests arrive with their own screens, so the
    // player is put past them here, as the dash is opened.
    private static void PlayMagicDungeon(StartUpWorld world)
    {
        ContentLocker.Get.Unlock(ContentLocker.Content.Dungeon, true, true);
        ContentLocker.Get.Unlock(ContentLocker.Content.MagicDungeon, true, true);
        var before = MagicNow();
        world.Ui.Click(DungeonToggle);
        world.Ui.Click("DungeonEntryMagicDungeonOpen");
        world.Ui.Click("DungeonPopupMagicDungeonEnter");
        world.RunUntil(() => world.ActiveScene == 4 && !StagePlanner.Get().IsChanging, "the magic dungeon", maxFrames: 100);
        var dummy = world.Ui.Find("DungeonSpawner").GetComponent<DungeonSpawner>()!._dungeonMaster!.GetComponent<MDEnemyControl>()!;
        world.RunUntil(() => dummy.Ended, "the magic run's minute", maxFrames: 800);
        Assert.True(dummy.Level > 1, $"the hero's hits raised the level: {dummy.Level}");
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging,
            "the result's countdown back to the field", maxFrames: 200);
        var menu = world.Ui.Find("MainMenu").GetComponent<MainMenu>()!;
        Assert.True(menu.Toggle(MainMenuSlot.Dungeon)!.Interactable, "main button 6 is selectable again");
        Assert.Equal(MainMenuSlot.Dungeon, menu.OpenSlot);
        world.Ui.Click(DungeonToggle);
        var after = MagicNow();
        Assert.Equal(before.Tries - 1, after.Tries);
        Assert.Equal(dummy.Level, after.Level);
        Assert.Equal(dummy.Total.ToString(), after.Score);
    }

    private WaveSeen _wave;

    private readonly record struct WaveSeen(int Level, ulong Score, ulong Tickets);

    private static WaveSeen WaveNow() => new(DungeonInfoManager.Get().GetLevel(DungeonInfoManager.DungeonType.WaveOfEvil),
        DungeonInfoManager.Get().GetWaveScore(), Remains.Get.Balance(Remains.CurrencyType.WaveOfEvilTicket));

    // The dungeon menu opened the wave of evil along with it and gave its tickets.
    private static void ClearWaveOfEvil(StartUpWorld world)
    {
        var before = WaveNow();
        Assert.Equal(1, before.Level);
        world.Ui.Click(DungeonToggle);
        world.Ui.Click("DungeonEntryWaveOfEvilOpen");
        world.Ui.Click("DungeonPopupWaveOfEvilEnter");
        world.RunUntil(() => world.ActiveScene == 5 && !StagePlanner.Get().IsChanging, "the wave of evil", maxFrames: 100);
        var hero = world.Ui.Find("Hero").GetComponent<WEPlayerControl>()!;
        world.RunUntil(() => hero.Run.Ended, "the wave's 45 seconds", maxFrames: 600);
        Assert.True(hero.Run.Outcome == RunOutcome.Cleared, $"{hero.KillCount} kills against the goal {hero.TargetCount}");
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging,
            "the result's countdown back to the field", maxFrames: 200);
        world.Ui.Click(DungeonToggle);
        var after = WaveNow();
        Assert.Equal((2, (ulong)DungeonInfoManager.WaveScore(1, (int)hero.KillCount), before.Tickets - 1), (after.Level, after.Score, after.Tickets));
    }
}
