using Engine.Scenes;

namespace Game.Desktop.Demos;

/// <summary>The demo screens the <c>--demo</c> flag can show.</summary>
internal static class DemoScenes
{
    /// <summary>The scene of the demo called <paramref name="name"/>, or null when there is none.</summary>
    public static Func<Scene>? Find(string name) => name switch
    {
        PopupDemoScene.DemoName => () => new PopupDemoScene(),
        _ => PeripheryDemos.Find(name),
    };
}
