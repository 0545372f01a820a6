using System.Numerics;
using Raylib_cs;

namespace Game.Desktop.Text;

// The atlas texture and its packing: glyphs fill it row by row, left to right; a white block in the top-left corner
// serves the shapes drawn with the text's texture.
internal sealed unsafe partial class FontBucket
{
    private const int WhiteBlock = 3;

    // One clear column keeps the white block out of the first glyph's filtered edge.
    private static readonly (int X, int Y, int Row) Start = (WhiteBlock + 1, 0, 0);

    private (int X, int Y, int Row) _cursor = Start;
    private byte[] _pixels = [];

    // Wide enough for a row of sixteen glyphs; a quarter as tall to begin with (most sizes show few characters).
    private int Width => (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)(PixelSize * 16)), 512, 2048);

    // Rasterises the fresh characters once: into the free room of the atlas when they fit there, else into a new
    // atlas, as tall as all the glyphs need, uploaded in one go.
    private void Add(int[] fresh)
    {
        var glyphs = Rasterise(fresh);
        if (glyphs is null) return;
        try
        {
            var at = new (int X, int Y)[fresh.Length];
            var cursor = _cursor;
            if (_loaded && Pack(glyphs, fresh.Length, ref cursor, _texture.Height, at))
            {
                for (var i = 0; i < fresh.Length; i++)
                {
                    var rec = Keep(glyphs[i], at[i]);
                    if (Drawn(glyphs[i])) Upload(glyphs[i].Image, rec);
                }
                _cursor = cursor;
            }
            else Rebuild(glyphs, fresh.Length);
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, fresh.Length);
        }
    }

    private void Rebuild(GlyphInfo* fresh, int freshCount)
    {
        var kept = _codepoints.ToArray();
        var old = kept.Length > 0 ? Rasterise(kept) : null;
        if (old is null && kept.Length > 0) return;
        try
        {
            var all = new GlyphInfo[kept.Length + freshCount];
            for (var i = 0; i < kept.Length; i++) all[i] = old[i];
            for (var i = 0; i < freshCount; i++) all[kept.Length + i] = fresh[i];
            var at = new (int X, int Y)[all.Length];
            var height = _loaded ? _texture.Height * 2 : Width / 4;
            var cursor = Start;
            fixed (GlyphInfo* glyphs = all)
                // Past a height no screen comes near, the characters that do not fit are kept without pixels.
                while (!Pack(glyphs, all.Length, ref cursor, height, at) && height < MaxHeight)
                {
                    height *= 2;
                    cursor = Start;
                }
            Build(all, at, height);
            _cursor = cursor;
        }
        finally
        {
            if (old is not null) Raylib.UnloadFontData(old, kept.Length);
        }
    }

    // A new texture holding every glyph at its place; the pixels stay on the CPU side only until they are uploaded.
    private void Build(GlyphInfo[] glyphs, (int X, int Y)[] at, int height)
    {
        var width = Width;
        var pixels = new byte[width * height * 2];
        // White with no cover, as the font loader makes its atlases, so filtered glyph edges stay white.
        for (var i = 0; i < pixels.Length; i += 2) pixels[i] = 255;
        for (var y = 0; y < WhiteBlock; y++)
        for (var x = 0; x < WhiteBlock; x++) pixels[(y * width + x) * 2 + 1] = 255;
        _codepoints.Clear();
        _glyphs.Clear();
        for (var i = 0; i < glyphs.Length; i++)
        {
            var rec = Keep(glyphs[i], at[i]);
            if (!Drawn(glyphs[i]) || rec.Width == 0) continue;
            var cover = (byte*)glyphs[i].Image.Data;
            for (var y = 0; y < (int)rec.Height; y++)
            for (var x = 0; x < (int)rec.Width; x++)
                pixels[(((int)rec.Y + y) * width + (int)rec.X + x) * 2 + 1] = cover[y * (int)rec.Width + x];
        }
        if (_loaded) Raylib.UnloadTexture(_texture);
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            _texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        _loaded = true;
        Builds++;
    }

    private GlyphInfo* Rasterise(int[] codepoints)
    {
        fixed (byte* ttf = _ttf)
        fixed (int* cps = codepoints)
            return Raylib.LoadFontData(ttf, _ttf.Length, PixelSize, cps, codepoints.Length, FontType.Default);
    }

    // Places the glyphs from the cursor on, in rows; false (cursor and places to be dropped) when they overflow.
    private bool Pack(GlyphInfo* glyphs, int count, ref (int X, int Y, int Row) cursor, int height, (int X, int Y)[] at)
    {
        var width = Width;
        at.AsSpan(0, count).Fill((-1, -1));
        for (var i = 0; i < count; i++)
        {
            if (!Drawn(glyphs[i])) continue;
            var (w, h) = (glyphs[i].Image.Width + 2 * Padding, glyphs[i].Image.Height + 2 * Padding);
            if (cursor.X + w > width) cursor = (0, cursor.Y + cursor.Row, 0);
            if (cursor.Y + h > height || w > width) return false;
            at[i] = (cursor.X, cursor.Y);
            cursor = (cursor.X + w, cursor.Y, Math.Max(cursor.Row, h));
        }
        return true;
    }

    private Rectangle Keep(GlyphInfo g, (int X, int Y) at)
    {
        var rec = at.X < 0 ? default : new Rectangle(at.X + Padding, at.Y + Padding, g.Image.Width, g.Image.Height);
        _glyphs[g.Value] = new Glyph(rec, g.OffsetX, g.OffsetY, g.AdvanceX);
        _codepoints.Add(g.Value);
        return rec;
    }

    // Spaces and characters the font lacks take no room: nothing of them is ever drawn.
    private static bool Drawn(GlyphInfo glyph) =>
        glyph.Value != ' ' && glyph.Image.Data is not null && glyph.Image.Width > 0 && glyph.Image.Height > 0;

    // The glyph's coverage (one byte a pixel) as white with that cover, the atlas's pixel format.
    private void Upload(Image image, Rectangle rec)
    {
        var count = image.Width * image.Height;
        if (_pixels.Length < count * 2) _pixels = new byte[count * 2];
        var cover = (byte*)image.Data;
        for (var i = 0; i < count; i++)
        {
            _pixels[2 * i] = 255;
            _pixels[2 * i + 1] = cover[i];
        }
        Raylib.UpdateTextureRec(_texture, rec, new ReadOnlySpan<byte>(_pixels, 0, count * 2));
    }
}
