using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// The 2D physics of a world: moves the bodies each fixed step, finds the colliders that meet through a uniform
/// grid (so hundreds of colliders cost little), reports trigger enter/stay/exit, and answers overlap queries.
/// Everything runs in registration order, so a given input always gives the same calls.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly World _world;
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly uint[] _ignoredLayers = new uint[32];
    private int _nextId;
    private Rigidbody2D[] _bodySnapshot = [];

    internal PhysicsWorld(World world) => _world = world;

    /// <summary>Pull on dynamic bodies, in world units per second squared (none by default: the game is seen from above).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>The grid's cell size in world units; about twice the usual collider radius works best.</summary>
    public float CellSize
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A cell is larger than 0.");
    } = 2f;

    /// <summary>Number of enabled colliders.</summary>
    public int ColliderCount => _colliders.Count;

    /// <summary>Makes colliders on layers <paramref name="a"/> and <paramref name="b"/> ignore each other (or meet again).</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (ignore)
        {
            _ignoredLayers[a] |= 1u << b;
            _ignoredLayers[b] |= 1u << a;
        }
        else
        {
            _ignoredLayers[a] &= ~(1u << b);
            _ignoredLayers[b] &= ~(1u << a);
        }
    }

    /// <summary>Whether layers <paramref name="a"/> and <paramref name="b"/> ignore each other.</summary>
    public bool GetIgnoreLayerCollision(int a, int b) => (_ignoredLayers[a] & (1u << b)) != 0;

    private int _bodiesVersion;

    /// <summary>Changes when a body comes or goes, or objects change parents: the colliders then look for their bodies again.</summary>
    internal long BodyStamp => (long)_world.TreeVersion << 32 | (uint)_bodiesVersion;

    /// <summary>A body was added to an object, switched or destroyed.</summary>
    internal void BodiesChanged() => _bodiesVersion++;

    internal void Add(Rigidbody2D body) => _bodies.Add(body);

    internal void Remove(Rigidbody2D body) => _bodies.Remove(body);

    internal void Add(Collider2D collider)
    {
        if (collider.Id == 0) collider.Id = ++_nextId;
        _colliders.Add(collider);
    }

    internal void Remove(Collider2D collider) => _colliders.Remove(collider);

    internal void Step(float dt)
    {
        foreach (var body in _bodies.Snapshot(ref _bodySnapshot))
            if (body.Simulated && body.IsActiveAndEnabled) body.Integrate(dt, Gravity);
        FindContacts();
        ReportContacts();
    }
}
