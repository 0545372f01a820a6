using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Windows;

/// <summary>
/// Owns every service window: registers them by kind, opens and closes them, raises the service canvas over the
/// rest of the interface while popups show, shows the generic popup, keeps the red dots on the buttons that open
/// windows and runs the idle timer of the power-saving screen. One per run, kept across scene loads.
/// </summary>
public sealed partial class BackendUIManager : Component
{
    private readonly Dictionary<BackendWIndows, BackendUIBase> servieceWindows = new();
    private readonly List<BackendUIBase> _windowsQueue = [];

    /// <summary>Every service window; set in the scene before the manager starts.</summary>
    public List<BackendUIBase> windows { get; } = [];

    /// <summary>The canvas that holds every service window; the manager's own when not set.</summary>
    public Canvas? _mainCanvas { get; set; }

    /// <summary>The run's window manager, registered when it starts with its host.</summary>
    /// <exception cref="InvalidOperationException">No manager has started with a host.</exception>
    public static BackendUIManager Current => GameContext.Current.Registered<BackendUIManager>();

    /// <summary>The open windows in the order they were opened.</summary>
    public IReadOnlyList<BackendUIBase> OpenWindows => _windowsQueue;

    /// <summary>The service canvas's sorting order now.</summary>
    public int SortingOrder => _mainCanvas?.SortingOrder ?? WindowSorting.Idle;

    /// <inheritdoc/>
    protected override void Start()
    {
        var host = GameContext.Current.TryRegistered<IServiceWindowHost>();
        if (host?.BackendUiManager is { } other && other != this && IsAlive(other))
        {
            Destroy(GameObject);
            return;
        }
        if (host is not null)
        {
            host.BackendUiManager = this;
            GameContext.Current.Register(this);
        }
        DontDestroyOnLoad(GameObject);
        _mainCanvas ??= GetComponent<Canvas>();
        foreach (var window in windows)
            if (!servieceWindows.TryAdd(window.myUI, window))
                Debug.LogError($"two service windows of kind {window.myUI}");
        RefuseEntriesWithoutWindow();
        SetSorting(WindowSorting.Idle);
        host?.CheckListActivate();
        host?.LoadSetupSetting();
        StartCoroutine(BadgeLoop());
    }

    // A slide-in button whose kind has no window would lead nowhere: the start stops here, naming it.
    private void RefuseEntriesWithoutWindow()
    {
        foreach (var (kind, entry) in FieldNavigation.Current.SlideMenu.Entries)
            if (!servieceWindows.ContainsKey(kind))
                throw new InvalidOperationException($"The slide-in entry \"{entry.Label}\" opens {kind}, which has no service window.");
    }

    /// <summary>The registered window of <paramref name="kind"/>, or null when the scene has none.</summary>
    public BackendUIBase? FindWindow(BackendWIndows kind) => servieceWindows.GetValueOrDefault(kind);

    /// <summary>Whether the window of <paramref name="kind"/> is open.</summary>
    public bool IsOpen(BackendWIndows kind) => FindWindow(kind) is { } w && _windowsQueue.Contains(w);

    private void SetSorting(int order)
    {
        if (_mainCanvas is { } canvas) canvas.SortingOrder = order;
    }
}
