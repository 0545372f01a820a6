using Engine.Rendering;
using Engine.UI;
using Color = Engine.Core.Color;

namespace Game.Battle.UI.Banners;

/// <summary>
/// A picture drawn from shapes instead of an image file: a fill colour in a shape, with a short mark written on it.
/// </summary>
/// <param name="Colour">The fill.</param>
/// <param name="Shape">The outline.</param>
/// <param name="Mark">One or two letters drawn on the fill; empty for none.</param>
public sealed record RewardIcon(Color Colour, ShapeKind Shape, string Mark)
{
    /// <summary>Paints the picture onto an image and its mark text.</summary>
    public void ApplyTo(Image image, Text? mark = null)
    {
        image.Color = Colour;
        image.Sprite = Shape == ShapeKind.Rectangle ? null : new Sprite { Shape = Shape, CornerRadius = UiFactory.CornerRadius };
        if (mark != null) mark.Value = Mark;
    }
}
