using Backend.Client;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.StartUp.Connection;
using Game.Tests.Fixtures;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.StartUp.Connection;

/// <summary>
/// A test world with the connection manager and the service windows, over the real local backend with one
/// signed-in player, and a monotonic clock the test moves by hand; <paramref name="world"/> may ask for more.
/// </summary>
/// <param name="addWindows">Adds further windows to the manager before it starts.</param>
internal sealed class BackendManagerScene(Action<BackendUIManager>? addWindows = null, TestWorld.Builder? world = null) : IDisposable
{
    public TestWorld World { get; } = (world ?? TestWorld.Create()).WithLocalBackend().WithConnectionManager(addWindows).Build();

    public HeadlessHost Host => World.Host;
    public UiDriver Ui => World.Ui;
    public FakeMonotonicClock Mono => World.ManagerClock;
    public BackendManager Manager => World.Manager;
    public BackendUIManager Windows => World.Windows;
    public PopUpUI Popup => World.Popup;
    public NetworkErrorWindow NetworkError => World.NetworkError;
    public List<string> Logs => World.Logs;
    public BackendClient Client => World.Backend.Client;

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

    public void Dispose() => World.Dispose();
}
