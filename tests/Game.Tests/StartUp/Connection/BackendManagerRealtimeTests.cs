/*
 * Checks how the connection manager handles messages from the realtime channel, and its back key.
 * The constructor opens the channel with InitMulti and settles it, so each test starts connected.
 * Deliver pushes one message into the client and runs a frame, after which the tests look at
 * badges, popups and flags. Attendance.isInit acts as the gate for both the maintenance popup and
 * the quit panel.
 */
using Backend.Client;
using Engine.Core;
using Engine.Input;
using Game.Community;
using Game.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.StartUp.Connection;

public sealed class BackendManagerRealtimeTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();

    public BackendManagerRealtimeTests()
    {
        _scene.Manager.InitMulti();
        _scene.Settle();
    }

    public void Dispose() => _scene.Dispose();

    private void Deliver(string kind, string title = "", string content = "")
    {
        _scene.Client.Notification.Deliver(new NotificationMessage(kind, title, content));
        _scene.Host.Step();
    }

    [Fact]
    public void A_maintenance_report_on_the_title_screen_waits_for_attendance_and_shows_once()
    {
        // Content 2 reports maintenance. The report is kept through 30 frames without a popup and
        // is shown on the first frame after attendance is set up.
        Deliver(NotificationKind.ServerStatus, content: "2");
        _scene.Host.Step(30);
        Assert.False(_scene.Popup.IsShown);

        _scene.Manager.Attendance.isInit = true;
        _scene.Host.Step();

        Assert.True(_scene.Popup.IsShown);
        Assert.Equal("[Case 702] 서버 점검 중입니다\n공식 카페에서 자세한 내용 참고 바랍니다", _scene.Popup.info!.Value);
        _scene.Host.Advance(0.6);
        Assert.Equal(0f, Time.TimeScale);
        // Unlike the fatal maintenance error, this report stops time but leaves IsError unset, and
        // its text carries case 702 rather than 704.
        Assert.False(BackendManager.IsError);
    }

    [Fact]
    public void New_mail_badges_the_mailbox_and_the_menu_and_marks_the_mailbox_to_refresh()
    {
        Deliver(NotificationKind.NewPost, "보상", "점검 보상");

        Assert.Equal([BackendWIndows.Post, BackendWIndows.Menu], _scene.Windows.btnNotis);
        Assert.True(PostWindow.isReady);
    }

    [Fact]
    public void A_new_notice_badges_the_notice_board_and_other_statuses_change_nothing()
    {
        Deliver(NotificationKind.NewNotice, "공지", "내용");
        // Status 1 and the event must leave no trace. The badge list is compared whole, so an
        // extra entry from either would fail the test.
        Deliver(NotificationKind.ServerStatus, content: "1");
        Deliver(NotificationKind.NewEvent, "이벤트", "내용");

        // The badge pass the notice asked for has queued the menu that leads to the board.
        Assert.Equal([BackendWIndows.Notice, BackendWIndows.Menu], _scene.Windows.btnNotis);
        Assert.False(_scene.Manager.IsMaintenanceReported);
    }

    [Fact]
    public void The_back_key_toggles_the_quit_panel_only_once_attendance_is_set_up()
    {
        var panel = new GameObject("QuitPanel");
        panel.SetActive(false);
        _scene.Manager.applicaionQuitPanel = panel;

        // Before attendance is set up the key is ignored, so the panel must still be hidden.
        _scene.Ui.Press(Key.Escape);
        Assert.False(panel.ActiveSelf);

        _scene.Manager.Attendance.isInit = true;
        _scene.Ui.Press(Key.Escape);
        Assert.True(panel.ActiveSelf);
        _scene.Ui.Press(Key.Escape);
        Assert.False(panel.ActiveSelf);
    }
}
