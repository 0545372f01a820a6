using Backend.Server;
using Engine.Hosting;
using Game.Platform;

namespace Game.Tests.EndToEnd;

/// <summary>
/// One time line for a play-through on fast-forward: the headless host's frames (fewer and longer than on a
/// device) move the engine's clocks, and the game's monotonic clock and the local server's clock read the same
/// seconds, so the autosave, the server clock and the battle agree. It carries on across restarts on one folder.
/// </summary>
internal sealed class SimulatedTime(double frameSeconds) : IMonotonicClock, IServerClock
{
    /// <summary>Noon on a Monday in the server's zone, far from the 5 o'clock reset.</summary>
    public static readonly DateTimeOffset Start = new(2026, 3, 2, 3, 0, 0, TimeSpan.Zero);

    private Engine.Hosting.FakeClock? _frames;
    private double _before;

    /// <summary>Seconds one frame lasts.</summary>
    public double FrameSeconds { get; } = frameSeconds;

    /// <summary>The time passed since the first run started.</summary>
    public TimeSpan Elapsed => TimeSpan.FromSeconds(_before + (_frames?.Now ?? 0));

    public long ElapsedMilliseconds => (long)Elapsed.TotalMilliseconds;

    public DateTimeOffset UtcNow => Start + Elapsed;

    /// <summary>A wait that holds the frame (a save's pause before it is sent again): the time moves on by <paramref name="span"/> at once.</summary>
    public void Wait(TimeSpan span) => _before += span.TotalSeconds;

    /// <summary>From now on the time moves with <paramref name="host"/>'s frames, each <see cref="FrameSeconds"/> long.</summary>
    public void Follow(HeadlessHost host)
    {
        _before = Elapsed.TotalSeconds;
        _frames = host.FakeClock;
        host.FixedFrameInterval = FrameSeconds;
    }
}
