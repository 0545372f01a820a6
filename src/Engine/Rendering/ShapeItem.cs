using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>One shape to draw: a filled outline (or a texture in its box) centred at a point, rotated in degrees.</summary>
public readonly record struct ShapeItem(
    DrawSpace Space,
    ShapeKind Shape,
    Vector2 Center,
    Vector2 Size,
    float Rotation,
    Color Color,
    float CornerRadius = 0,
    string? TextureId = null,
    IReadOnlyList<Vector2>? Points = null,
    bool FlipX = false,
    bool FlipY = false);
