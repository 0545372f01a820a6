using System.Numerics;
using Raylib_cs;

namespace Game.Desktop.Text;

/// <summary>
/// The bundled font at every pixel size the screens use. Each size bucket rasterises glyphs on demand; sizes are
/// rounded up to a short ladder so a resized window reuses buckets instead of making one per fractional size,
/// and glyphs are only ever scaled down a little, which keeps them crisp.
/// </summary>
internal sealed class GlyphCache : IDisposable
{
    private static readonly int[] PrintableAscii = Enumerable.Range(32, 95).ToArray();

    private readonly byte[] _ttf;
    private readonly Dictionary<int, FontBucket> _buckets = new();
    private float _lastPixelSize;
    private FontBucket? _lastBucket;

    public GlyphCache(byte[] ttf) => _ttf = ttf;

    /// <summary>Loads the font file; the caller reports a missing file.</summary>
    public static GlyphCache FromFile(string path) => new(File.ReadAllBytes(path));

    /// <summary>The atlases made so far, one line: size, glyphs, builds and texture size of each.</summary>
    public string Describe() => "glyph atlases: " + string.Join(", ", _buckets.Values.OrderBy(b => b.PixelSize)
        .Select(b => $"{b.PixelSize} px {b.GlyphCount} glyphs in {b.Builds} builds ({b.Texture.Width}x{b.Texture.Height})"));

    /// <summary>The bucket size used for text drawn at <paramref name="pixelSize"/>.</summary>
    public static int BucketSize(float pixelSize)
    {
        var px = (int)MathF.Ceiling(MathF.Max(pixelSize, 6f));
        if (px <= 32) return px;
        if (px <= 64) return (px + 3) / 4 * 4;
        if (px <= 128) return (px + 7) / 8 * 8;
        return (px + 15) / 16 * 16;
    }

    /// <summary>Queues the characters of a text that is about to be drawn.</summary>
    public void Request(string text, float pixelSize) => Bucket(pixelSize).Request(text);

    /// <summary>Builds every bucket that has characters waiting: once per frame before drawing.</summary>
    public void Flush()
    {
        foreach (var bucket in _buckets.Values) bucket.Flush();
    }

    /// <summary>Width of one line of text at <paramref name="pixelSize"/>, in pixels, as it will be drawn.</summary>
    public float MeasureLine(string text, float pixelSize)
    {
        var bucket = Bucket(pixelSize);
        bucket.Request(text);
        bucket.Flush();
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += bucket.Advance(rune.Value);
        return width * pixelSize / bucket.PixelSize;
    }

    /// <summary>Draws one line; its characters must have been requested and flushed this frame.</summary>
    /// <returns>The bucket it was drawn from.</returns>
    public FontBucket DrawLine(string text, Vector2 topLeft, float pixelSize, Color color)
    {
        var bucket = Bucket(pixelSize);
        bucket.DrawLine(text, topLeft, pixelSize, color);
        return bucket;
    }

    private FontBucket Bucket(float pixelSize)
    {
        // Screens draw most of their text at one size: the last bucket answers without a lookup.
        if (pixelSize == _lastPixelSize && _lastBucket is { } last) return last;
        var size = BucketSize(pixelSize);
        if (!_buckets.TryGetValue(size, out var bucket))
        {
            bucket = new FontBucket(_ttf, size, PrintableAscii);
            _buckets[size] = bucket;
        }
        (_lastPixelSize, _lastBucket) = (pixelSize, bucket);
        return bucket;
    }

    public void Dispose()
    {
        foreach (var bucket in _buckets.Values) bucket.Dispose();
        _buckets.Clear();
        _lastBucket = null;
    }
}
