using Engine.Scenes;
using Engine.UI.Samples;

namespace Game.Desktop.Demos;

/// <summary>The demo screens the <c>--demo</c> flag can show.</summary>
internal static class DemoScenes
{
    private static readonly (string Name, Func<Scene> Scene)[] All =
    [
        (PopupDemoScene.DemoName, () => new PopupDemoScene()),
        .. PeripheryDemos.All,
        (RewardedAdDemoScene.DemoName, () => new RewardedAdDemoScene()),
        // The engine's own widget sampler: every kind of widget and Korean text, for checking the renderer.
        ("widgets", () => new DemoScene()),
    ];

    /// <summary>The name of every demo.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. All.Select(d => d.Name)];

    /// <summary>The scene of the demo called <paramref name="name"/>, or null when there is none.</summary>
    public static Func<Scene>? Find(string name) => All.FirstOrDefault(d => d.Name == name).Scene;
}
