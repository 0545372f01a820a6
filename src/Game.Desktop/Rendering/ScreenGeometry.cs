using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Desktop.Window;
using Raylib_cs;
using Rect = Engine.UI.Rect;

namespace Game.Desktop.Rendering;

/// <summary>
/// Where UI items land in the window. Engine rectangles have their origin bottom-left with y up; Raylib's have it
/// top-left with y down, and everything sits inside the game view.
/// </summary>
internal static class ScreenGeometry
{
    /// <summary>An engine rectangle in window pixels.</summary>
    public static Rectangle ToScreen(Rect r, Letterbox view) => new(view.X + r.X, view.Y + view.Height - r.YMax, r.Width, r.Height);

    /// <summary>The part of <paramref name="r"/> that a horizontal or vertical fill shows.</summary>
    public static Rectangle Filled(Rectangle r, in UiImageItem item)
    {
        if (item.Fill == FillMethod.Horizontal)
        {
            var w = r.Width * item.FillAmount;
            return new Rectangle(item.FillOrigin == 1 ? r.X + r.Width - w : r.X, r.Y, w, r.Height);
        }
        // Vertical fills grow from the bottom on screen unless the origin is the top.
        var h = r.Height * item.FillAmount;
        return new Rectangle(r.X, item.FillOrigin == 1 ? r.Y : r.Y + r.Height - h, r.Width, h);
    }

    /// <summary>Raylib's roundness (corner radius over half the shorter side) of a rounded rectangle or capsule.</summary>
    public static float Roundness(ShapeKind shape, float cornerRadius, float width, float height) => shape == ShapeKind.Capsule
        ? 1f
        : Math.Clamp(2 * cornerRadius / MathF.Max(1f, MathF.Min(width, height)), 0f, 1f);

    /// <summary>The top-left of a text run's glyphs: they hang down from the line box's top, centred in its height.</summary>
    public static Vector2 TextOrigin(in UiTextItem item, Letterbox view) =>
        new(view.X + item.TopLeft.X, view.Y + view.Height - item.TopLeft.Y + (item.LineHeight - item.PixelSize) / 2);

    /// <summary>The scissor rectangle for <paramref name="clip"/> (null: the whole game view), in whole window pixels.</summary>
    public static (int X, int Y, int Width, int Height) Scissor(Rect? clip, Letterbox view)
    {
        var whole = new Rect(view.X, view.Y, view.Width, view.Height);
        var area = clip is { } c ? whole.Intersect(new Rect(view.X + c.X, view.Y + view.Height - c.YMax, c.Width, c.Height)) : whole;
        return ((int)area.X, (int)area.Y, (int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
    }
}
