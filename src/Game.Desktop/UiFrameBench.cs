using System.Diagnostics;
using Engine.Hosting;
using Engine.UI.Samples;
using Game.Desktop.Text;
using Game.Desktop.Window;
using Raylib_cs;

namespace Game.Desktop;

/// <summary>
/// Frame cost of the busy UI screen in the real window, with the frame limiter off: the engine step with the
/// drawing calls (what the game's code costs), and the whole frame up to the buffer swap (what the GPU or a
/// software rasteriser adds). Prints medians and 95th percentiles.
/// </summary>
internal static class UiFrameBench
{
    private const int Warmup = 60;

    public static int Run(EngineHost host, DesktopWindow window, GlyphCache glyphs, DesktopOptions options)
    {
        BusyScreen.Build();
        Raylib.SetTargetFPS(0);
        var frames = options.Frames ?? 600;
        var times = new List<double>(frames);
        var steps = new List<double>(frames);
        for (var frame = 1; frame <= Warmup + frames && !window.CloseRequested; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.BeginFrame();
            host.RunFrame();
            // Drawing calls are batched; flushing here charges their GPU upload to the step, not the swap.
            Rlgl.DrawRenderBatchActive();
            var step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (!window.EndFrame(frame == Warmup + frames ? options.Screenshot : null)) return 1;
            if (frame <= Warmup) continue;
            steps.Add(step);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        if (times.Count == 0) return 1;
        Console.WriteLine($"desktop UI ({BusyScreen.Images} images, {BusyScreen.Texts} texts, {times.Count} frames): " +
            $"step and drawing {Stats(steps)}; whole frame with swap {Stats(times)}");
        Console.WriteLine($"glyph atlases: {string.Join(", ", glyphs.Buckets.Select(b => $"{b.PixelSize} px {b.GlyphCount} glyphs in {b.Builds} builds"))}");
        // What a screen full of new Korean text costs once: 300 syllables never seen before, one rebuild.
        var fresh = string.Concat(Enumerable.Range(0, 300).Select(i => (char)(0xAC00 + i * 37)));
        var rebuild = Stopwatch.GetTimestamp();
        glyphs.MeasureLine(fresh, 48);
        Console.WriteLine($"adding 300 new syllables to a 48 px atlas: {Stopwatch.GetElapsedTime(rebuild).TotalMilliseconds:0.0} ms");
        return 0;
    }

    private static string Stats(List<double> ms)
    {
        ms.Sort();
        return $"median {ms[ms.Count / 2]:0.000} ms, p95 {ms[(int)(ms.Count * 0.95)]:0.000} ms";
    }
}
