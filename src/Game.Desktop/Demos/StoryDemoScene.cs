using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Game.StartUp.Connection;
using Game.StartUp.Story;

namespace Game.Desktop.Demos;

/// <summary>The intro story on its own, loaded over an empty title as the start-up loads it.</summary>
internal sealed class StoryDemoScene : Scene
{
    protected override void Build()
    {
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        World.Current.Scenes.AddToBuild(BackendManager.StorySceneName, () => new StoryScene());
        SceneManager.LoadScene(BackendManager.StorySceneName, LoadSceneMode.Additive);
    }
}
