/*
 * Follows achievements from a fresh install to the window that shows them. The first test adds
 * play time to ArchiveGrowth, waits for the menu dot, claims the daily reward by click and checks
 * gems, row and dots; the second reads the title row of another tab. Both need NewPlayerToField
 * first, since the menu is opened from the field.
 */
using Game.Core.Wallet;
using Game.Growth.Achievements;
using Game.Growth.Achievements.UI;
using Game.Windows;
using static Game.Growth.Achievements.ArchiveGrowth;

namespace Game.Tests.EndToEnd;

/// <summary>The achievement window of the real game, reached through the Menu button's 업적 entry.</summary>
public sealed class AchievementScreenTests : FreshInstallTest
{
    [Fact]
    public void A_daily_achievement_lights_the_menu_dot_and_its_claim_pays_the_gems_once()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "업적용사");
        // The day's first reset empties the daily counters: the play counted here comes after it.
        var noti = world.Ui.Find("ArchiveNoti").GetComponent<ArchiveNoti>()!;
        world.RunUntil(() => noti.Checks > 0, "the start-up's first check of the achievements", maxFrames: 600);
        var archive = ArchiveGrowth.Get;
        // Holds both the target and the reward, so the expected texts and gems follow the chart
        // instead of fixed numbers.
        var need = archive.Need(ArchiveType.DailyPlay);
        // The reset scheduler hands the achievements their minutes of play; half an hour is the daily target.
        archive.Add(ArchiveType.Play, need.need);
        // Progress is added under Play but lights up DailyPlay. The dot comes from a later check
        // and not from Add itself, hence the wait.
        world.RunUntil(() => world.Windows.btnNotis.Contains(BackendWIndows.Archive), "the achievements' dot on the menu", maxFrames: 600);

        world.OpenFromMenu(BackendWIndows.Archive);
        var window = (ArchiveWindow)world.Windows.FindWindow(BackendWIndows.Archive)!;
        var row = window.Rows.Single(r => r._type == ArchiveType.DailyPlay);
        Assert.Equal(ArchiveStatus.Enough, row.Status);
        Assert.True(window.Dots[0], "the daily tab's dot");
        Assert.Equal(" / " + need.need, world.Ui.Text("ArchiveDailyPlayNeed"));
        var gems = Remains.Get.Gem;

        world.Ui.Click("ArchiveDailyPlayClaim");

        Assert.Equal(gems + need.reward, Remains.Get.Gem);
        Assert.Equal(ArchiveStatus.Received, row.Status);
        Assert.Equal($"{need.need}", world.Ui.Text("ArchiveDailyPlayCurrent"));
        Assert.False(window.Dots[0]);
        // Calls the claim directly a second time, past the button, so the unchanged gems show that
        // the row itself refuses a repeated claim.
        row.Archive();
        Assert.Equal(gems + need.reward, Remains.Get.Gem);
        // The window's own dot goes out with the claim; the menu's gets two frames to follow.
        world.Frames(2);
        Assert.DoesNotContain(BackendWIndows.Archive, world.Windows.btnNotis);
    }

    [Fact]
    public void The_title_row_names_tiers_and_reads_no_title_before_the_first()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "칭호용사");
        world.OpenFromMenu(BackendWIndows.Archive);
        world.Ui.Click("ArchiveTab2");

        Assert.Equal(NoTier, world.Ui.Text("ArchiveTierCurrent"));
        // Without a title, the next one to reach is the first tier, index 0.
        Assert.Equal(" / " + Game.Growth.Abilities.AbilityGrowth.Get.GetTier(0), world.Ui.Text("ArchiveTierNeed"));
    }
}
