using System.Diagnostics;
using System.Numerics;
using Engine.Rendering;

namespace Desktop.Bench;

/// <summary>Passes frames on to the window's renderer, timing each one and keeping copies of them while asked.</summary>
internal sealed class TimedRenderer(IRenderer inner) : IRenderer
{
    /// <summary>Frames copied since recording started, or null when not recording.</summary>
    public List<DrawList>? Recorded { get; set; }

    /// <summary>Milliseconds the last frame's drawing took.</summary>
    public double LastMilliseconds { get; private set; }

    /// <summary>Bytes the last frame's drawing allocated.</summary>
    public long LastAllocated { get; private set; }

    public Vector2 ScreenSize => inner.ScreenSize;

    public void Render(DrawList frame)
    {
        Recorded?.Add(frame.Copy());
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        inner.Render(frame);
        LastMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        LastAllocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
    }
}
