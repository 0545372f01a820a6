namespace Backend.Server;

/// <summary>A clock that moves only when told to: tests set the server's time with it.</summary>
public sealed class FakeClock(DateTimeOffset start) : IServerClock
{
    private long _ticks = start.UtcTicks;

    /// <inheritdoc/>
    public DateTimeOffset UtcNow => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    /// <summary>Moves the clock forward (or back, with a negative span).</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref _ticks, span.Ticks);

    /// <summary>Sets the clock to an instant.</summary>
    public void Set(DateTimeOffset instant) => Interlocked.Exchange(ref _ticks, instant.UtcTicks);
}
