using Engine.Core;
using Game.Platform;

namespace Game.StartUp.Push;

/// <summary>
/// The local notifications of the run: channels registered by id, and notifications waiting for their fire time
/// on the engine's real-time clock. The in-game notification banner shows them as they fall due.
/// </summary>
public sealed class NotificationCenter
{
    private readonly Dictionary<string, NotificationChannelInfo> _channels = new(StringComparer.Ordinal);
    private readonly List<(double Due, LocalNotification Notification)> _pending = [];

    /// <summary>The run's notifications; refused once the app is quitting.</summary>
    public static NotificationCenter Current => GameContext.Current.Get<NotificationCenter>();

    /// <summary>The registered channels.</summary>
    public IReadOnlyCollection<NotificationChannelInfo> Channels => _channels.Values;

    /// <summary>Notifications sent and not yet shown.</summary>
    public int PendingCount => _pending.Count;

    /// <summary>Registers or replaces a channel.</summary>
    public void RegisterChannel(NotificationChannelInfo channel) => _channels[channel.Id] = channel;

    /// <summary>
    /// Sends a notification on a registered channel, to show after its fire delay; false (and logged) for an
    /// unknown channel, whose notification is dropped as the platform drops it.
    /// </summary>
    public bool Send(LocalNotification notification, string channelId)
    {
        if (!_channels.TryGetValue(channelId, out var channel) || channel.Importance == NotificationImportance.None)
        {
            Debug.LogWarning($"notification on unknown channel \"{channelId}\" dropped: {notification.Title}");
            return false;
        }
        _pending.Add((Time.RealtimeSinceStartupAsDouble + notification.FireDelay, notification));
        return true;
    }

    /// <summary>Takes the oldest notification whose fire time has come, or null.</summary>
    public LocalNotification? TakeDue()
    {
        var now = Time.RealtimeSinceStartupAsDouble;
        var index = _pending.FindIndex(p => p.Due <= now);
        if (index < 0) return null;
        var due = _pending[index].Notification;
        _pending.RemoveAt(index);
        return due;
    }
}
