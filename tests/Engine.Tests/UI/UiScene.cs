using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A small UI world for tests: canvases and widgets on a headless 540×960 screen, driven a frame at a time.</summary>
internal sealed class UiScene
{
    public UiScene(int width = 540, int height = 960)
    {
        Host = new HeadlessHost(width, height);
        Driver = new UiDriver(Host);
    }

    public HeadlessHost Host { get; }
    public UiDriver Driver { get; }
    public UiSystem Ui => UiSystem.For(Host.World);

    /// <summary>Runs a frame and gives what it drew.</summary>
    public DrawList Draw()
    {
        Host.Step();
        return Host.Screen.LastFrame;
    }

    /// <summary>Moves the pointer (without pressing) and runs a frame.</summary>
    public void Hover(Vector2 screen)
    {
        Host.Input.PointerMove(screen);
        Host.Step();
    }

    public GameObject Canvas(string name, int sortingOrder = 0) => UiFactory.Canvas(name, sortingOrder).GameObject;

    /// <summary>A UI object centred on (<paramref name="x"/>, <paramref name="y"/>) from the parent's centre, in canvas units.</summary>
    public GameObject Node(string name, GameObject parent, float width = 200, float height = 100, float x = 0, float y = 0) =>
        UiFactory.Node(name, parent.Transform, new Vector2(width, height), new Vector2(x, y)).GameObject;

    public Button Button(string name, GameObject parent, float width = 200, float height = 100, float x = 0, float y = 0)
    {
        var go = Node(name, parent, width, height, x, y);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    public static RectTransform Rect(GameObject go) => go.GetComponent<RectTransform>()!;

    public static T Add<T>(GameObject go) where T : Component, new() => go.AddComponent<T>();

    /// <summary>Screen pixels of a canvas point given from the screen's centre (the canvas is at half scale).</summary>
    public Vector2 Screen(float x, float y) => new(Host.Screen.ScreenSize.X / 2 + x / 2, Host.Screen.ScreenSize.Y / 2 + y / 2);
}
