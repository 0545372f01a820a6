/*
 * Forwards every call to the physics of the current world and keeps no state of its own. Gravity
 * and ignored layers set here therefore belong to that world and do not carry over to another.
 * Queries test colliders where they are at the moment of the call, not where the last fixed step
 * found them.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>The current world's physics (see <see cref="PhysicsWorld"/>).</summary>
public static class Physics2D
{
    /// <summary>
    /// Looked up on each access, so calls follow World.Current when it changes.
    /// </summary>
    private static PhysicsWorld Physics => World.Current.Physics;

    /// <inheritdoc cref="PhysicsWorld.Gravity"/>
    public static Vector2 Gravity { get => Physics.Gravity; set => Physics.Gravity = value; }

    /// <inheritdoc cref="PhysicsWorld.OverlapCircle(Vector2, float, int)"/>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = ~0) => Physics.OverlapCircle(point, radius, layerMask);

    /// <inheritdoc cref="PhysicsWorld.OverlapCircleAll"/>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = ~0) => Physics.OverlapCircleAll(point, radius, layerMask);

    /// <inheritdoc cref="PhysicsWorld.OverlapCircle(Vector2, float, List{Collider2D}, int)"/>
    public static int OverlapCircle(Vector2 point, float radius, List<Collider2D> results, int layerMask = ~0) =>
        Physics.OverlapCircle(point, radius, results, layerMask);

    /// <inheritdoc cref="PhysicsWorld.OverlapPoint"/>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = ~0) => Physics.OverlapPoint(point, layerMask);

    /// <inheritdoc cref="PhysicsWorld.IgnoreLayerCollision"/>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => Physics.IgnoreLayerCollision(a, b, ignore);
}
