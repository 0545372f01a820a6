/*
 * Plays two sessions on one data folder with a simulated day between them. The first claims the
 * first attendance day and quits through the panel, which leaves the exit stamp; the second must
 * find the next day claimable and an offline reward waiting. Both sessions share one clock, and
 * the first world is disposed before the second opens the same folder.
 */
using Game.Community;
using Game.Core.Wallet;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>A player who claims the day's attendance, quits, and comes back a day later on the server clock.</summary>
public sealed class OfflineReturnTests : FreshInstallTest
{
    /// <summary>
    /// Shared by both worlds, so the day added between them is seen by the second start.
    /// </summary>
    private readonly SimulatedTime _time = new(0.1);

    [Fact]
    public void A_day_later_the_next_day_is_claimable_and_the_offline_window_pays_a_full_day_once_through_its_receive_button()
    {
        using (var first = new StartUpWorld(Folder, time: _time))
        {
            NewPlayerToField(first, "귀환용사");
            first.RunUntil(() => Attendance.Current.isInit && Attendance.Current.HasClaimable, "the field's first attendance step", maxFrames: 300);
            first.OpenFromMenu(BackendWIndows.Attendance);
            first.Ui.Click("Attendance0Day0");
            first.Ui.Click("AttendanceClose");
            first.RunUntil(() => !first.IsOpen(BackendWIndows.Attendance), "the attendance window to close", maxFrames: 60);
            first.Ui.Click("MenuClose");
            first.RunUntil(() => !first.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
            first.QuitThroughPanel();
        }
        _time.Wait(TimeSpan.FromDays(1));

        using var second = new StartUpWorld(Folder, time: _time);
        second.StartGame();
        second.RunUntil(() => second.IsOpen(BackendWIndows.Offline), "the offline window on the return", maxFrames: 300);
        // Read with the offline window already open, so only what comes after counts as a gain.
        var gold = LevelGrowth.Get.Gold;

        // Day one is claimed (2), day two is claimable (1) and the rest are still closed (0).
        Assert.Equal([2, 1, 0, 0, 0, 0, 0], Attendance.Current.NewBoard);
        // The exit stamp is five minutes ahead of the quit.
        Assert.Equal(24 * 60 - 5, Attendance.Current.OfflineMinutes);
        // 1435 minutes hold only 23 whole hours, yet the text must read the full 24.
        Assert.Equal("24시간 / 24시간", second.Ui.Text("OfflineTime"));
        second.Ui.Press(Engine.Input.Key.Escape);
        second.Frames(2);
        Assert.True(second.IsOpen(BackendWIndows.Offline), "the back key leaves the offline window open");
        second.Ui.Click("OfflineReceive");

        Assert.True(LevelGrowth.Get.Gold > gold, "the day away paid gold");
        // The cleared stamp is what shows that the same absence cannot be paid again.
        Assert.Equal(DateTime.MinValue, Attendance.Current.OfflineStamp);
        second.RunUntil(() => !second.IsOpen(BackendWIndows.Offline), "the offline window to close", maxFrames: 60);
    }
}
