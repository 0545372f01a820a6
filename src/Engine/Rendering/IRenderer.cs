using System.Numerics;

namespace Engine.Rendering;

/// <summary>The door frames are drawn through: the desktop window, or a recorder in tests.</summary>
public interface IRenderer
{
    /// <summary>The drawing area in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Draws one frame. The list is reused for the next frame: copy what must be kept.</summary>
    void Render(DrawList frame);
}
