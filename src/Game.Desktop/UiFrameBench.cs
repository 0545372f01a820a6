using System.Diagnostics;
using Engine.Hosting;
using Engine.UI.Samples;
using Game.Desktop.Window;
using Raylib_cs;

namespace Game.Desktop;

/// <summary>
/// Frame cost of the busy UI screen in the real window: the frame limiter is switched off and each frame's
/// engine step, drawing and buffer swap is timed. Prints the median and the 95th percentile.
/// </summary>
internal static class UiFrameBench
{
    private const int Warmup = 60;

    public static int Run(EngineHost host, DesktopWindow window, DesktopOptions options)
    {
        BusyScreen.Build();
        Raylib.SetTargetFPS(0);
        var frames = options.Frames ?? 600;
        var times = new List<double>(frames);
        for (var frame = 1; frame <= Warmup + frames && !window.CloseRequested; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.BeginFrame();
            host.RunFrame();
            if (!window.EndFrame(frame == Warmup + frames ? options.Screenshot : null)) return 1;
            if (frame > Warmup) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        if (times.Count == 0) return 1;
        Console.WriteLine($"desktop UI frame ({BusyScreen.Images} images, {BusyScreen.Texts} texts, {times.Count} frames): " +
            $"median {times[times.Count / 2]:0.000} ms, p95 {times[(int)(times.Count * 0.95)]:0.000} ms");
        return 0;
    }
}
