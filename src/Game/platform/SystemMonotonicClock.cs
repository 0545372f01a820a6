namespace Game.Platform;

/// <summary>The operating system's monotonic clock: milliseconds since the system started.</summary>
public sealed class SystemMonotonicClock : IMonotonicClock
{
    /// <inheritdoc/>
    public long ElapsedMilliseconds => Environment.TickCount64;

    /// <inheritdoc/>
    /// <remarks>The thread waits on a timer's task rather than sleeping, so the wait ends with the timer's signal.</remarks>
    public void Wait(TimeSpan span)
    {
        if (span > TimeSpan.Zero) Task.Delay(span).Wait();
    }
}
