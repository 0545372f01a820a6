using Backend.Services;
using Game.Platform;

namespace Game.StartUp.Push;

// Messages that arrive while the game runs become local notifications.
public sealed partial class PushManager
{
    /// <summary>The large icon of a message's notification.</summary>
    public const string LargeIcon = "icon_0";

    /// <summary>Seconds from a message's arrival to its notification.</summary>
    public const float FireDelay = 1f;

    /// <summary>The channel every notification goes to.</summary>
    public static readonly NotificationChannelInfo Channel = new(CHANNEL_ID, "pubSdk", "for test", NotificationImportance.High);

    /// <summary>
    /// A message arrived (on any thread): its notification part, or else its "title" and "body" data, is sent as a
    /// local notification on the main thread, when the platform has channels.
    /// </summary>
    public void OnMessageReceived(PushMessage message)
    {
        var (title, body) = message.HasNotification
            ? (message.NotificationTitle ?? "", message.NotificationBody ?? "")
            : (message.Data.GetValueOrDefault("title", ""), message.Data.GetValueOrDefault("body", ""));
        _mainThread?.AddJob(() => Notify(title, body));
    }

    private void Notify(string title, string body)
    {
        if (apiLevel < ChannelApiLevel) return;
        NotificationCenter.Current.Send(new LocalNotification(title, body, LargeIcon, FireDelay), CHANNEL_ID);
    }
}
