using Engine.Core;

namespace Engine.UI;

/// <summary>A run of text placed inside its rectangle.</summary>
/// <param name="Text">The characters.</param>
/// <param name="Colour">Rich-text colour, or null for the text's own colour.</param>
/// <param name="X">Left edge from the rectangle's left, in pixels.</param>
/// <param name="Y">Top of the line from the rectangle's top, downwards, in pixels.</param>
public readonly record struct PlacedRun(string Text, Color? Colour, float X, float Y);
