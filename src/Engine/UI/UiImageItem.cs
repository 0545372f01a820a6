using Engine.Core;

using Engine.Rendering;

namespace Engine.UI;

/// <summary>An image to draw, in screen pixels (origin bottom-left, y up).</summary>
/// <param name="Rect">The whole image.</param>
/// <param name="Colour">Tint with every fade applied.</param>
/// <param name="Shape">The outline (a polygon draws as its rectangle).</param>
/// <param name="CornerRadius">Corner radius of a rounded rectangle, in pixels.</param>
/// <param name="TextureId">A generated texture drawn in the rectangle, or null for a flat fill.</param>
/// <param name="Fill">How the fill amount shows.</param>
/// <param name="FillAmount">0 to 1.</param>
/// <param name="FillOrigin">0 fills from the left or bottom, 1 from the right or top.</param>
/// <param name="Clip">Only what lies inside this rectangle shows (a scroll view's viewport), or null.</param>
public readonly record struct UiImageItem(Rect Rect, Color Colour, ShapeKind Shape, float CornerRadius, string? TextureId,
    FillMethod Fill, float FillAmount, int FillOrigin, Rect? Clip);
