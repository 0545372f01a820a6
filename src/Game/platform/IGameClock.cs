namespace Game.Platform;

/// <summary>
/// The server clock as every dated rule reads it (resets, stamps, timers). The connection manager registers itself
/// as the run's clock when it wakes.
/// </summary>
public interface IGameClock
{
    /// <summary>The clock of the running game.</summary>
    /// <exception cref="InvalidOperationException">No clock is registered.</exception>
    static IGameClock Current => GameContext.Current.Registered<IGameClock>();

    /// <summary>The server clock's time now.</summary>
    DateTime GetCurrentTime();
}
