using Engine.Core;
using Engine.UI;
using Game.StartUp.Connection;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.Fixtures;

// What is drawn on top: a canvas for screens under test, and the connection manager with its service windows.
internal sealed partial class TestWorld
{
    private Canvas? _canvas;
    private BackendManager? _manager;
    private BackendUIManager? _windows;
    private PopUpUI? _popup;
    private NetworkErrorWindow? _networkError;

    public Canvas Canvas => Asked(_canvas, nameof(Builder.WithCanvas));

    /// <summary>The connection manager.</summary>
    public BackendManager Manager => Asked(_manager, nameof(Builder.WithConnectionManager));

    /// <summary>The connection manager's monotonic clock, which the test moves by hand.</summary>
    public FakeMonotonicClock ManagerClock { get; } = new(startMs: 1_000_000);

    /// <summary>The service-window manager.</summary>
    public BackendUIManager Windows => Asked(_windows, nameof(Builder.WithConnectionManager));

    public PopUpUI Popup => Asked(_popup, nameof(Builder.WithConnectionManager));

    public NetworkErrorWindow NetworkError => Asked(_networkError, nameof(Builder.WithConnectionManager));

    private void AddCanvas(string name, int sortingOrder) => _canvas = UiFactory.Canvas(name, sortingOrder);

    private void AddConnectionManager(Action<BackendUIManager>? addWindows)
    {
        _manager = new GameObject("BackendManager").AddComponent<BackendManager>();
        _manager.UseMonotonicClock(ManagerClock);
        var canvas = UiFactory.Canvas("ServiceCanvas");
        _windows = canvas.GameObject.AddComponent<BackendUIManager>();
        _popup = PopUpUI.Create(canvas);
        _networkError = NetworkErrorWindow.Create(canvas);
        _windows.windows.AddRange([_popup, _networkError]);
        addWindows?.Invoke(_windows);
    }
}
