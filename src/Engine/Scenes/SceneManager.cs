/*
 * Gives static access to the scenes of the current world, keeping no state of its own. Calls go to
 * that world's SceneSystem, which checks load arguments at once, so a bad index or an unknown name
 * throws here. A valid load or unload is only queued: the returned operation reports its progress,
 * and a load changes ActiveScene only when the queue is applied.
 */
using Engine.Core;

namespace Engine.Scenes;

/// <summary>The current world's scenes (see <see cref="SceneSystem"/>).</summary>
public static class SceneManager
{
    /// <summary>
    /// Looked up on each use, so calls follow a change of the current world.
    /// </summary>
    private static SceneSystem Scenes => World.Current.Scenes;

    /// <inheritdoc cref="SceneSystem.ActiveScene"/>
    public static Scene ActiveScene => Scenes.ActiveScene;

    /// <inheritdoc cref="SceneSystem.LoadScene(int, LoadSceneMode)"/>
    public static SceneOperation LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadScene(buildIndex, mode);

    /// <inheritdoc cref="SceneSystem.LoadScene(string, LoadSceneMode)"/>
    public static SceneOperation LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadScene(name, mode);

    /// <inheritdoc cref="SceneSystem.LoadSceneAsync(int, LoadSceneMode)"/>
    public static SceneOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadSceneAsync(buildIndex, mode);

    /// <inheritdoc cref="SceneSystem.LoadSceneAsync(string, LoadSceneMode)"/>
    public static SceneOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadSceneAsync(name, mode);

    /// <inheritdoc cref="SceneSystem.UnloadSceneAsync"/>
    public static SceneOperation? UnloadSceneAsync(string name) => Scenes.UnloadSceneAsync(name);

    /// <inheritdoc cref="SceneSystem.GetSceneByName"/>
    public static Scene? GetSceneByName(string name) => Scenes.GetSceneByName(name);

    /// <inheritdoc cref="SceneSystem.ActiveSceneChanged"/>
    public static event Action<Scene, Scene>? ActiveSceneChanged
    {
        // The handler attaches to the current world's system, so remove it while that same world
        // is current.
        add => Scenes.ActiveSceneChanged += value;
        remove => Scenes.ActiveSceneChanged -= value;
    }
}
