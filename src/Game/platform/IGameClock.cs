namespace Game.Platform;

/// <summary>
/// The server clock as every dated rule reads it (resets, stamps, timers). The connection manager registers itself
/// as the run's clock when it wakes; before that, and in a run without it, there is none.
/// </summary>
public interface IGameClock
{
    /// <summary>The server clock's time now.</summary>
    DateTime GetCurrentTime();
}
