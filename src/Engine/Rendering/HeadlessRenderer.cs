using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A renderer without a window: it keeps a copy of the last frame for tests to look at, in one list that each frame
/// overwrites (a test reads the frame it just stepped).
/// </summary>
public sealed class HeadlessRenderer(int width, int height) : IRenderer
{
    /// <inheritdoc />
    public Vector2 ScreenSize { get; private set; } = new(width, height);

    /// <summary>Frames drawn so far.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>A copy of the last frame drawn (empty before the first); the next frame drawn replaces its contents.</summary>
    public DrawList LastFrame { get; } = new();

    /// <summary>Changes the screen size, as a window resize would.</summary>
    public void Resize(int newWidth, int newHeight) => ScreenSize = new Vector2(newWidth, newHeight);

    /// <inheritdoc />
    public void Render(DrawList frame)
    {
        FramesDrawn++;
        LastFrame.CopyFrom(frame);
    }
}
