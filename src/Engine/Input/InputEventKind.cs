namespace Engine.Input;

/// <summary>What an input event reports.</summary>
public enum InputEventKind
{
    /// <summary>The pointer (mouse button or touch) went down at a position.</summary>
    PointerDown,
    /// <summary>The pointer went up at a position.</summary>
    PointerUp,
    /// <summary>The pointer moved to a position.</summary>
    PointerMove,
    /// <summary>A key went down.</summary>
    KeyDown,
    /// <summary>A key went up.</summary>
    KeyUp,
    /// <summary>A character was typed.</summary>
    Character,
    /// <summary>The wheel turned (positive: away from the user).</summary>
    Scroll,
}
