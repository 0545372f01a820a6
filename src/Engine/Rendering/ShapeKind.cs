namespace Engine.Rendering;

/// <summary>The outline a sprite or a particle is drawn with.</summary>
public enum ShapeKind
{
    Rectangle,
    Circle,
    RoundedRectangle,
    /// <summary>A rectangle with fully rounded short ends.</summary>
    Capsule,
    /// <summary>The points of <see cref="Sprite.Points"/>, in the sprite's own units around its centre.</summary>
    Polygon,
}
