using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>A physics body: moves its object by its velocity each fixed step; its colliders take part in contacts only while it is simulated.</summary>
public sealed class Rigidbody2D : Component
{
    [NotCopied] private Vector2? _moveTo;

    /// <summary>How the body moves.</summary>
    public RigidbodyType2D BodyType { get; set; } = RigidbodyType2D.Dynamic;

    /// <summary>True for a kinematic body (a shorthand for <see cref="BodyType"/>).</summary>
    public bool IsKinematic
    {
        get => BodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How fast a dynamic body's velocity dies away, per second (0: never).</summary>
    public float LinearDamping { get; set; }

    /// <summary>How much of <see cref="PhysicsWorld.Gravity"/> pulls a dynamic body.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>While false the body does not move and its colliders meet nothing and answer no query.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>The object's position in the plane.</summary>
    public Vector2 Position
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>Moves the body to <paramref name="position"/> at the next fixed step (through the physics, so contacts see the move).</summary>
    public void MovePosition(Vector2 position) => _moveTo = position;

    internal override bool ReceivesUpdates => false;

    internal void Integrate(float dt, Vector2 gravity)
    {
        if (_moveTo is { } target)
        {
            _moveTo = null;
            Position = target;
            return;
        }
        if (BodyType == RigidbodyType2D.Static) return;
        var v = Velocity;
        if (BodyType == RigidbodyType2D.Dynamic)
        {
            v += gravity * (GravityScale * dt);
            if (LinearDamping > 0) v /= 1 + LinearDamping * dt;
            Velocity = v;
        }
        if (v != Vector2.Zero) Position += v * dt;
    }

    /// <summary>A body that comes or goes changes which body the colliders at and below its object move with.</summary>
    internal override void OnPresenceChanged() => World.Physics.BodiesChanged();

    /// <inheritdoc />
    protected override void OnEnable() => World.Physics.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => World.Physics.Remove(this);
}
