namespace Backend.Services;

/// <summary>
/// A push message as the messaging service delivers it: an optional notification part (title and body) and
/// optional data entries.
/// </summary>
/// <param name="NotificationTitle">The notification part's title; null when the message has no notification part.</param>
/// <param name="NotificationBody">The notification part's body.</param>
/// <param name="Data">The message's data entries; empty when it has none.</param>
public sealed record PushMessage(string? NotificationTitle, string? NotificationBody, IReadOnlyDictionary<string, string> Data)
{
    /// <summary>Whether the message carries a notification part.</summary>
    public bool HasNotification => NotificationTitle is not null || NotificationBody is not null;
}
