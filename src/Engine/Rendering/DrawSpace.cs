namespace Engine.Rendering;

/// <summary>Which coordinates a draw item's position and size are in.</summary>
public enum DrawSpace
{
    /// <summary>World units, through the frame's camera.</summary>
    World,
    /// <summary>Screen pixels, origin bottom-left, y up.</summary>
    Screen,
}
