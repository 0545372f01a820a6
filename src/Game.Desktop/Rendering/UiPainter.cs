using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Desktop.Text;
using Game.Desktop.Window;
using Raylib_cs;
using Rect = Engine.UI.Rect;

namespace Game.Desktop.Rendering;

/// <summary>Draws the UI part of a frame: flat shapes, filled bars and dials, and text through the glyph cache.</summary>
internal sealed class UiPainter(GlyphCache glyphs, ProceduralTextures textures)
{
    private Rect? _clip;
    private Letterbox _view;
    private (Texture2D Texture, Rectangle Rect)? _defaultShapes;
    private uint _shapesTexture;

    /// <summary>Queues the frame's new characters: every bucket then rebuilds once, before anything is drawn.</summary>
    public void Prepare(DrawList frame, Letterbox view)
    {
        _view = view;
        _clip = null;
        _defaultShapes ??= (Raylib.GetShapesTexture(), Raylib.GetShapesTextureRectangle());
        foreach (var text in frame.Texts) glyphs.Request(text.Text, text.PixelSize);
        glyphs.Flush();
    }

    /// <summary>
    /// Restores the plain game-view clipping and Raylib's own shape texture after the frame: an atlas may be
    /// rebuilt before the next one, and shapes must never draw from a texture that is gone.
    /// </summary>
    public void Finish()
    {
        SetClip(null);
        if (_defaultShapes is { } d && _shapesTexture != 0) Raylib.SetShapesTexture(d.Texture, d.Rect);
        _shapesTexture = 0;
    }

    public void DrawText(in UiTextItem item)
    {
        SetClip(item.Clip);
        // Engine space has y up; the glyphs hang down from the line box's top, centred in its height.
        var top = _view.Y + _view.Height - item.TopLeft.Y + (item.LineHeight - item.PixelSize) / 2;
        var bucket = glyphs.DrawLine(item.Text, new Vector2(_view.X + item.TopLeft.X, top), item.PixelSize, item.Colour.ToRaylib());
        // The shapes that follow draw from the same atlas, so Raylib keeps them in the text's draw call.
        if (bucket.WhitePixel is { } white && bucket.Texture.Id != _shapesTexture)
        {
            Raylib.SetShapesTexture(bucket.Texture, white);
            _shapesTexture = bucket.Texture.Id;
        }
    }

    public void DrawImage(in UiImageItem item)
    {
        SetClip(item.Clip);
        var colour = item.Colour.ToRaylib();
        var r = Offset(item.Rect);
        if (item.Fill == FillMethod.Radial360)
        {
            var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
            var radius = MathF.Min(r.Width, r.Height) / 2;
            // Clockwise from twelve o'clock; Raylib's angles run clockwise on screen from three o'clock.
            Raylib.DrawCircleSector(centre, radius, -90f, -90f + 360f * item.FillAmount, 48, colour);
            return;
        }
        var whole = r;
        if (item.Fill is FillMethod.Horizontal or FillMethod.Vertical) r = Filled(r, item);
        if (textures.TryGet(item.TextureId, out var texture))
        {
            // The filled part of a bar shows the matching part of its texture, not the whole texture squeezed.
            var src = new Rectangle(
                (r.X - whole.X) / whole.Width * texture.Width, (r.Y - whole.Y) / whole.Height * texture.Height,
                r.Width / whole.Width * texture.Width, r.Height / whole.Height * texture.Height);
            Raylib.DrawTexturePro(texture, src, r, Vector2.Zero, 0f, colour);
            return;
        }
        switch (item.Shape)
        {
            case ShapeKind.Circle:
                Raylib.DrawEllipse((int)(r.X + r.Width / 2), (int)(r.Y + r.Height / 2), r.Width / 2, r.Height / 2, colour);
                break;
            case ShapeKind.RoundedRectangle:
            case ShapeKind.Capsule:
                var roundness = item.Shape == ShapeKind.Capsule ? 1f
                    : Math.Clamp(2 * item.CornerRadius / MathF.Max(1f, MathF.Min(r.Width, r.Height)), 0f, 1f);
                Raylib.DrawRectangleRounded(r, roundness, 8, colour);
                break;
            default:
                Raylib.DrawRectangleRec(r, colour);
                break;
        }
    }

    private static Rectangle Filled(Rectangle r, in UiImageItem item)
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

    // Engine rectangles have their origin bottom-left with y up; Raylib's have it top-left with y down.
    private Rectangle Offset(Rect r) => new(_view.X + r.X, _view.Y + _view.Height - r.YMax, r.Width, r.Height);

    private void SetClip(Rect? clip)
    {
        if (clip == _clip) return;
        _clip = clip;
        var view = new Rect(_view.X, _view.Y, _view.Width, _view.Height);
        var area = clip is { } c ? view.Intersect(new Rect(_view.X + c.X, _view.Y + _view.Height - c.YMax, c.Width, c.Height)) : view;
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)area.X, (int)area.Y, (int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
    }
}
