using System.Numerics;
using Raylib_cs;

namespace Game.Desktop.Text;

/// <summary>
/// The glyphs of one pixel size, rasterised only for the characters that have been asked for. New characters are
/// collected per frame and only they are rasterised and written into free room of the atlas texture; the atlas is
/// built afresh only when it is full, as tall as all its glyphs need. No pixel copy stays on the CPU side.
/// </summary>
internal sealed unsafe partial class FontBucket : IDisposable
{
    // Transparent pixels around each glyph, as the font loader leaves them, so bilinear sampling never bleeds.
    private const int Padding = 4;
    private const int MaxHeight = 8192;

    private readonly byte[] _ttf;
    private readonly List<int> _codepoints = new();
    private readonly Dictionary<int, Glyph> _glyphs = new();
    private readonly HashSet<int> _pending = new();
    private Texture2D _texture;
    private bool _loaded;

    public FontBucket(byte[] ttf, int pixelSize, IEnumerable<int> initial)
    {
        _ttf = ttf;
        PixelSize = pixelSize;
        foreach (var cp in initial) _pending.Add(cp);
    }

    public int PixelSize { get; }

    /// <summary>How many glyphs the atlas holds; grows only as new characters appear.</summary>
    public int GlyphCount => _codepoints.Count;

    /// <summary>How many times the atlas texture has been built (once, and again each time it filled up).</summary>
    public int Builds { get; private set; }

    /// <summary>The atlas texture (valid once built).</summary>
    public Texture2D Texture => _texture;

    /// <summary>
    /// A solid white pixel inside the atlas, once it is built: shapes drawn with it share the text's texture,
    /// so a screen that mixes panels and labels is not cut into a draw call per label.
    /// </summary>
    public Rectangle? WhitePixel => _loaded ? new Rectangle(1, 1, 1, 1) : null;

    /// <summary>Queues every character of <paramref name="text"/> that the atlas lacks.</summary>
    public void Request(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (cp >= 32 && !_glyphs.ContainsKey(cp)) _pending.Add(cp);
        }
    }

    /// <summary>Adds the waiting characters to the atlas; a no-op when none wait.</summary>
    public void Flush()
    {
        if (_pending.Count == 0) return;
        var fresh = _pending.ToArray();
        _pending.Clear();
        Add(fresh);
    }

    /// <summary>Horizontal advance of one character at this bucket's size, in pixels (0 when it has no glyph).</summary>
    public float Advance(int codepoint)
    {
        if (!_glyphs.TryGetValue(codepoint, out var g)) return 0f;
        return g.AdvanceX != 0 ? g.AdvanceX : g.Rec.Width;
    }

    /// <summary>Draws one line with its top-left at <paramref name="origin"/>, scaled from the bucket to <paramref name="size"/>.</summary>
    public void DrawLine(string text, Vector2 origin, float size, Color color)
    {
        if (!_loaded) return;
        var scale = size / PixelSize;
        var x = origin.X;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!_glyphs.TryGetValue(rune.Value, out var g)) continue;
            var rec = g.Rec;
            if (rune.Value != ' ' && rec.Width > 0)
            {
                var src = new Rectangle(rec.X - Padding, rec.Y - Padding, rec.Width + 2 * Padding, rec.Height + 2 * Padding);
                // Whole pixels keep strokes sharp; the error never adds up because x itself stays exact.
                var dst = new Rectangle(
                    MathF.Round(x + (g.OffsetX - Padding) * scale),
                    MathF.Round(origin.Y + (g.OffsetY - Padding) * scale),
                    src.Width * scale,
                    src.Height * scale);
                Raylib.DrawTexturePro(_texture, src, dst, Vector2.Zero, 0f, color);
            }
            x += (g.AdvanceX != 0 ? g.AdvanceX : rec.Width) * scale;
        }
    }

    public void Dispose()
    {
        if (_loaded) Raylib.UnloadTexture(_texture);
        _loaded = false;
    }

    private readonly record struct Glyph(Rectangle Rec, int OffsetX, int OffsetY, int AdvanceX);
}
