using Backend.Client;
using Engine.Core;
using Game.Community;
using Game.Data;
using Game.Platform;
using Game.StartUp.Settings;
using Game.Windows;

namespace Game.StartUp.Connection;

/// <summary>
/// The process-wide connection between the game and the backend: it polls the client every frame, runs the fatal
/// error handlers, keeps the realtime channel and the server clock, saves on pause and quit, and owns the
/// community services and the player-data store. One per run, kept across scene loads.
/// </summary>
public sealed partial class BackendManager : Component
{
    private BackendUIManager? _uimanager;
    private ChattingManager? _chatManager;

    /// <summary>The running manager, registered when it wakes.</summary>
    /// <exception cref="InvalidOperationException">None woke in this run, or the app is quitting.</exception>
    public static BackendManager instance => GameContext.Current.Registered<BackendManager>();

    /// <summary>
    /// The fatal-error switch: once any fatal backend error, lost connection or failed save set it, nothing is saved
    /// for the rest of the run. It cannot be cleared; a quitting run counts as stopped.
    /// </summary>
    public static bool IsError => ConnectionFlags.IsStopped;

    /// <summary>The player's paid-currency balance as the backend reported it at start; 0 until read.</summary>
    public static ulong PaidTotal
    {
        get => ConnectionFlags.Current.PaidTotal;
        set => ConnectionFlags.Current.PaidTotal = value;
    }

    /// <summary>The service-window manager; it registers itself here when it starts.</summary>
    public BackendUIManager? BackendUiManager
    {
        get => _uimanager;
        set => _uimanager = value;
    }

    /// <summary>The attendance and offline-stamp keeper.</summary>
    public Attendance Attendance => Attendance.Current;

    /// <summary>The mailbox.</summary>
    public PostManager Post { get; private set; } = new();

    /// <summary>The leaderboards.</summary>
    public RankManager Rank => RankManager.Current;

    /// <summary>The guild.</summary>
    public GuildManager Guild => GuildManager.Current;

    /// <summary>The notice board.</summary>
    public NoticeManager Notice => NoticeManager.Current;

    /// <summary>The coupon redeemer.</summary>
    public CouponManager Coupon { get; private set; } = new();

    /// <summary>The reader of the player's own inquiries.</summary>
    public QuestionManager Question => QuestionManager.Current;

    /// <summary>The player-data store; null until a backend client is there to save through.</summary>
    public UDsL? UserDataSaveLoader { get; private set; }

    /// <summary>The chat component on the same object, when there is one.</summary>
    public ChattingManager? ChatManager => _chatManager;

    /// <summary>
    /// The backend client: the run's registered one unless set. Polling, saving and the hooks do nothing until it
    /// is initialised.
    /// </summary>
    public IBackendClient? Client
    {
        get => field ??= GameContext.Current.TryRegistered<IBackendClient>();
        set;
    }

    /// <summary>The backend's profanity filter; the nickname window tests names with it.</summary>
    public ProfanityFilter? Profanity => Client?.Profanity;

    /// <summary>Whether the backend can be reached. The embedded local backend always can.</summary>
    public Func<bool> IsBackendReachable { get; set; } = () => true;

    /// <summary>The start-up sequence's go-on flag after a step that reports through <see cref="NextStep"/>.</summary>
    public bool isNextCheck { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        var run = GameContext.Current;
        if (!run.RegisterFirst(this))
        {
            Destroy(GameObject);
            return;
        }
        // The layers below reach the manager only through what they own: the backend host (unless the run was
        // handed one of its own), the window host and the server clock.
        run.RegisterFirst<IBackendHost>(this);
        run.Register<IServiceWindowHost>(this);
        run.Register<IGameClock>(this);
        DontDestroyOnLoad(GameObject);
        _chatManager = GetComponent<ChattingManager>();
        Time.TargetFrameRate = 60;
        Time.VSyncCount = 0;
        CreateServices();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        Client?.Notification.Disconnect();
        var run = GameContext.Current;
        if (!run.Unregister(this)) return;
        run.Unregister<IBackendHost>(this);
        run.Unregister<IServiceWindowHost>(this);
        run.Unregister<IGameClock>(this);
    }

    /// <summary>Reports a waited-for start-up step: only a success lets the sequence go on.</summary>
    public void NextStep(bool isSuccess)
    {
        if (isSuccess) isNextCheck = true;
    }

    private void CreateServices()
    {
        GameContext.Current.Provide(new Attendance());
        GameContext.Current.Provide(Post = new PostManager());
        GameContext.Current.Provide(new RankManager { NextRefresh = NextRankRefresh });
        GameContext.Current.Provide(new GuildManager());
        GameContext.Current.Provide(new NoticeManager { Seen = new SeenNoticeFile() });
        Coupon = new CouponManager();
        GameContext.Current.Provide(new QuestionManager { Seen = new SeenInquiryFile() });
        UserDataSaveLoader = Client is { } client ? new UDsL(new BackendUserDataClient(client), this, this, GameContext.Current.TryRegistered<IMonotonicClock>()) : null;
        if (UserDataSaveLoader is { } store) UDsL.Register(store);
    }
}
