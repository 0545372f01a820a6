using Backend.Client;
using Backend.Services;
using Engine.Core;
using Game.Platform;
using Game.StartUp.Connection;
using Game.StartUp.Settings;

namespace Game.StartUp.Push;

/// <summary>
/// Connects the phone's push messaging to the backend: asks for the permissions, registers the notification
/// channel, registers the device's push token with the night-push consent, keeps the token in the token file,
/// shows messages that arrive while the game runs as local notifications and withdraws the token when daytime push
/// is switched off. One per run.
/// </summary>
public sealed partial class PushManager : Component
{
    /// <summary>The one local notification channel.</summary>
    public const string CHANNEL_ID = "myChannel";

    /// <summary>The platform's notification permission.</summary>
    public const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    /// <summary>The running push manager.</summary>
    /// <exception cref="InvalidOperationException">None woke, or the app is quitting.</exception>
    public static PushManager instance => GameContext.Current.Registered<PushManager>();

    /// <summary>Daytime push consent: the "alram" setting.</summary>
    public static bool isDayPush => SetUpSettingManager.LoadKey("alram");

    /// <summary>Night push consent: the "nalram" setting.</summary>
    public static bool isNightPush => SetUpSettingManager.LoadKey("nalram");

    /// <summary>The platform's API level, read when registration starts; 0 until then or when it cannot be read.</summary>
    public int apiLevel { get; private set; }

    /// <summary>The last push token registered in this run; empty until then and after a withdrawal.</summary>
    public string token { get; private set; } = "";

    /// <summary>The push messaging service; the run's registered one unless set.</summary>
    public IPushMessaging? Messaging
    {
        get => field ??= GameContext.Current.TryRegistered<IPushMessaging>();
        set;
    }

    /// <summary>The backend client; the connection manager's unless set.</summary>
    public IBackendClient? Client
    {
        get => field ?? GameContext.Current.TryRegistered<BackendManager>()?.Client ?? GameContext.Current.TryRegistered<IBackendClient>();
        set;
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc/>
    protected override void Update() => Messaging?.Poll();

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (_subscribed is { } messaging)
        {
            messaging.TokenReceived -= OnTokenReceived;
            messaging.MessageReceived -= OnMessageReceived;
        }
        GameContext.Current.Unregister(this);
    }
}
