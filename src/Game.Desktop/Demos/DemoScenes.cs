using Engine.Scenes;
using Engine.UI.Samples;

namespace Game.Desktop.Demos;

/// <summary>The demo screens the <c>--demo</c> flag can show.</summary>
internal static class DemoScenes
{
    /// <summary>The scene of the demo called <paramref name="name"/>, or null when there is none.</summary>
    public static Func<Scene>? Find(string name) => name switch
    {
        PopupDemoScene.DemoName => () => new PopupDemoScene(),
        // The engine's own widget sampler: every kind of widget and Korean text, for checking the renderer.
        "widgets" => () => new DemoScene(),
        _ => PeripheryDemos.Find(name),
    };
}
