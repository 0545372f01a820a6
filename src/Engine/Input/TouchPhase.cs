namespace Engine.Input;

/// <summary>Where a touch is in its life.</summary>
public enum TouchPhase
{
    /// <summary>The touch started this frame.</summary>
    Began,
    /// <summary>The touch moved this frame.</summary>
    Moved,
    /// <summary>The touch is held still.</summary>
    Stationary,
    /// <summary>The touch ended this frame.</summary>
    Ended,
}
