using Engine.UI;

namespace Game.Platform.UI;

/// <summary>The parts of a window panel built by <see cref="UiKit.Window"/>.</summary>
/// <param name="Panel">The whole panel, rim included: the part that scales in and out.</param>
/// <param name="Title">The title text in the title bar.</param>
/// <param name="Body">The area below the title bar, inside the padding, where the content goes.</param>
public sealed record WindowFrame(RectTransform Panel, Text Title, RectTransform Body);
