using Game.Platform;

namespace Game.Tests.Data;

/// <summary>A monotonic clock the test moves by hand.</summary>
internal sealed class FakeMonotonicClock(long startMs = 0) : IMonotonicClock
{
    public long ElapsedMilliseconds { get; private set; } = startMs;

    public void Advance(TimeSpan span) => ElapsedMilliseconds += (long)span.TotalMilliseconds;
}
