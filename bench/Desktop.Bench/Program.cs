using System.CommandLine;
using System.Diagnostics;
using Engine.Audio;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Samples;
using Game.Desktop;
using Game.Desktop.Input;
using Game.Desktop.Rendering;
using Game.Desktop.Text;
using Game.Desktop.Window;
using Raylib_cs;

namespace Desktop.Bench;

/// <summary>
/// The window's frame of the busy UI screen (500 images, 200 texts, 20 changing each frame) against bare Raylib-cs
/// drawing the same frames, in one window and one process, so both share the driver and the multisampling setting.
/// Run by hand under a display (Xvfb: <c>xvfb-run -a -s "-screen 0 720x1280x24" dotnet run -c Release --project
/// bench/Desktop.Bench -- [--msaa auto|on|off] [--blocks N] [--pictures DIR]</c>).
/// </summary>
public static class Program
{
    private const int Warmup = 120;
    private const int RecordedFrames = 60;
    private const int FramesPerBlock = 60;

    public static int Main(string[] args)
    {
        var msaa = new Option<MsaaMode>("--msaa") { Description = "4x multisampling, as the game's flag", DefaultValueFactory = _ => MsaaMode.Auto };
        var blocks = new Option<int>("--blocks") { Description = "Alternating blocks of 60 frames per side", DefaultValueFactory = _ => 10 };
        var pictures = new Option<string?>("--pictures") { Description = "Write one frame of each side to this folder" };
        var root = new RootCommand("The game's window frame against bare Raylib-cs drawing the same scene") { msaa, blocks, pictures };
        root.SetAction(result => Run(result.GetValue(msaa), result.GetValue(blocks), result.GetValue(pictures)));
        return root.Parse(args).Invoke();
    }

    private static int Run(MsaaMode msaa, int blocks, string? pictures)
    {
        var ttf = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NanumGothic.ttf"));
        using var window = DesktopWindow.Open("render bench", msaa);
        using var glyphs = new GlyphCache(ttf);
        using var textures = new ProceduralTextures();
        var renderer = new TimedRenderer(new RaylibRenderer(window, glyphs, textures));
        var host = new EngineHost(renderer, new RaylibInput(window), new HeadlessAudio(), new StopwatchClock());
        UiSystem.For(host.World).Measurer = new FontTextMeasurer(glyphs);
        BusyScreen.Build();
        Raylib.SetTargetFPS(0);

        for (var frame = 0; frame < Warmup; frame++) Step(window, host);
        renderer.Recorded = new List<Engine.Rendering.DrawList>();
        for (var frame = 0; frame < RecordedFrames; frame++) Step(window, host);
        using var bare = BareScene.From(renderer.Recorded, window.View, ttf);
        renderer.Recorded = null;

        var bench = new RenderBench(window, host, renderer, bare);
        // One untimed block each warms the bare side's fonts and both sides' code.
        bench.Run(1, FramesPerBlock);
        bench = new RenderBench(window, host, renderer, bare);
        bench.Run(blocks, FramesPerBlock);
        if (pictures is not null) bench.Capture(Path.Combine(pictures, "game.png"), Path.Combine(pictures, "bare.png"));

        var view = window.View;
        Console.WriteLine($"busy UI screen ({BusyScreen.Images} images, {BusyScreen.Texts} texts), view {view.Width}x{view.Height}, " +
            $"GL renderer {window.Renderer ?? "unknown"}, multisampling {(window.Multisampled ? "on" : "off")}, " +
            $"{blocks} blocks of {FramesPerBlock} frames per side, {bare.FrameCount} recorded frames replayed by the bare side");
        Console.WriteLine($"{"",-40}{"median ms",12}{"p95 ms",10}");
        foreach (var s in new[] { bench.GameWhole, bench.GameToFlush, bench.GameRender, bench.BareWhole, bench.BareToFlush })
            Console.WriteLine($"{s.Label,-40}{s.Median,12:0.000}{s.P95,10:0.000}");
        Console.WriteLine($"whole frame, game / bare: {bench.GameWhole.Median / bench.BareWhole.Median:0.00}x; " +
            $"drawing, game renderer / bare: {bench.GameRender.Median / bench.BareToFlush.Median:0.00}x");
        Console.WriteLine($"allocated by one game frame: {bench.Allocated.Frame} bytes, {bench.Allocated.Drawing} of them by its drawing");
        Console.WriteLine(glyphs.Describe());
        // What a screen full of new Korean text costs once: 300 syllables never seen before, one rebuild.
        var fresh = string.Concat(Enumerable.Range(0, 300).Select(i => (char)(0xAC00 + i * 37)));
        var rebuild = Stopwatch.GetTimestamp();
        glyphs.MeasureLine(fresh, 48);
        Console.WriteLine($"adding 300 new syllables to a 48 px atlas: {Stopwatch.GetElapsedTime(rebuild).TotalMilliseconds:0.0} ms");
        // What play costs at each new character: a few syllables more for an atlas that already holds hundreds.
        var few = string.Concat(Enumerable.Range(0, 5).Select(i => (char)(0xAC00 + 300 * 37 + i * 37)));
        var grow = Stopwatch.GetTimestamp();
        glyphs.MeasureLine(few, 48);
        Console.WriteLine($"adding 5 more to it: {Stopwatch.GetElapsedTime(grow).TotalMilliseconds:0.0} ms");
        return 0;
    }

    private static void Step(DesktopWindow window, EngineHost host)
    {
        DesktopApp.StepFrame(window, host);
        window.EndFrame(null);
    }
}
