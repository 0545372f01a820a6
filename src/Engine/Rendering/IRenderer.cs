using System.Numerics;

namespace Engine.Rendering;

/// <summary>The door frames are drawn through: the desktop window, or a recorder in tests.</summary>
public interface IRenderer
{
    /// <summary>The drawing area in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>
    /// Draws one frame. The list stays as it is until the frame after the next one is built, then it is reused: copy
    /// what must be kept longer.
    /// </summary>
    void Render(DrawList frame);
}
