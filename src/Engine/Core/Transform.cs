using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Position, rotation (degrees about z, counter-clockwise) and scale of an object, relative to its parent.
/// World values are computed from the parent chain on every read, so they are never stale.
/// </summary>
public sealed partial class Transform : Component
{
    private readonly List<Transform> _children = new();

    /// <summary>Position relative to the parent (world position at a root).</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Rotation relative to the parent, in degrees.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The parent, or null at a root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The children in sibling order.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Number of children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>The child at sibling index <paramref name="index"/>.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>The top of this tree.</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null) t = t.Parent;
            return t;
        }
    }

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation in the world, in degrees.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation;
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    /// <summary>Scale in the world (the product of the chain's scales).</summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    /// <summary>Moves the object by <paramref name="delta"/> in world space.</summary>
    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>A point in this transform's space turned into world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        TransformPoint(local, out var world, out _, out _);
        return world;
    }

    /// <summary>
    /// <see cref="Position"/>, <see cref="Rotation"/> and <see cref="LossyScale"/> at once, worked out in one walk up
    /// the parent chain instead of one walk each (a drawn sprite needs all three every frame).
    /// </summary>
    internal void GetWorldPose(out Vector3 position, out float rotation, out Vector3 scale)
    {
        if (Parent is null)
        {
            (position, rotation, scale) = (LocalPosition, LocalRotation, LocalScale);
            return;
        }
        Parent.TransformPoint(LocalPosition, out position, out var parentRotation, out var parentScale);
        rotation = parentRotation + LocalRotation;
        scale = parentScale * LocalScale;
    }

    // TransformPoint, and this transform's world rotation and scale on the way, in the same order of operations.
    private void TransformPoint(Vector3 local, out Vector3 world, out float rotation, out Vector3 scale)
    {
        var scaled = local * LocalScale;
        var rotated = Rotate(new Vector2(scaled.X, scaled.Y), LocalRotation);
        var inParent = new Vector3(rotated.X + LocalPosition.X, rotated.Y + LocalPosition.Y, scaled.Z + LocalPosition.Z);
        if (Parent is null)
        {
            (world, rotation, scale) = (inParent, LocalRotation, LocalScale);
            return;
        }
        Parent.TransformPoint(inParent, out world, out var parentRotation, out var parentScale);
        rotation = parentRotation + LocalRotation;
        scale = parentScale * LocalScale;
    }

    /// <summary>A world point turned into this transform's space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent is null ? world : Parent.InverseTransformPoint(world);
        var offset = inParent - LocalPosition;
        var unrotated = Rotate(new Vector2(offset.X, offset.Y), -LocalRotation);
        return new Vector3(SafeDivide(unrotated.X, LocalScale.X), SafeDivide(unrotated.Y, LocalScale.Y), SafeDivide(offset.Z, LocalScale.Z));
    }

    /// <summary>Whether this transform is <paramref name="other"/> or below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>The descendant at a path of child names ("Panel/Button"), or null.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
                if (child.GameObject.Name == part && !child.IsDestroyed) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    internal static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        var r = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static float SafeDivide(float a, float b) => b == 0 ? 0 : a / b;

    internal override bool ReceivesUpdates => false;
}
