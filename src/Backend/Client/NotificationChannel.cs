using System.Collections.Concurrent;
using System.Globalization;

namespace Backend.Client;

/// <summary>
/// The realtime notification channel: connect, disconnect, and handlers for new mail, new notices, new events and
/// server status changes. Messages arrive from any thread through <see cref="Deliver"/> and reach the handlers on the
/// main thread when the client polls.
/// </summary>
public sealed class NotificationChannel
{
    private readonly ConcurrentQueue<Action> _events = new();

    /// <summary>Whether the channel is connected.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The reconnect settings of the last <see cref="Connect"/>.</summary>
    public ReconnectSettings Settings { get; private set; } = new();

    /// <summary>Runs when a connection was authorised (or refused): success and reason.</summary>
    public Action<bool, string>? OnAuthorize { get; set; }

    /// <summary>Runs when the channel disconnected, with the reason.</summary>
    public Action<string>? OnDisconnect { get; set; }

    /// <summary>Runs on a new notice: title and content.</summary>
    public Action<string, string>? OnNewNotice { get; set; }

    /// <summary>Runs on new mail: repeat kind, title, content and author.</summary>
    public Action<string, string, string, string>? OnNewPost { get; set; }

    /// <summary>Runs on a new event: title and content.</summary>
    public Action<string, string>? OnNewEvent { get; set; }

    /// <summary>Runs when the server status changed.</summary>
    public Action<ServerStatus>? OnServerStatusChanged { get; set; }

    /// <summary>Connects with the given reconnect settings (the defaults when null).</summary>
    public void Connect(ReconnectSettings? settings = null)
    {
        Settings = settings ?? new ReconnectSettings();
        if (IsConnected) return;
        IsConnected = true;
        _events.Enqueue(() => OnAuthorize?.Invoke(true, ""));
    }

    /// <summary>Disconnects; the disconnect handler hears the reason at the next poll.</summary>
    public void Disconnect(string reason = "disconnected by the client")
    {
        if (!IsConnected) return;
        IsConnected = false;
        _events.Enqueue(() => OnDisconnect?.Invoke(reason));
    }

    /// <summary>Hands a message to the channel (thread-safe); it is dropped when the channel is not connected.</summary>
    public void Deliver(NotificationMessage message)
    {
        if (!IsConnected) return;
        _events.Enqueue(() => Dispatch(message));
    }

    /// <summary>Runs the handlers of everything that arrived, on the calling thread.</summary>
    public void Poll()
    {
        while (_events.TryDequeue(out var action)) action();
    }

    private void Dispatch(NotificationMessage message)
    {
        switch (message.Kind)
        {
            case NotificationKind.NewNotice:
                OnNewNotice?.Invoke(message.Title, message.Content);
                break;
            case NotificationKind.NewPost:
                OnNewPost?.Invoke("None", message.Title, message.Content, "operator");
                break;
            case NotificationKind.NewEvent:
                OnNewEvent?.Invoke(message.Title, message.Content);
                break;
            case NotificationKind.ServerStatus when int.TryParse(message.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out var status):
                OnServerStatusChanged?.Invoke((ServerStatus)status);
                break;
        }
    }
}
