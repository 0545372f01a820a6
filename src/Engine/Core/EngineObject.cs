using System.Numerics;

namespace Engine.Core;

/// <summary>
/// What lives in a world: game objects and their components. Destroying is deferred to the end of the frame;
/// <see cref="IsDestroyed"/> turns true then, and a destroyed object must not be used again.
/// </summary>
public abstract class EngineObject
{
    /// <summary>The object's name (a component shares its game object's name).</summary>
    public abstract string Name { get; set; }

    /// <summary>True once the end-of-frame destroy has removed the object.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call to <see cref="Destroy"/> until the object is gone.</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>True when <paramref name="obj"/> is set and not destroyed (or being destroyed).</summary>
    public static bool IsAlive(EngineObject? obj) => obj is { IsDestroyed: false, IsDestroying: false };

    /// <summary>Destroys a game object (with its children) or a component at the end of this frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.IsDestroying) return;
        var world = obj is GameObject go ? go.World : ((Component)obj).World;
        world.QueueDestroy(obj);
    }

    /// <summary>Copies <paramref name="original"/>'s whole object tree; for a component, returns the copy's component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject =>
        Cloner.Clone(original, parent, null, null);

    /// <summary>Copies <paramref name="original"/>'s tree and places the copy at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, Vector3 position, float rotation, Transform? parent = null)
        where T : EngineObject => Cloner.Clone(original, parent, position, rotation);

    /// <summary>Keeps the root of <paramref name="obj"/>'s tree across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? ((Component)obj).GameObject;
        go.World.Scenes.Keep(go.Transform.Root.GameObject);
    }

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({GetType().Name})";
}
