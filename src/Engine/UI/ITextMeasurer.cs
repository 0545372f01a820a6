namespace Engine.UI;

/// <summary>
/// Measures text as the renderer will draw it. Sizes are in screen pixels so that the measurer and the renderer
/// pick the same rasterised font size; the UI converts from canvas units.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Width of one line of <paramref name="text"/> (no line breaks) at <paramref name="pixelSize"/>.</summary>
    float Width(string text, float pixelSize);

    /// <summary>Distance between two baselines at <paramref name="pixelSize"/>.</summary>
    float LineHeight(float pixelSize);
}
