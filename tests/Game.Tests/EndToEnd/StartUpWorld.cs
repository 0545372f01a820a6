using Backend.Server;
using Engine.Hosting;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Platform;
using Game.StartUp;
using Game.StartUp.Charts;
using Game.StartUp.Connection;
using Game.StartUp.Settings;
using Game.StartUp.SignIn;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The whole game started headless over the real local backend in a temporary app data folder, with the
/// default charts. A second world on the same folder is the same device starting the game again. Given a
/// <see cref="SimulatedTime"/>, the world runs on fast-forward and the game's and the server's clocks follow it.
/// </summary>
internal sealed class StartUpWorld : IDisposable
{
    private readonly GameBoot _boot;

    public StartUpWorld(string folder, StartUpSettings? startUp = null, bool autoStart = false, int? seed = null, SimulatedTime? time = null,
        IReadOnlyList<string>? route = null, SharedGameServer? shared = null)
    {
        Folder = folder;
        _shared = shared;
        shared?.PointAt(folder);
        Host = new HeadlessHost();
        Host.World.Logged += e => Logs.Add(e.Message);
        Host.World.MakeCurrent();
        time?.Follow(Host);
        Backend.Tests.TestStore.Prepare(folder);
        _boot = GameBoot.Start(Host.World, new GameBootSettings
        {
            DataFolder = folder,
            ChartsFolder = Path.Combine(RepositoryRoot, "data", "charts"),
            NewPlayerRowsPath = NewPlayerRowsPath,
            AdSettingsPath = Path.Combine(RepositoryRoot, "data", RewardedAdSettingsFile.FileName),
            LinksPath = Path.Combine(RepositoryRoot, "data", LinksFile.FileName),
            StartUp = startUp ?? new StartUpSettings(),
            AutoStart = autoStart,
            Route = route ?? [],
            Seed = seed,
            ConfigureServer = s => ServerSettingsOf(s, time),
            MonotonicClock = time,
        });
        Ui = new UiDriver(Host);
        var dismisser = new Engine.Core.GameObject("AttendanceDismisser");
        Engine.Core.EngineObject.DontDestroyOnLoad(dismisser);
        _attendance = dismisser.AddComponent<AttendanceDismisser>();
    }

    private readonly AttendanceDismisser _attendance;
    private readonly SharedGameServer? _shared;

    public static string NewPlayerRowsPath => Path.Combine(RepositoryRoot, "data", "new-player-rows.json");

    /// <summary>The test server's settings: cheap password hashing, the simulated clock when given, a generous limit.</summary>
    public static ServerSettings ServerSettingsOf(ServerSettings s, SimulatedTime? time) => new()
    {
        DatabasePath = s.DatabasePath, Store = s.Store, NewPlayerRowsPath = s.NewPlayerRowsPath, PasswordIterations = 1000,
        Clock = (IServerClock?)time ?? s.Clock,
        // The headless host steps frames as fast as the machine allows, so the game's per-frame callers reach
        // the server many times faster than at 60 frames a second; the window is counted on the wall clock.
        RequestLimit = new Backend.RequestLimit(10_000, TimeSpan.FromSeconds(1)),
    };

    /// <summary>Whether the attendance window the field opens by itself stays open; closed at once unless set.</summary>
    public bool KeepAttendance { get => _attendance.Keep; set => _attendance.Keep = value; }

    public static string NewFolder() => Path.Combine(Path.GetTempPath(), "game-tests", Guid.NewGuid().ToString("N"));

    public string Folder { get; }
    public HeadlessHost Host { get; }
    public UiDriver Ui { get; }
    public List<string> Logs { get; } = [];
    /// <summary>The server the game plays on: the shared one when given, else the game's embedded one.</summary>
    public LocalServer Server => _shared?.Server ?? _boot.Backend.Server;
    public BackendManager Manager => BackendManager.instance;
    public BackendUIManager Windows => BackendUIManager.Current;
    public int Step => GameContext.Current.TryRegistered<BackendManager>()?.StartUpStep ?? -1;
    public string? RouteFailure => _boot.RouteFailure;
    public int ActiveScene => Host.Scenes.ActiveScene.BuildIndex;
    public bool IsOpen(BackendWIndows kind) => GameContext.Current.TryRegistered<BackendUIManager>()?.IsOpen(kind) == true;

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds; before each frame the backend worker finishes what it
    /// was asked, so replies are there for the frame's poll as on a fast network.
    /// </summary>
    public void RunUntil(Func<bool> condition, string because, int maxFrames = 3000)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= maxFrames) throw new TimeoutException($"Gave up after {maxFrames} frames waiting for: {because}\n{Situation()}");
            Frame();
        }
    }

    /// <summary>One frame, once the backend worker has finished what it was asked.</summary>
    public void Frame()
    {
        Assert.True(_boot.Backend.Client.WaitUntilIdle(TimeSpan.FromSeconds(20)), "the backend worker did not finish");
        Host.Step();
    }

    /// <summary>Where the run stands, for a failure message: start-up step, scene, progress and the last log lines.</summary>
    public string Situation()
    {
        var progress = ChartLoaderManager.instance is { isReady: true } ? PlayerProgress.Find()?.ToString() : null;
        return $"start-up step {Step}, scene {Host.Scenes.ActiveScene.BuildIndex}, {progress ?? "no progress yet"}\nlast log lines:\n" +
               string.Join("\n", Logs.TakeLast(15));
    }

    /// <summary>Runs a number of frames, letting the backend answer before each.</summary>
    public void Frames(int count)
    {
        var left = count;
        RunUntil(() => left-- <= 0, "frames to pass", count + 1);
    }

    /// <summary>The consent window answered with the two required agreements.</summary>
    public void AgreeToTerms()
    {
        RunUntil(() => IsOpen(BackendWIndows.privacy), "the consent window");
        Frames(40);
        Ui.Click("PrivacyToggle0");
        Ui.Click("PrivacyToggle1");
        Ui.Click("PrivacyConfirm");
    }

    /// <summary>Types a nickname into the nickname window and sends it.</summary>
    public void SendNickname(string nickname)
    {
        RunUntil(() => IsOpen(BackendWIndows.NickName), "the nickname window");
        Frames(70);
        Ui.Click("NickNameField");
        Ui.Type(nickname);
        Ui.Click("NickNameSend");
    }

    /// <summary>Waits for the start button and presses it, then waits for the field stage.</summary>
    public void StartGame()
    {
        RunUntil(() => Step == 24, "the start button");
        Frames(80);
        Ui.Click("StartButton");
        RunUntil(() => ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false }, "the field stage");
    }

    /// <summary>
    /// Opens the window of <paramref name="kind"/> as a player does from the field: the Menu button, then, once the
    /// menu has slid in, its entry; returns once the window has grown to its size.
    /// </summary>
    public void OpenFromMenu(BackendWIndows kind)
    {
        Ui.Click(FieldMenu.MenuButtonName);
        var menu = (BackendMenu)Windows.FindWindow(BackendWIndows.Menu)!;
        RunUntil(() => menu.manuObject!.AnchoredPosition.X == menu.maxX, "the slide-in menu to slide in", maxFrames: 120);
        if (kind == BackendWIndows.Attendance) _attendance.AskedFor = true;
        Ui.Click("Menu" + kind);
        var window = Windows.FindWindow(kind)!;
        RunUntil(() => IsOpen(kind) && (window.animRects is not { } panel || panel.LocalScale == window.originSize),
            $"the window {kind} from the slide-in menu", maxFrames: 60);
    }

    /// <summary>Closes an open window by its close button, then the slide-in menu by its own.</summary>
    public void CloseFromMenu(BackendWIndows kind, string closeButton)
    {
        Ui.Click(closeButton);
        RunUntil(() => !IsOpen(kind), $"the window {kind} to close", maxFrames: 60);
        Ui.Click("MenuClose");
        RunUntil(() => !IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
    }

    /// <summary>Quits as a player does: the back key, the quit panel's yes, then the save before the app closes.</summary>
    public void QuitThroughPanel()
    {
        Ui.Press(Engine.Input.Key.Escape);
        Ui.Click("GameQuitYes");
        RunUntil(() => Host.QuitRequested, "the quit save and the app closing", maxFrames: 600);
        Host.Shutdown();
    }

    /// <summary>The signed-in player's rows of a table, as the backend holds them.</summary>
    public int Rows(string table) => _boot.Backend.Client.GetMyData(table).Rows.Count;

    public void Dispose() => _boot.Dispose();

    public static string RepositoryRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (Directory.Exists(Path.Combine(dir.FullName, "data", "charts"))) return dir.FullName;
            throw new DirectoryNotFoundException("the repository's data folder was not found");
        }
    }
}
