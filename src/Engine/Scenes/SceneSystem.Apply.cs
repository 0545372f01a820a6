/*
 * Applies the operations that SceneSystem queued, first in, first out. ApplyPending takes the head
 * of the queue and passes a load to Activate or an unload to Unload; either way the operation ends
 * in Finish, which releases routines waiting on it. While a scene builds, _building sends new
 * objects to it instead of the active scene.
 */
using Engine.Core;

namespace Engine.Scenes;

public sealed partial class SceneSystem
{
    /// <summary>Runs the queued operations in order; a load held by its activation flag stops the queue at 0.9.</summary>
    internal void ApplyPending()
    {
        while (_queue.Count > 0)
        {
            var op = _queue[0];
            if (op.Unloading is { } scene)
            {
                // Dequeued before it runs, so operations queued by handlers meanwhile are appended
                // and reached by this same loop.
                _queue.RemoveAt(0);
                Unload(scene);
                Finish(op);
                continue;
            }
            op.Progress = 0.9f;
            if (!op.AllowSceneActivation) return;
            _queue.RemoveAt(0);
            Activate(op);
        }
    }

    private void Activate(SceneOperation op)
    {
        if (op.Mode == LoadSceneMode.Single)
        {
            foreach (var old in _loaded.ToArray()) DestroyObjectsOf(old);
            _loaded.Clear();
        }
        var (name, create) = _buildList[op.BuildIndex];
        var scene = create();
        scene.Name = name;
        scene.BuildIndex = op.BuildIndex;
        scene.World = _world;
        scene.IsLoaded = true;
        _loaded.Add(scene);
        // Read before the switch, so the change can be announced after the build, when the new
        // scene's objects exist.
        var previous = ActiveScene;
        if (op.Mode == LoadSceneMode.Single) ActiveScene = scene;
        _building = scene;
        try
        {
            using (_world.SuspendActivation()) scene.RunBuild();
        }
        catch (Exception e)
        {
            // A scene that fails half way stays loaded with what it built; the error is reported like any other.
            _world.Report(new InvalidOperationException($"Building the scene '{name}' failed.", e));
        }
        finally
        {
            _building = null;
        }
        op.Scene = scene;
        if (previous != ActiveScene) Announce(previous, ActiveScene);
        Finish(op);
    }

    private void Unload(Scene scene)
    {
        // A scene already gone, say through an earlier single load, is skipped, yet its operation
        // still finishes.
        if (!_loaded.Contains(scene)) return;
        if (_loaded.Count == 1)
        {
            _world.Log(LogLevel.Error, $"The scene '{scene.Name}' is the only one loaded and cannot be unloaded.");
            return;
        }
        DestroyObjectsOf(scene);
        _loaded.Remove(scene);
        if (ActiveScene == scene) ChangeActive(_loaded[0]);
    }

    private void Finish(SceneOperation op)
    {
        try { op.Finish(); }
        catch (Exception e) { _world.Report(e); }
    }

    /// <summary>
    /// Kept objects survive because their Scene is the kept one, so RootObjects does not yield them
    /// here.
    /// </summary>
    private void DestroyObjectsOf(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray()) _world.DestroyNow(root);
        scene.IsLoaded = false;
    }
}
