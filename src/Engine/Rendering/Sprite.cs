using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// What a sprite looks like, as a description the renderer draws: a shape of a size in world units, a colour and,
/// optionally, a generated texture the renderer knows by id (drawn into the shape's box instead of the plain fill).
/// </summary>
public sealed record Sprite
{
    /// <summary>The outline.</summary>
    public ShapeKind Shape { get; init; } = ShapeKind.Rectangle;

    /// <summary>Width and height in world units (for a circle, the diameter on both).</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>Fill colour, multiplied by the renderer's tint.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Corner radius of a rounded rectangle, in world units.</summary>
    public float CornerRadius { get; init; }

    /// <summary>The outline of a polygon, around the sprite's centre.</summary>
    public IReadOnlyList<Vector2>? Points { get; init; }

    /// <summary>The id of a generated texture to draw, or null for the plain shape.</summary>
    public string? TextureId { get; init; }

    /// <summary>The point of the box (0 to 1 on each axis) that sits at the object's position.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>A plain shape of one colour.</summary>
    public static Sprite Of(ShapeKind shape, Vector2 size, Color color) => new() { Shape = shape, Size = size, Color = color };
}
