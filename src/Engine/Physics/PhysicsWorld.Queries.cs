using System.Numerics;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>The first collider (in registration order) that overlaps the circle, on a layer in <paramref name="layerMask"/>.</summary>
    public Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = ~0)
    {
        foreach (var c in _colliders)
            if (Answers(c, layerMask) && c.OverlapsCircle(point, radius)) return c;
        return null;
    }

    /// <summary>Every collider that overlaps the circle.</summary>
    public Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = ~0)
    {
        var found = new List<Collider2D>();
        OverlapCircle(point, radius, found, layerMask);
        return found.ToArray();
    }

    /// <summary>Appends every collider that overlaps the circle to <paramref name="results"/>; returns how many were added.</summary>
    public int OverlapCircle(Vector2 point, float radius, List<Collider2D> results, int layerMask = ~0)
    {
        var before = results.Count;
        foreach (var c in _colliders)
            if (Answers(c, layerMask) && c.OverlapsCircle(point, radius)) results.Add(c);
        return results.Count - before;
    }

    /// <summary>The first collider that contains the point.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        foreach (var c in _colliders)
            if (Answers(c, layerMask) && c.OverlapPoint(point)) return c;
        return null;
    }

    private bool Answers(Collider2D c, int layerMask)
    {
        c.RefreshBody(BodyStamp);
        return (layerMask & (1 << c.GameObject.Layer)) != 0 && c.IsSimulated;
    }
}
