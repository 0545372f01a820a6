using Engine.Core;

namespace Engine.Scenes;

/// <summary>
/// A scene: a class that builds its objects in <see cref="Build"/>. Every load makes a new instance from the build
/// list's factory, so a scene's fields belong to that one load.
/// </summary>
public abstract class Scene
{
    /// <summary>The name the build list gives the scene.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>The position in the build list, or −1 for a scene outside it.</summary>
    public int BuildIndex { get; internal set; } = -1;

    /// <summary>True from the build until the scene is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    internal World? World { get; set; }

    /// <summary>The scene's objects without a parent.</summary>
    public IEnumerable<GameObject> RootObjects =>
        World?.AllObjects.Where(o => o.Scene == this && o.Transform.Parent is null) ?? [];

    /// <summary>Creates the scene's objects. Awake and OnEnable run once the whole scene is built.</summary>
    protected abstract void Build();

    internal void RunBuild() => Build();

    /// <inheritdoc />
    public override string ToString() => $"{Name} (#{BuildIndex})";
}
