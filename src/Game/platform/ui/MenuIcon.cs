using Engine.Core;

namespace Game.Platform.UI;

/// <summary>The picture of a menu entry: a round badge of one colour with a short mark on it.</summary>
/// <param name="Colour">The badge's colour.</param>
/// <param name="Mark">One or two letters drawn on the badge.</param>
public sealed record MenuIcon(Color Colour, string Mark);
