using System.Globalization;

namespace Engine.UI;

/// <summary>A colour with red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The same colour with its alpha multiplied by <paramref name="alpha"/>.</summary>
    public Color Fade(float alpha) => this with { A = A * alpha };

    /// <summary>Component-wise product, as tints combine.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Colour from 0–255 channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Parses an HTML colour: "#RGB", "#RRGGBB", "#RRGGBBAA" or one of a few names. False (and clear) when it
    /// does not parse.
    /// </summary>
    public static bool TryParseHtml(string? text, out Color colour)
    {
        colour = Clear;
        if (string.IsNullOrWhiteSpace(text)) return false;
        text = text.Trim();
        if (text[0] != '#')
        {
            Color? named = text.ToLowerInvariant() switch
            {
                "white" => White, "black" => Black, "red" => new Color(1, 0, 0), "green" => new Color(0, 1, 0),
                "blue" => new Color(0, 0, 1), "yellow" => new Color(1, 0.92f, 0.016f), "grey" or "gray" => new Color(0.5f, 0.5f, 0.5f),
                "clear" => Clear, _ => null,
            };
            colour = named ?? Clear;
            return named is not null;
        }
        var hex = text[1..];
        if (hex.Length is 3 or 4) hex = string.Concat(hex.Select(c => new string(c, 2)));
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            return false;
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        colour = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }
}
