using System.Diagnostics;

namespace Game.StartUp.Charts;

/// <summary>
/// How long a routine may work within one frame before it hands the frame back, on the machine's monotonic clock,
/// so that work is spread over frames by what it costs rather than by how many pieces it has. A piece that alone
/// outlasts the budget still ends its frame, so the frames keep coming whatever one piece costs.
/// </summary>
public sealed class FrameBudget
{
    private static readonly long Origin = Stopwatch.GetTimestamp();

    private readonly Func<TimeSpan> _now;
    private TimeSpan _started;

    /// <summary>A budget of <paramref name="perFrame"/> a frame, read on <paramref name="now"/> (the machine's clock when null).</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="perFrame"/> is negative.</exception>
    public FrameBudget(TimeSpan perFrame, Func<TimeSpan>? now = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(perFrame, TimeSpan.Zero);
        PerFrame = perFrame;
        _now = now ?? (() => Stopwatch.GetElapsedTime(Origin));
    }

    /// <summary>The time one frame's share lasts.</summary>
    public TimeSpan PerFrame { get; }

    /// <summary>Starts a frame's share: call when the routine starts or resumes in a new frame.</summary>
    public void Restart() => _started = _now();

    /// <summary>Whether this frame's share is used up, so the routine should wait for the next frame.</summary>
    public bool IsSpent => _now() - _started >= PerFrame;
}
