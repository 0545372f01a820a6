using System.Numerics;

namespace Engine.Rendering;

/// <summary>One world's display facts.</summary>
public sealed class DisplayState
{
    /// <summary>The lower-left corner of the safe area in pixels from the bottom-left.</summary>
    public Vector2 SafeAreaPosition { get; set; }

    /// <summary>The safe area's size in pixels; null means the whole screen is safe.</summary>
    public Vector2? SafeAreaSize { get; set; }

    /// <summary>Dots per inch of the screen.</summary>
    public float Dpi { get; set; } = 160;

    /// <summary>The refresh rate of the current resolution, in hertz.</summary>
    public int RefreshRate { get; set; } = 60;

    /// <summary>Whether the screen is kept from sleeping.</summary>
    public bool NeverSleep { get; set; }

    /// <summary>The safe area: position and size in pixels (the whole screen when none was set).</summary>
    public (Vector2 Position, Vector2 Size) SafeArea =>
        (SafeAreaPosition, SafeAreaSize ?? new Vector2(Screen.Width, Screen.Height));
}
