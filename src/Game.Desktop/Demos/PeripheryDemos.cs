using Engine.Scenes;

namespace Game.Desktop.Demos;

/// <summary>The demos of the settings window, the stage select and the power-saving screen.</summary>
internal static class PeripheryDemos
{
    /// <summary>The scene of the demo called <paramref name="name"/>, or null when it is not one of these.</summary>
    public static Func<Scene>? Find(string name) => name switch
    {
        "settings" => () => new ServiceWindowDemoScene(Game.Data.BackendWIndows.Setup),
        "signout" => () => new ServiceWindowDemoScene(Game.Data.BackendWIndows.SignOut),
        "powersave" => () => new ServiceWindowDemoScene(Game.Data.BackendWIndows.PowerSave),
        "stageselect" => () => new StageSelectDemoScene(),
        "story" => () => new StoryDemoScene(),
        _ => null,
    };
}
