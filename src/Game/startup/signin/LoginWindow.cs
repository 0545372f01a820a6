using Backend.Client;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.StartUp.Connection;

namespace Game.StartUp.SignIn;

/// <summary>
/// The title scene's sign-in: platform sign-in, the exchange of its access code for a backend access token and
/// the backend sign-in with it; it also answers the start-up sequence's nickname questions, creates the
/// nickname and owns the start button that takes the player into the game.
/// </summary>
public sealed partial class LoginWindow : Component
{
    /// <summary>The start button (touch to start); hidden during sign-in.</summary>
    public Button? guestLoginBtn { get; set; }

    /// <summary>The start prompt that pops in and shakes.</summary>
    public GameObject? touchToStart { get; set; }

    /// <summary>The loading cover shown during sign-in.</summary>
    public GameObject? LoadingCanvas { get; set; }

    /// <summary>The platform sign-in succeeded.</summary>
    public bool isTokenSuccess { get; private set; }

    /// <summary>The backend sign-in succeeded; the start-up sequence waits for it.</summary>
    public bool isLoginSuccess { get; private set; }

    /// <summary>Cleared when the sign-in starts.</summary>
    public bool isNext { get; private set; }

    /// <summary>Failed platform sign-in attempts of this run.</summary>
    public int failedCount { get; private set; }

    /// <summary>Attempts between two showings of the sign-in help popup.</summary>
    public int LoginAnswerPopupTime { get; set; } = 60;

    /// <summary>The backend access token of the platform account; empty until exchanged. Never logged or reported.</summary>
    public string accessToken { get; private set; } = "";

    /// <summary>The last sign-in failure text; empty at start.</summary>
    public string errorReason { get; private set; } = "";

    /// <summary>The platform sign-in service; the app's device stand-in unless set.</summary>
    public IPlatformSignIn? Platform
    {
        get => field ??= Client is { } client ? new DevicePlatformSignIn(client.DeviceId) : null;
        set;
    }

    /// <summary>The sign-in window of the running title scene.</summary>
    /// <exception cref="InvalidOperationException">The title scene is not up.</exception>
    public static LoginWindow Current => GameContext.Current.Registered<LoginWindow>();

    private static BackendManager Manager => BackendManager.instance;

    private static IBackendClient? Client => Manager.Client;

    /// <inheritdoc/>
    protected override void Awake() => GameContext.Current.Register(this);

    /// <inheritdoc/>
    protected override void Start()
    {
        if (touchToStart is { } prompt) prompt.Transform.LocalScale = System.Numerics.Vector3.Zero;
        guestLoginBtn?.OnClick.AddListener(GameStart);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <summary>Shows a failure text "title//text" in the popup of <paramref name="type"/>.</summary>
    private static void ShowSplit(string text, int type)
    {
        var parts = text.Split("//", 2);
        Manager.SetPopUpUI(parts[0], parts.Length > 1 ? parts[1] : "", type);
    }
}
