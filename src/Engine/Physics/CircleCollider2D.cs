using System.Numerics;

namespace Engine.Physics;

/// <summary>A circle collider; its radius grows with the larger of its object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>The radius in the object's own units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <inheritdoc />
    public override float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    /// <inheritdoc />
    public override bool OverlapPoint(Vector2 point)
    {
        var r = WorldRadius;
        return Vector2.DistanceSquared(point, WorldCenter) <= r * r;
    }

    /// <inheritdoc />
    public override bool OverlapsCircle(Vector2 center, float radius)
    {
        var r = WorldRadius + radius;
        return Vector2.DistanceSquared(center, WorldCenter) <= r * r;
    }
}
