using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// A collider. Two colliders meet when they overlap, at least one is a trigger, at least one has a simulated body
/// (on its object or a parent), and their objects' layers do not ignore each other. Meetings are reported to the
/// components of both objects as trigger enter, stay (each fixed step) and exit.
/// </summary>
public abstract class Collider2D : Component
{
    [NotCopied] internal int Id;
    [NotCopied] internal Rigidbody2D? Body;
    [NotCopied] internal Vector2 StepCenter;
    [NotCopied] internal float StepRadius;
    [NotCopied] internal int StepIndex;
    [NotCopied] private long _bodyStamp = -1;

    /// <summary>A trigger reports meetings; the engine never pushes colliders apart.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre relative to the object, in its own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The body this collider moves with (its object's or a parent's), or null.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>();

    /// <summary>The shape's centre in the world.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var p = Transform.TransformPoint(new Vector3(Offset, 0));
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>The radius of the smallest circle around the shape, in world units.</summary>
    public abstract float WorldRadius { get; }

    /// <summary>Whether the world point lies inside the shape.</summary>
    public abstract bool OverlapPoint(Vector2 point);

    /// <summary>Whether the shape overlaps a circle.</summary>
    public abstract bool OverlapsCircle(Vector2 center, float radius);

    internal override bool ReceivesUpdates => false;

    internal bool IsSimulated => Body is null || Body.Simulated && Body.IsActiveAndEnabled;

    /// <summary>Finds the body again only when bodies or parents changed since the last time (<paramref name="stamp"/>).</summary>
    internal void RefreshBody(long stamp)
    {
        if (_bodyStamp == stamp) return;
        Body = AttachedRigidbody;
        _bodyStamp = stamp;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Body = AttachedRigidbody;
        World.Physics.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDisable() => World.Physics.Remove(this);
}
