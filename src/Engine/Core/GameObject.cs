using Engine.Scenes;

namespace Engine.Core;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, a transform in a parent/child tree and a list of components.
/// New objects belong to the scene being built, else to the active scene; children follow their parent's scene.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    private bool _activeSelf = true;

    /// <summary>Creates an active object in the current world, optionally under <paramref name="parent"/>.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(parent?.World ?? World.Current, name, parent)
    {
    }

    internal GameObject(World world, string name, Transform? parent)
    {
        World = world;
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Scene = world.Scenes.SceneForNewObjects;
        Serial = world.ObjectsMade++;
        world.Objects.Add(this);
        ActiveInHierarchy = true;
        if (parent is not null) Transform.SetParent(parent, false);
    }

    /// <summary>The world the object lives in.</summary>
    public World World { get; }

    /// <summary>Rises with each object made in the world: the order roots are met in, as the world's object list keeps them.</summary>
    internal long Serial { get; }

    /// <inheritdoc />
    public override string Name { get; set; }

    /// <summary>A free label to find objects by (<see cref="FindWithTag"/>).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics layer, 0 to 31: colliders on layers that ignore each other never meet.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is 0 to 31.");
    }

    /// <summary>Where the object sits in its parent/child tree.</summary>
    public Transform Transform { get; }

    /// <summary>The scene the object belongs to.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every parent active: only then do its components get calls.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>Switches the object on or off; components get OnEnable/OnDisable at once.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        Transform.Parent?.NotifyChildrenChanged();
        World.RefreshActive(this);
    }

    /// <summary>The first active object with this name, or with this path ("Root/Child") from a root.</summary>
    public static GameObject? Find(string nameOrPath)
    {
        var world = World.Current;
        if (nameOrPath.Contains('/'))
        {
            var slash = nameOrPath.IndexOf('/');
            var rootName = nameOrPath[..slash];
            foreach (var go in world.Objects)
            {
                if (go.Transform.Parent is not null || go.Name != rootName || !go.IsUsable) continue;
                var found = go.Transform.Find(nameOrPath[(slash + 1)..]);
                if (found is { GameObject.IsUsable: true }) return found.GameObject;
            }
            return null;
        }
        foreach (var go in world.Objects)
            if (go.Name == nameOrPath && go.IsUsable) return go;
        return null;
    }

    /// <summary>The first active object with this tag.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        foreach (var go in World.Current.Objects)
            if (go.Tag == tag && go.IsUsable) return go;
        return null;
    }

    private bool IsUsable => ActiveInHierarchy && !IsDestroyed && !IsDestroying;
}
