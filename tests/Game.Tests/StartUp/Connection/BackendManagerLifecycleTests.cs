/*
 * Checks the connection manager's life from start to withdrawal: the frame settings it applies,
 * its single instance, the services it builds and the way it ends the app. The scene's constructor
 * has already run one frame, so every test begins with a started manager. InitService replaces the
 * data store and attendance, InitMulti starts the connection services, and SignOut withdraws the
 * player.
 */
using Engine.Core;
using Game.Community;
using Game.Data;
using Game.StartUp.Connection;

namespace Game.Tests.StartUp.Connection;

public sealed class BackendManagerLifecycleTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_manager_runs_the_engine_at_sixty_frames_without_vertical_sync_and_stays_single()
    {
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.Equal(0, Time.VSyncCount);

        // The duplicate needs a frame to remove itself. The store is checked as well, because a
        // second manager that built its own services before going away would have replaced
        // UDsL.Current.
        var second = new GameObject("SecondManager").AddComponent<BackendManager>();
        _scene.Host.Step();

        Assert.Same(_scene.Manager, BackendManager.instance);
        Assert.True(second.IsDestroyed);
        Assert.NotNull(_scene.Manager.UserDataSaveLoader);
        Assert.Same(_scene.Manager.UserDataSaveLoader, UDsL.Current);
    }

    [Fact]
    public void Fresh_services_replace_the_first_ones_and_drop_what_the_old_store_held()
    {
        // Both references are taken before InitService, since the properties return the new
        // objects afterwards.
        var oldStore = _scene.Manager.UserDataSaveLoader!;
        var oldAttendance = _scene.Manager.Attendance;

        _scene.Manager.InitService();

        Assert.NotSame(oldStore, _scene.Manager.UserDataSaveLoader);
        Assert.Same(_scene.Manager.UserDataSaveLoader, UDsL.Current);
        Assert.NotSame(oldAttendance, _scene.Manager.Attendance);
    }

    [Fact]
    public void The_connection_services_start_the_request_queue_the_realtime_channel_and_the_word_list()
    {
        _scene.Manager.InitMulti();
        _scene.Settle();

        Assert.NotNull(_scene.Manager.SendQueue);
        // The queue hangs under the manager's own transform in the object tree.
        Assert.Same(_scene.Manager.Transform, _scene.Manager.SendQueue!.Transform.Parent);
        Assert.True(_scene.Client.Notification.IsConnected);
        Assert.Contains("실시간 알림 서버 접속에 성공!!", _scene.Logs);
        Assert.True(_scene.Client.Profanity.IsLoaded);
    }

    [Fact]
    public void A_withdrawal_quits_the_app()
    {
        _scene.Manager.SignOut();
        _scene.Host.Step();

        Assert.True(_scene.QuitRequested);
        Assert.False(_scene.Popup.IsShown);
    }

    [Fact]
    public void A_failed_withdrawal_tells_the_player_and_the_game_goes_on()
    {
        // Signing the client out first leaves the manager no session to withdraw, which makes its
        // SignOut fail.
        Assert.True(_scene.Client.SignOut().IsSuccess);

        _scene.Manager.SignOut();
        _scene.Host.Step();

        Assert.False(_scene.QuitRequested);
        Assert.Equal("탈퇴에러", _scene.Popup.title!.Value);
        Assert.Equal(0, _scene.Popup.curNumber);
    }
}
