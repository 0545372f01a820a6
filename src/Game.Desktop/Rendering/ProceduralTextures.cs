using Raylib_cs;

namespace Game.Desktop.Rendering;

/// <summary>
/// The generated textures sprites, particles and UI images may name instead of a flat fill, made on first use:
/// "soft-dot" (a white dot fading out, for particles and glows), "ring", "gradient-v" and "gradient-h" (white
/// to transparent), "checker" and "noise". An unknown name draws the plain shape, so a typo never crashes a screen.
/// </summary>
internal sealed class ProceduralTextures : IDisposable
{
    private const int Size = 64;
    private readonly Dictionary<string, Texture2D?> _made = new();

    public bool TryGet(string? id, out Texture2D texture)
    {
        texture = default;
        if (id is null) return false;
        if (!_made.TryGetValue(id, out var made))
        {
            made = Make(id);
            _made[id] = made;
        }
        if (made is not { } t) return false;
        texture = t;
        return true;
    }

    private static Texture2D? Make(string id)
    {
        var clear = new Color(255, 255, 255, 0);
        Image? image = id switch
        {
            "soft-dot" => Raylib.GenImageGradientRadial(Size, Size, 0f, Color.White, clear),
            "ring" => Ring(),
            "gradient-v" => Raylib.GenImageGradientLinear(Size, Size, 0, Color.White, clear),
            "gradient-h" => Raylib.GenImageGradientLinear(Size, Size, 90, Color.White, clear),
            "checker" => Raylib.GenImageChecked(Size, Size, Size / 8, Size / 8, Color.White, new Color(200, 200, 200, 255)),
            "noise" => Raylib.GenImagePerlinNoise(Size, Size, 0, 0, 4f),
            _ => null,
        };
        if (image is not { } img) return null;
        var texture = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamped, or the filter blends a gradient's far edge into its near one as a thin line.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static Image Ring()
    {
        var image = Raylib.GenImageColor(Size, Size, new Color(255, 255, 255, 0));
        var centre = Size / 2f;
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var d = MathF.Sqrt((x - centre + 0.5f) * (x - centre + 0.5f) + (y - centre + 0.5f) * (y - centre + 0.5f)) / centre;
            var a = Math.Clamp(1f - MathF.Abs(d - 0.8f) / 0.15f, 0f, 1f);
            Raylib.ImageDrawPixel(ref image, x, y, new Color(255, 255, 255, (int)(a * 255)));
        }
        return image;
    }

    public void Dispose()
    {
        foreach (var t in _made.Values)
            if (t is { } texture) Raylib.UnloadTexture(texture);
        _made.Clear();
    }
}
