/*
 * Checks what the connection manager does when the app is paused, resumed, shut down or loses its
 * backend. Each test drives the app through BackendManagerScene and judges the result by log
 * lines, open windows and the state of the realtime channel. Two clocks are in play: Mono, which
 * only the test moves, and the host's own time, which passes with Step and Advance.
 */
using Backend.Client;
using Game.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.StartUp.Connection;

public sealed class BackendManagerAppStateTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private void ComeBack()
    {
        _scene.Pause();
        _scene.Resume();
    }

    [Fact]
    public void Going_to_the_background_saves_at_most_once_every_three_seconds_of_server_time()
    {
        var saves = new List<int>();
        // The clock moves by 0, 2 and 2 seconds. The pause at 2 is refused, and the one at 4 saves
        // because the limit still counts from the save at 0.
        foreach (var second in new[] { 0, 2, 4 })
        {
            _scene.Mono.Advance(TimeSpan.FromSeconds(second == 0 ? 0 : 2));
            _scene.Pause();
            saves.Add(_scene.Count("저장실행"));
            _scene.Resume();
        }

        Assert.Equal([1, 1, 2], saves);
    }

    [Fact]
    public void Going_to_the_background_before_sign_in_does_nothing()
    {
        // Pausing works on a signed-out client here, so the untouched ReadySavenextTime shows that
        // not even the save limit was started.
        Assert.True(_scene.Client.SignOut().IsSuccess);

        _scene.Pause();

        Assert.Equal(0, _scene.Count("저장실행"));
        Assert.Equal(DateTime.MinValue, _scene.Manager.ReadySavenextTime);
    }

    [Fact]
    public void Coming_back_twice_within_twenty_seconds_cycles_the_realtime_channel_once()
    {
        _scene.Manager.InitMulti();
        _scene.Settle();

        ComeBack();
        // Six seconds on, the channel is still down from the first return, so a second cycle here
        // would be seen as a second log line.
        _scene.Host.Advance(6);
        Assert.False(_scene.Client.Notification.IsConnected);
        ComeBack();
        Assert.Equal(1, _scene.Count("리커넥트중"));

        _scene.Host.Advance(15);
        Assert.True(_scene.Client.Notification.IsConnected);
        Assert.Equal(new ReconnectSettings(true, 500, 2000, 1000), _scene.Client.Notification.Settings);
        // The host has now run 21 seconds but Mono has not moved, and this return still starts no
        // new cycle.
        ComeBack();
        Assert.Equal(1, _scene.Count("리커넥트중"));
    }

    [Fact]
    public void Quitting_saves_and_closes_the_realtime_channel()
    {
        _scene.Manager.InitMulti();
        _scene.Settle();

        _scene.Host.Shutdown();

        Assert.Equal(1, _scene.Count("저장실행"));
        Assert.False(_scene.Client.Notification.IsConnected);
    }

    [Fact]
    public void The_first_lost_connection_opens_the_network_window_once_and_stops_saving()
    {
        _scene.Manager.IsBackendReachable = () => false;
        _scene.Host.Step();

        Assert.True(_scene.Windows.IsOpen(BackendWIndows.NetworkError));
        Assert.True(BackendManager.IsError);

        // The window is closed by hand while the backend stays unreachable, so 120 more frames
        // would show it if the manager opened it again.
        _scene.Windows.GetOffWindow(BackendWIndows.NetworkError);
        _scene.Host.Step(120);
        Assert.False(_scene.Windows.IsOpen(BackendWIndows.NetworkError));

        _scene.Pause();
        Assert.Equal(0, _scene.Count("저장실행"));
    }

    [Fact]
    public void The_network_windows_only_button_quits()
    {
        _scene.Manager.IsBackendReachable = () => false;
        _scene.Host.Step(30);

        _scene.Ui.Click("NetworkErrorButton");

        Assert.True(_scene.QuitRequested);
    }
}
