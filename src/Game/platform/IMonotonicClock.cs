namespace Game.Platform;

/// <summary>
/// A clock that only ever moves forward, whatever the device's wall clock does: the server clock advances by it.
/// Tests hand in one they move by hand.
/// </summary>
public interface IMonotonicClock
{
    /// <summary>Milliseconds since an arbitrary fixed start (the device's start, for the system clock).</summary>
    long ElapsedMilliseconds { get; }

    /// <summary>
    /// Holds the calling thread until the clock has moved on by <paramref name="span"/>. Only for waits that hold
    /// the frame by their nature, such as the pause before a synchronous save is sent again.
    /// </summary>
    void Wait(TimeSpan span);
}
