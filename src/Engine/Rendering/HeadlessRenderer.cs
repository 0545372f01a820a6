using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A renderer without a window: it keeps the last frame for tests to look at. It keeps the frame itself, not a copy,
/// so recording costs nothing; a test reads the frame it just stepped.
/// </summary>
public sealed class HeadlessRenderer(int width, int height) : IRenderer
{
    /// <inheritdoc />
    public Vector2 ScreenSize { get; private set; } = new(width, height);

    /// <summary>Frames drawn so far.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>The last frame drawn (empty before the first); it holds until the frame after the next one is drawn.</summary>
    public DrawList LastFrame { get; private set; } = new();

    /// <summary>Changes the screen size, as a window resize would.</summary>
    public void Resize(int newWidth, int newHeight) => ScreenSize = new Vector2(newWidth, newHeight);

    /// <inheritdoc />
    public void Render(DrawList frame)
    {
        FramesDrawn++;
        LastFrame = frame;
    }
}
