using Engine.UI;

namespace Game.Desktop.Text;

/// <summary>Measures with the very glyphs the renderer draws, so layouts match the screen to the pixel.</summary>
internal sealed class FontTextMeasurer(GlyphCache glyphs) : ITextMeasurer
{
    public float Width(string text, float pixelSize) => glyphs.MeasureLine(text, pixelSize);

    public float LineHeight(float pixelSize) => pixelSize * HeadlessTextMeasurer.LineSpacing;
}
