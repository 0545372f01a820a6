using Engine.Core;

namespace Engine.UI;

/// <summary>A piece of text in one colour.</summary>
/// <param name="Text">The characters.</param>
/// <param name="Colour">The colour a rich-text tag gave it; null uses the text's own colour.</param>
public readonly record struct TextRun(string Text, Color? Colour);
