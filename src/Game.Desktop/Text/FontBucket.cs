using System.Numerics;
using Raylib_cs;

namespace Game.Desktop.Text;

/// <summary>
/// The glyphs of one pixel size, rasterised only for the characters that have been asked for. New characters are
/// collected and the atlas is rebuilt once for the whole batch, so a screen full of new Korean text costs one
/// rebuild, not one per syllable.
/// </summary>
internal sealed unsafe class FontBucket : IDisposable
{
    private readonly byte[] _ttf;
    private readonly List<int> _codepoints = new();
    private readonly Dictionary<int, int> _glyphIndex = new();
    private readonly HashSet<int> _pending = new();
    private Font _font;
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

    /// <summary>How many times the atlas has been built.</summary>
    public int Builds { get; private set; }

    /// <summary>The atlas texture (valid once built).</summary>
    public Texture2D Texture => _font.Texture;

    /// <summary>
    /// A solid white pixel inside the atlas, when it has one: shapes drawn with it share the text's texture,
    /// so a screen that mixes panels and labels is not cut into a draw call per label.
    /// </summary>
    public Rectangle? WhitePixel { get; private set; }

    /// <summary>Queues every character of <paramref name="text"/> that the atlas lacks.</summary>
    public void Request(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (cp >= 32 && !_glyphIndex.ContainsKey(cp)) _pending.Add(cp);
        }
    }

    /// <summary>Rebuilds the atlas when characters are waiting; a no-op otherwise.</summary>
    public void Flush()
    {
        if (_pending.Count == 0) return;
        _codepoints.AddRange(_pending);
        _pending.Clear();
        if (_loaded) Raylib.UnloadFont(_font);
        var cps = _codepoints.ToArray();
        _font = Raylib.LoadFontFromMemory(".ttf", _ttf, PixelSize, cps, cps.Length);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        _loaded = true;
        Builds++;
        _glyphIndex.Clear();
        for (var i = 0; i < _font.GlyphCount; i++) _glyphIndex[_font.Glyphs[i].Value] = i;
        WhitePixel = FindWhitePixel(_font.Texture);
    }

    // Raylib's atlases keep a small white square in their bottom-right corner; it is checked rather than
    // trusted, as a build without it would turn every panel into a glyph fragment.
    private static Rectangle? FindWhitePixel(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            var (x, y) = (texture.Width - 2, texture.Height - 2);
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                var c = Raylib.GetImageColor(image, x + dx, y + dy);
                if (c.A != 255 || c.R != 255 || c.G != 255 || c.B != 255) return null;
            }
            return new Rectangle(x, y, 1, 1);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Horizontal advance of one character at this bucket's size, in pixels (0 when it has no glyph).</summary>
    public float Advance(int codepoint)
    {
        if (!_glyphIndex.TryGetValue(codepoint, out var i)) return 0f;
        var g = _font.Glyphs[i];
        return g.AdvanceX != 0 ? g.AdvanceX : _font.Recs[i].Width;
    }

    /// <summary>Draws one line with its top-left at <paramref name="origin"/>, scaled from the bucket to <paramref name="size"/>.</summary>
    public void DrawLine(string text, Vector2 origin, float size, Color color)
    {
        if (!_loaded) return;
        var scale = size / PixelSize;
        var pad = _font.GlyphPadding;
        var x = origin.X;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!_glyphIndex.TryGetValue(rune.Value, out var i)) continue;
            var g = _font.Glyphs[i];
            var rec = _font.Recs[i];
            if (rune.Value != ' ' && rec.Width > 0)
            {
                var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                // Whole pixels keep strokes sharp; the error never adds up because x itself stays exact.
                var dst = new Rectangle(
                    MathF.Round(x + (g.OffsetX - pad) * scale),
                    MathF.Round(origin.Y + (g.OffsetY - pad) * scale),
                    src.Width * scale,
                    src.Height * scale);
                Raylib.DrawTexturePro(_font.Texture, src, dst, Vector2.Zero, 0f, color);
            }
            x += (g.AdvanceX != 0 ? g.AdvanceX : rec.Width) * scale;
        }
    }

    public void Dispose()
    {
        if (_loaded) Raylib.UnloadFont(_font);
        _loaded = false;
        WhitePixel = null;
    }
}
