using System.Diagnostics;

namespace Engine.Hosting;

/// <summary>The machine's monotonic clock, for a host that runs in real time.</summary>
public sealed class StopwatchClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    /// <inheritdoc />
    public double Now => Stopwatch.GetElapsedTime(_start).TotalSeconds;
}
