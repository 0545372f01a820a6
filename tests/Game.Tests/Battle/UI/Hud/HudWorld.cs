using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Fixtures;

namespace Game.Tests.Battle.UI.Hud;

/// <summary>A test world with a canvas to put HUD pieces on.</summary>
internal sealed class HudWorld
{
    public TestWorld World { get; } = TestWorld.Create().WithCanvas("Hud").Build();
    public HeadlessHost Host => World.Host;
    public Canvas Canvas => World.Canvas;

    public Text Text(string name) => UiFactory.Text(name, Canvas, new Vector2(300, 60), "");

    public Slider Slider(string name) => UiFactory.Slider(name, Canvas, new Vector2(300, 30), 0, 1, 0.5f);

    /// <summary>A read-out on an object of its own, set up by <paramref name="setup"/> before it wakes.</summary>
    public T Add<T>(Action<T> setup) where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name, Canvas.Transform);
        go.SetActive(false);
        var component = go.AddComponent<T>();
        setup(component);
        go.SetActive(true);
        Host.Step();
        return component;
    }
}
