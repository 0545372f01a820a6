using Engine.Scenes;

namespace Game.Desktop.Demos;

/// <summary>The demos of the settings window, the stage select and the power-saving screen.</summary>
internal static class PeripheryDemos
{
    /// <summary>Each demo's name and scene.</summary>
    public static IReadOnlyList<(string Name, Func<Scene> Scene)> All { get; } =
    [
        ("settings", () => new ServiceWindowDemoScene(Game.Data.BackendWIndows.Setup)),
        ("signout", () => new ServiceWindowDemoScene(Game.Data.BackendWIndows.SignOut)),
        ("powersave", () => new ServiceWindowDemoScene(Game.Data.BackendWIndows.PowerSave)),
        ("stageselect", () => new StageSelectDemoScene()),
        ("story", () => new StoryDemoScene()),
    ];
}
