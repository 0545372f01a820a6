namespace Game.Platform;

/// <summary>The operating system's monotonic clock: milliseconds since the system started.</summary>
public sealed class SystemMonotonicClock : IMonotonicClock
{
    /// <inheritdoc/>
    public long ElapsedMilliseconds => Environment.TickCount64;
}
