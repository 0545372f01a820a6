/*
 * Covers the notification channel, first through a whole client and server and then on its own.
 * The client test records callbacks in one list, so it checks their order as well as their
 * content. The second test needs no backend traffic, because it feeds messages straight into a
 * NotificationChannel with Deliver.
 */
using Backend.Client;

namespace Backend.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_connected_channel_hears_a_status_change_on_the_polling_thread()
    {
        var client = _backend.SignedUp();
        var heard = new List<string>();
        client.Notification.OnAuthorize = (ok, _) => heard.Add($"authorize {ok}");
        client.Notification.OnServerStatusChanged = status => heard.Add($"status {status}");
        client.Notification.OnDisconnect = reason => heard.Add($"disconnect {reason}");
        // Starts from a known status, so that switching maintenance on later is a real change.
        _backend.Server.SetMaintenance(false);

        client.Notification.Connect(new ReconnectSettings(Reconnect: true, DelayMs: 500, MaxDelayMs: 2000, MaxAttempts: 1000));
        Poll(client);
        _backend.Server.SetMaintenance(true);
        _backend.MonotonicMs += 2000;
        Poll(client);
        client.Notification.Disconnect("paused");
        // Status changes again after the disconnect, with the same clock step and polling as
        // before, but the expected list ends at "disconnect paused".
        _backend.Server.SetMaintenance(false);
        _backend.MonotonicMs += 2000;
        Poll(client);

        Assert.Equal(["authorize True", "status Maintenance", "disconnect paused"], heard);
    }

    [Fact]
    public void Messages_are_dropped_while_disconnected()
    {
        var channel = new NotificationChannel();
        var notices = 0;
        channel.OnNewNotice = (_, _) => notices++;

        // Delivered before Connect, this message is lost and not held back: the count ends at 1,
        // not 2.
        channel.Deliver(new NotificationMessage(NotificationKind.NewNotice, "t", "c"));
        channel.Connect();
        channel.Deliver(new NotificationMessage(NotificationKind.NewNotice, "t", "c"));
        channel.Poll();

        Assert.Equal(1, notices);
    }

    /// <summary>Two rounds: the first asks the server, the second hands over its answer.</summary>
    private static void Poll(BackendClient client)
    {
        for (var i = 0; i < 2; i++)
        {
            client.Poll();
            Assert.True(client.WaitUntilIdle(TimeSpan.FromSeconds(20)));
        }
        client.Poll();
    }
}
