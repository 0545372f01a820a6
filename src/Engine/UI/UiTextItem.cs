using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>One line (or one coloured run of a line) of text to draw, in screen pixels (origin bottom-left, y up).</summary>
/// <param name="Text">The characters, without line breaks or tags.</param>
/// <param name="TopLeft">Top-left corner of the run's line box.</param>
/// <param name="PixelSize">Font size in pixels.</param>
/// <param name="LineHeight">Height of the line box; the glyphs sit centred in it.</param>
/// <param name="Colour">Colour with every fade applied.</param>
/// <param name="Clip">Only what lies inside this rectangle shows, or null.</param>
public readonly record struct UiTextItem(string Text, Vector2 TopLeft, float PixelSize, float LineHeight, Color Colour,
    Rect? Clip);
