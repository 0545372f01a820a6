using Engine.Scenes;
using Game.Windows;

namespace Game.Desktop.Demos;

/// <summary>The demos of the settings window, the stage select and the power-saving screen.</summary>
internal static class PeripheryDemos
{
    /// <summary>Each demo's name and scene.</summary>
    public static IReadOnlyList<(string Name, Func<Scene> Scene)> All { get; } =
    [
        ("settings", () => new ServiceWindowDemoScene(Game.Windows.BackendWIndows.Setup)),
        ("signout", () => new ServiceWindowDemoScene(Game.Windows.BackendWIndows.SignOut)),
        ("powersave", () => new ServiceWindowDemoScene(Game.Windows.BackendWIndows.PowerSave)),
        ("stageselect", () => new StageSelectDemoScene()),
        ("story", () => new StoryDemoScene()),
        (CostumeDemoScene.DemoName, () => new CostumeDemoScene()),
    ];
}
