using System.Globalization;
using Backend.Client;
using Backend.Services;
using Engine.Core;
using Game.Platform;
using Game.StartUp.Settings;

namespace Game.StartUp.Push;

// Registration and withdrawal of the push token. Only the backend registration of a fresh token runs off the main
// thread; the token file, the night consent and everything else are handed back to it.
public sealed partial class PushManager
{
    /// <summary>The lowest API level that asks for the notification permission at run time.</summary>
    public const int PermissionApiLevel = 33;

    /// <summary>The lowest API level with notification channels (and local notifications here).</summary>
    public const int ChannelApiLevel = 26;

    private IPushMessaging? _subscribed;

    // Messages arrive on any thread, where the run cannot be looked up: the queue is taken on subscribing.
    private MainThreadQueue? _mainThread;

    /// <summary>Starts registration for a new player: only while the signed-in account has no nickname.</summary>
    public void InItPush()
    {
        if (string.IsNullOrEmpty(Client?.Nickname)) InitMessaging();
    }

    /// <summary>Applies the daytime push setting: on registers (or refreshes the night consent), off withdraws.</summary>
    public void SetupInit()
    {
        if (isDayPush) InitMessaging();
        else DeletePush();
    }

    /// <summary>Registration: permissions and channel as the platform needs them, then the token.</summary>
    public void InitMessaging()
    {
        if (Messaging is not { IsPhonePlatform: true } messaging) return;
        if (SetUpSettingManager.alramToken.Length > 0)
        {
            NightSetPush(isNightPush);
            return;
        }
        apiLevel = ReadApiLevel(messaging.OperatingSystem);
        if (apiLevel == 0) Debug.Log($"push: no API level in \"{messaging.OperatingSystem}\"");
        if (apiLevel > PermissionApiLevel - 1 && !messaging.HasNotificationPermission) messaging.RequestNotificationPermission();
        if (apiLevel > ChannelApiLevel - 1) NotificationCenter.Current.RegisterChannel(Channel);
        GetToken();
    }

    /// <summary>Subscribes to the service, asks for the push permission and the token, and registers the token.</summary>
    public void GetToken()
    {
        if (Messaging is not { } messaging) return;
        if (_subscribed != messaging)
        {
            messaging.TokenReceived += OnTokenReceived;
            _mainThread = MainThreadQueue.wkr;
            messaging.MessageReceived += OnMessageReceived;
            _subscribed = messaging;
        }
        messaging.RequestPermission(status => Debug.Log("push permission: " + status));
        // Read here, on the main thread: the completion must not touch the game's state.
        var client = Client;
        var queue = MainThreadQueue.wkr;
        var night = isNightPush;
        messaging.RequestToken(received =>
        {
            if (received is null || client is null) return;
            var registered = client.PutPushToken(received, night).IsSuccess;
            if (registered) queue.AddJob(() => Registered(received));
        });
    }

    /// <summary>Withdraws the token at the backend and the service; nothing when none is stored.</summary>
    public void DeletePush()
    {
        if (SetUpSettingManager.alramToken.Length == 0) return;
        Client?.DeletePushToken(_ => { });
        SetUpSettingManager.SaveToken("");
        token = "";
        Messaging?.DeleteToken();
    }

    /// <summary>Tells the backend the night-push consent; the answer is ignored.</summary>
    public void NightSetPush(bool isOn) => Client?.SetNightPushConsent(isOn, _ => { });

    /// <summary>The service issued a token; registration handles it, so nothing happens here.</summary>
    public void OnTokenReceived(string issued)
    {
    }

    /// <summary>The two characters after the first "-" as a number; 0 when there are none.</summary>
    public static int ReadApiLevel(string description)
    {
        var dash = description.IndexOf('-');
        if (dash < 0 || dash + 3 > description.Length) return 0;
        return int.TryParse(description.AsSpan(dash + 1, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            ? level : 0;
    }

    private void Registered(string registeredToken)
    {
        token = registeredToken;
        SetUpSettingManager.SaveToken(registeredToken);
        NightSetPush(isNightPush);
    }
}
