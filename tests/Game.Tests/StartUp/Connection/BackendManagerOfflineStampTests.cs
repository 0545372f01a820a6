/*
 * Checks the offline reward time from pause to resume. Pausing records an exit stamp in the
 * store's pending data, Mono is moved to stand for the time away, and resuming turns the
 * difference into OfflineMinutes and opens the Offline window if there are any.
 */
using Game.Community;
using Game.Data;
using Game.Platform;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.StartUp.Connection;

public sealed class BackendManagerOfflineStampTests : IDisposable
{
    private sealed class PlainWindow : Game.Windows.UI.BackendUIBase;

    /// <summary>
    /// The Offline window has to be added through the callback, because the constructor runs the
    /// first frame straight after it.
    /// </summary>
    private readonly BackendManagerScene _scene = new(windows =>
        BackendManagerScene.AddWindow<PlainWindow>(windows, BackendWIndows.Offline));

    public BackendManagerOfflineStampTests()
    {
        // The anchor fixes the server time at noon, which makes the stamp predictable.
        _scene.Manager.Clock.Anchor(new DateTime(2025, 3, 1, 12, 0, 0));
        _scene.Manager.Attendance.isInit = true;
    }

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(2 * 60, 115)]
    [InlineData(30 * 60, 1440)]
    [InlineData(4, 0)]
    public void Leaving_stamps_the_exit_five_minutes_ahead_and_coming_back_counts_the_minutes_away(int minutesAway, int rewarded)
    {
        // The count starts at the stamp, 12:05. Two hours away give 120 - 5 = 115, 30 hours give
        // 1795 and are cut to 1440, and 4 minutes end before the stamp and give 0.
        _scene.Pause();
        var stamp = _scene.Manager.UserDataSaveLoader!.Pending(BackendVQConstants.TableName.Store)["offT"]!.GetValue<string>();
        Assert.Equal("2025-03-01 12:05", stamp);

        _scene.Mono.Advance(TimeSpan.FromMinutes(minutesAway));
        _scene.Resume();

        Assert.Equal(rewarded, _scene.Manager.Attendance.OfflineMinutes);
        Assert.Equal(rewarded > 0, _scene.Windows.IsOpen(BackendWIndows.Offline));
    }

    [Fact]
    public void Before_attendance_is_set_up_leaving_stamps_nothing()
    {
        _scene.Manager.Attendance.isInit = false;

        _scene.Pause();

        Assert.False(_scene.Manager.UserDataSaveLoader!.Pending(BackendVQConstants.TableName.Store).Contains("offT"));
    }
}
