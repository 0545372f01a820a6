using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Named templates: factories that build an object tree. Instantiating one builds the tree with Awake held back
/// until it is complete, so a template's components can find each other when they wake.
/// </summary>
public sealed class PrefabLibrary
{
    private readonly Dictionary<string, Func<GameObject>> _factories = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the template <paramref name="name"/>.</summary>
    public void Register(string name, Func<GameObject> build) => _factories[name] = build;

    /// <summary>Whether a template of this name exists.</summary>
    public bool Contains(string name) => _factories.ContainsKey(name);

    /// <summary>Builds the template <paramref name="name"/> at a position, or returns null when there is none.</summary>
    public GameObject? Instantiate(string name, Vector3 position = default, float rotation = 0, Transform? parent = null)
    {
        if (!_factories.TryGetValue(name, out var build)) return null;
        var world = World.Current;
        GameObject root;
        using (world.SuspendActivation())
        {
            root = build();
            if (parent is not null) root.Transform.SetParent(parent, false);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
        }
        return root;
    }
}
