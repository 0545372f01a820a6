using System.Numerics;
using System.Text;
using Engine.Rendering;
using Engine.UI;
using Game.Desktop.Rendering;
using Game.Desktop.Text;
using Game.Desktop.Window;
using Raylib_cs;

namespace Desktop.Bench;

/// <summary>
/// Frames the game drew, replayed through bare Raylib-cs calls: the same rectangles, rounded cells, scissor
/// changes and text, worked out once beforehand the way a hand-written screen keeps its layout, so each frame is
/// nothing but the drawing calls. Text goes through Raylib's own DrawTextEx with fonts of the same sizes and
/// characters, and shapes draw from the white square Raylib leaves in a font atlas, so shapes and text share one
/// texture and Raylib's batch is not cut at every switch between a cell and its label: the fastest plain Raylib
/// way to draw such a screen, which makes the comparison strict.
/// </summary>
internal sealed unsafe class BareScene : IDisposable
{
    private const int RoundedSegments = 8;

    private readonly List<Op[]> _frames = new();
    private readonly List<byte[]> _texts = new();
    private readonly List<Font> _fonts = new();

    private readonly Texture2D _defaultShapes = Raylib.GetShapesTexture();
    private readonly Rectangle _defaultShapesRect = Raylib.GetShapesTextureRectangle();

    private BareScene(Color background) => Background = background;

    /// <summary>The camera's background, which the bare frame clears to.</summary>
    public Color Background { get; }

    /// <summary>How many different frames are replayed in turn.</summary>
    public int FrameCount => _frames.Count;

    /// <summary>
    /// Turns recorded UI frames into bare drawing calls for <paramref name="view"/>. Only what the UI bench screen
    /// draws is supported (flat and rounded images, bars, text); anything else stops the benchmark.
    /// </summary>
    public static BareScene From(IReadOnlyList<DrawList> recorded, Letterbox view, byte[] ttf)
    {
        var scene = new BareScene(recorded[0].Camera.Background.ToRaylib());
        var textIndex = new Dictionary<string, int>();
        var fontIndex = new Dictionary<int, int>();
        var characters = new Dictionary<int, HashSet<int>>();
        foreach (var frame in recorded)
        {
            var ops = new List<Op>();
            Rect? clip = null;
            foreach (var command in frame.Commands)
            {
                switch (command.Kind)
                {
                    case DrawKind.UiImage:
                        var image = frame.UiImages[command.Index];
                        SetClip(ops, ref clip, image.Clip, view);
                        ops.Add(ImageOp(image, view));
                        break;
                    case DrawKind.Text:
                        var text = frame.Texts[command.Index];
                        SetClip(ops, ref clip, text.Clip, view);
                        var size = GlyphCache.BucketSize(text.PixelSize);
                        if (!fontIndex.TryGetValue(size, out var font)) fontIndex[size] = font = fontIndex.Count;
                        if (!characters.TryGetValue(font, out var used)) characters[font] = used = [.. Enumerable.Range(32, 95)];
                        foreach (var rune in text.Text.EnumerateRunes()) used.Add(rune.Value);
                        if (!textIndex.TryGetValue(text.Text, out var t))
                        {
                            textIndex[text.Text] = t = scene._texts.Count;
                            scene._texts.Add(Encoding.UTF8.GetBytes(text.Text + "\0"));
                        }
                        var origin = ScreenGeometry.TextOrigin(text, view);
                        ops.Add(new Op(OpKind.Text, new Rectangle(origin.X, origin.Y, 0, 0), text.Colour.ToRaylib(), text.PixelSize, t, font));
                        break;
                    default:
                        throw new NotSupportedException($"the bare scene draws UI images and text only, not {command.Kind}");
                }
            }
            scene._frames.Add([.. ops]);
        }
        foreach (var (size, font) in fontIndex.OrderBy(p => p.Value))
        {
            var cps = characters[font].ToArray();
            var loaded = Raylib.LoadFontFromMemory(".ttf", ttf, size, cps, cps.Length);
            Raylib.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
            scene._fonts.Add(loaded);
        }
        return scene;
    }

    /// <summary>Draws recorded frame <paramref name="index"/> (taken round), inside a frame the caller began.</summary>
    public void Draw(int index)
    {
        var atlas = _fonts[0].Texture;
        Raylib.SetShapesTexture(atlas, new Rectangle(atlas.Width - 2, atlas.Height - 2, 1, 1));
        foreach (ref readonly var op in _frames[index % _frames.Count].AsSpan())
        {
            switch (op.Kind)
            {
                case OpKind.Scissor:
                    Raylib.EndScissorMode();
                    Raylib.BeginScissorMode((int)op.Rect.X, (int)op.Rect.Y, (int)op.Rect.Width, (int)op.Rect.Height);
                    break;
                case OpKind.Rectangle:
                    Raylib.DrawRectangleRec(op.Rect, op.Colour);
                    break;
                case OpKind.Rounded:
                    Raylib.DrawRectangleRounded(op.Rect, op.Value, RoundedSegments, op.Colour);
                    break;
                case OpKind.Ellipse:
                    Raylib.DrawEllipse((int)(op.Rect.X + op.Rect.Width / 2), (int)(op.Rect.Y + op.Rect.Height / 2), op.Rect.Width / 2, op.Rect.Height / 2, op.Colour);
                    break;
                case OpKind.Text:
                    fixed (byte* text = _texts[op.Text])
                        Raylib.DrawTextEx(_fonts[op.Font], (sbyte*)text, new Vector2(op.Rect.X, op.Rect.Y), op.Value, 0, op.Colour);
                    break;
            }
        }
        Raylib.SetShapesTexture(_defaultShapes, _defaultShapesRect);
    }

    public void Dispose()
    {
        foreach (var font in _fonts) Raylib.UnloadFont(font);
        _fonts.Clear();
    }

    private static void SetClip(List<Op> ops, ref Rect? current, Rect? clip, Letterbox view)
    {
        if (clip == current) return;
        current = clip;
        var (x, y, width, height) = ScreenGeometry.Scissor(clip, view);
        ops.Add(new Op(OpKind.Scissor, new Rectangle(x, y, width, height), default, 0, 0, 0));
    }

    private static Op ImageOp(in UiImageItem image, Letterbox view)
    {
        if (image.TextureId is not null || image.Fill == FillMethod.Radial360)
            throw new NotSupportedException("the bare scene draws flat images only, not textures or dials");
        var r = ScreenGeometry.ToScreen(image.Rect, view);
        if (image.Fill is FillMethod.Horizontal or FillMethod.Vertical) r = ScreenGeometry.Filled(r, image);
        var colour = image.Colour.ToRaylib();
        return image.Shape switch
        {
            ShapeKind.Circle => new Op(OpKind.Ellipse, r, colour, 0, 0, 0),
            ShapeKind.RoundedRectangle or ShapeKind.Capsule =>
                new Op(OpKind.Rounded, r, colour, ScreenGeometry.Roundness(image.Shape, image.CornerRadius, r.Width, r.Height), 0, 0),
            _ => new Op(OpKind.Rectangle, r, colour, 0, 0, 0),
        };
    }

    private enum OpKind
    {
        Scissor,
        Rectangle,
        Rounded,
        Ellipse,
        Text,
    }

    // Value: the roundness of a rounded cell, or the font size of a text.
    private readonly record struct Op(OpKind Kind, Rectangle Rect, Color Colour, float Value, int Text, int Font);
}
