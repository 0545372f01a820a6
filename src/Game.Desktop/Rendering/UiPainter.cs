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
        var texts = frame.Texts;
        for (var i = 0; i < texts.Count; i++) glyphs.Request(texts[i].Text, texts[i].PixelSize);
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
        var bucket = glyphs.DrawLine(item.Text, ScreenGeometry.TextOrigin(item, _view), item.PixelSize, item.Colour.ToRaylib());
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
        var r = ScreenGeometry.ToScreen(item.Rect, _view);
        if (item.Fill == FillMethod.Radial360)
        {
            var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
            var radius = MathF.Min(r.Width, r.Height) / 2;
            // Clockwise from twelve o'clock; Raylib's angles run clockwise on screen from three o'clock.
            Raylib.DrawCircleSector(centre, radius, -90f, -90f + 360f * item.FillAmount, 48, colour);
            return;
        }
        var whole = r;
        if (item.Fill is FillMethod.Horizontal or FillMethod.Vertical) r = ScreenGeometry.Filled(r, item);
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
                Raylib.DrawRectangleRounded(r, ScreenGeometry.Roundness(item.Shape, item.CornerRadius, r.Width, r.Height), 8, colour);
                break;
            default:
                Raylib.DrawRectangleRec(r, colour);
                break;
        }
    }

    private void SetClip(Rect? clip)
    {
        if (clip == _clip) return;
        _clip = clip;
        var (x, y, width, height) = ScreenGeometry.Scissor(clip, _view);
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode(x, y, width, height);
    }
}
