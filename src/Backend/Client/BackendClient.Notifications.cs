using System.Text.Json.Nodes;

namespace Backend.Client;

public sealed partial class BackendClient
{
    private long _notifyCursor = -1;
    private long _nextFetchMs = long.MinValue;
    private bool _fetching;
    private int _fetchFailures;

    /// <summary>While the channel is connected, asks the server for news every few seconds (on the worker).</summary>
    private void PollNotifications()
    {
        if (!Notification.IsConnected || !IsSignedIn)
        {
            _notifyCursor = -1;
            return;
        }
        if (_fetching || _options.MonotonicMs() < _nextFetchMs) return;
        _fetching = true;
        var cursor = _notifyCursor;
        RunAsync(_ => _server.GetNotifications(_session, cursor), OnNotifications);
    }

    private void OnNotifications(BackendResult result)
    {
        _fetching = false;
        var now = _options.MonotonicMs();
        if (!result.IsSuccess)
        {
            var settings = Notification.Settings;
            _fetchFailures++;
            if (!settings.Reconnect || _fetchFailures > settings.MaxAttempts)
            {
                _fetchFailures = 0;
                Notification.Disconnect(result.Message);
                return;
            }
            var backoff = (long)settings.DelayMs << Math.Min(_fetchFailures - 1, 20);
            _nextFetchMs = now + Math.Min(settings.MaxDelayMs, backoff);
            return;
        }
        _fetchFailures = 0;
        _nextFetchMs = now + _options.NotificationIntervalMs;
        if (!Notification.IsConnected) return;
        foreach (var message in result.Json!["messages"]!.AsArray().OfType<JsonObject>())
            Notification.Deliver(new NotificationMessage((string)message["kind"]!, (string)message["title"]!, (string)message["content"]!));
        _notifyCursor = (long)result.Json!["last"]!;
    }
}
