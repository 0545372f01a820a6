using Engine.Hosting;
using Game.Platform;

namespace Game.Desktop;

/// <summary>The monotonic clock of a headless run: it reads the host's frames, so timers and autosaves follow the fast-forward.</summary>
internal sealed class FrameClock(HeadlessHost host) : IMonotonicClock
{
    private double _waited;

    public long ElapsedMilliseconds => (long)((host.FakeClock.Now + _waited) * 1000);

    // A wait that holds the frame passes at once: on fast-forward nothing else would move the time on.
    public void Wait(TimeSpan span) => _waited += Math.Max(0, span.TotalSeconds);
}
