using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// An orthographic view: <see cref="Center"/> of the world at the screen's centre, <see cref="OrthographicSize"/>
/// world units from the centre to the top edge. Screen pixels have their origin bottom-left, y up.
/// </summary>
public readonly record struct CameraView(Vector2 Center, float OrthographicSize, Vector2 ScreenSize, Color Background)
{
    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => OrthographicSize <= 0 ? 1 : ScreenSize.Y / (2 * OrthographicSize);

    /// <summary>A world point on the screen.</summary>
    public Vector2 WorldToScreen(Vector2 world) => (world - Center) * PixelsPerUnit + ScreenSize / 2;

    /// <summary>A screen point in the world.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => (screen - ScreenSize / 2) / PixelsPerUnit + Center;
}
