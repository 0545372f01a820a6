namespace Engine.UI;

/// <summary>
/// A font-free measurer for headless runs: Hangul, CJK and full-width forms take a whole em, spaces a quarter,
/// everything else a little over half. It errs wide of the bundled font (whose syllables take about 0.82 em),
/// so a text that fits its box in a test also fits it in the window.
/// </summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>The shared instance; it holds no state.</summary>
    public static HeadlessTextMeasurer Instance { get; } = new();

    /// <inheritdoc />
    public float Width(string text, float pixelSize)
    {
        var ems = 0f;
        foreach (var rune in text.EnumerateRunes()) ems += Ems(rune.Value);
        return ems * pixelSize;
    }

    /// <inheritdoc />
    public float LineHeight(float pixelSize) => pixelSize * LineSpacing;

    /// <summary>Advance of one character in ems.</summary>
    public static float Ems(int codepoint) => codepoint switch
    {
        ' ' => 0.25f,
        >= 0x1100 and <= 0x11FF => 1f, // Hangul jamo
        >= 0x3000 and <= 0x9FFF => 1f, // CJK punctuation, kana, compatibility jamo, ideographs
        >= 0xAC00 and <= 0xD7A3 => 1f, // Hangul syllables
        >= 0xFF00 and <= 0xFFEF => 1f, // full-width forms
        < 32 => 0f,
        _ => 0.55f,
    };
}
