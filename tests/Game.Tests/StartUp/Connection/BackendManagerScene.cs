using Backend.Client;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Platform;
using Game.StartUp.Connection;
using Game.Tests.Fixtures;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.StartUp.Connection;

/// <summary>
/// The connection manager and the service windows in a headless world, over the real local backend with one
/// signed-in player, and a monotonic clock the test moves by hand.
/// </summary>
internal sealed class BackendManagerScene : IDisposable
{
    private readonly LocalBackendFixture _backend = new();

    /// <param name="addWindows">Adds further windows to the manager before it starts.</param>
    public BackendManagerScene(Action<BackendUIManager>? addWindows = null)
    {
        GameContext.Begin();
        GameContext.Current.Register<IBackendClient>(_backend.Client);
        Host = new HeadlessHost();
        Host.World.Logged += e => Logs.Add(e.Message);
        Ui = new UiDriver(Host);

        Manager = new GameObject("BackendManager").AddComponent<BackendManager>();
        Manager.UseMonotonicClock(Mono);
        var canvas = UiFactory.Canvas("ServiceCanvas");
        Windows = canvas.GameObject.AddComponent<BackendUIManager>();
        Popup = PopUpUI.Create(canvas);
        NetworkError = NetworkErrorWindow.Create(canvas);
        Windows.windows.AddRange([Popup, NetworkError]);
        addWindows?.Invoke(Windows);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public UiDriver Ui { get; }
    public FakeMonotonicClock Mono { get; } = new(startMs: 1_000_000);
    public BackendManager Manager { get; }
    public BackendUIManager Windows { get; }
    public PopUpUI Popup { get; }
    public NetworkErrorWindow NetworkError { get; }
    public List<string> Logs { get; } = [];
    public BackendClient Client => _backend.Client;

    public bool QuitRequested => Host.QuitRequested;

    /// <summary>The app goes to the background.</summary>
    public void Pause() => Host.SetPaused(true);

    /// <summary>The app comes back from the background.</summary>
    public void Resume() => Host.SetPaused(false);

    /// <summary>A service window of <paramref name="kind"/> with a panel, registered before the manager starts.</summary>
    public static T AddWindow<T>(BackendUIManager windows, BackendWIndows kind) where T : BackendUIBase, new()
    {
        var root = UiFactory.Node(kind.ToString(), windows, System.Numerics.Vector2.One * 400);
        root.GameObject.SetActive(false);
        var panel = UiFactory.Image(kind + "Panel", root, System.Numerics.Vector2.One * 300, Color.White);
        var window = root.GameObject.AddComponent<T>();
        window.myUI = kind;
        window.animRects = panel.RectTransform.Transform;
        windows.windows.Add(window);
        return window;
    }

    /// <summary>Lets the backend answer and runs the frames that deliver the answers.</summary>
    public void Settle(int frames = 2)
    {
        Assert.True(Client.WaitUntilIdle(TimeSpan.FromSeconds(20)), "the backend worker did not finish");
        Host.Step(frames);
    }

    /// <summary>Creates and reads the player's rows, so saves have tables to write to.</summary>
    public void LoadPlayerRows()
    {
        var outcomes = new List<bool>();
        Manager.UserDataSaveLoader!.InitDatas(outcomes.Add);
        Manager.UserDataSaveLoader.CheckInitDatas(outcomes.Add);
        Assert.Equal([true, true], outcomes);
    }

    public int Count(string log) => Logs.Count(l => l == log);

    public void Dispose() => _backend.Dispose();
}
