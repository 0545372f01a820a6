using Engine.Core;

namespace Engine.Rendering;

/// <summary>The current world's screen size in pixels.</summary>
public static class Screen
{
    /// <summary>Width in pixels.</summary>
    public static int Width => (int)World.Current.Rendering.ScreenSize.X;

    /// <summary>Height in pixels.</summary>
    public static int Height => (int)World.Current.Rendering.ScreenSize.Y;
}
