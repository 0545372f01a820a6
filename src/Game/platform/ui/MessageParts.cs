using Engine.UI;

namespace Game.Platform.UI;

/// <summary>The parts of a message window built by <see cref="UiKit.Message"/>.</summary>
/// <param name="Dim">The dim behind the panel.</param>
/// <param name="Frame">The panel with its title bar.</param>
/// <param name="Info">The message text.</param>
/// <param name="Button">The one button under the text.</param>
public sealed record MessageParts(Image Dim, WindowFrame Frame, Text Info, Button Button);
