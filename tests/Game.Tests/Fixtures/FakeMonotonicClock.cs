using Game.Platform;

namespace Game.Tests.Fixtures;

/// <summary>A monotonic clock the test moves by hand; a wait moves it on at once and is kept.</summary>
internal sealed class FakeMonotonicClock(long startMs = 0) : IMonotonicClock
{
    public long ElapsedMilliseconds { get; private set; } = startMs;

    /// <summary>Every wait asked for, in order.</summary>
    public List<TimeSpan> Waits { get; } = [];

    public void Advance(TimeSpan span) => ElapsedMilliseconds += (long)span.TotalMilliseconds;

    public void Wait(TimeSpan span)
    {
        Waits.Add(span);
        Advance(span);
    }
}
