using System.Diagnostics;
using System.Runtime;
using Engine.Hosting;
using Game.Desktop;
using Game.Platform;
using Game.StartUp.Charts;
using Game.StartUp.Connection;

namespace StartUp.Bench;

/// <summary>
/// One start of the real game in this process as the desktop app boots it, headless at the window's 60 frames a
/// second, on a data folder: boot, then frames until the start button shows, each frame's cost put down to the
/// start-up step it ended in. The backend worker finishes each request before the next frame, as on a fast
/// network, and that wait is counted apart.
/// </summary>
internal sealed class StartRun(string folder)
{
    /// <summary>A frame at 60 frames a second, in milliseconds.</summary>
    public const double FrameMs = 1000.0 / 60;

    private const int StartButtonStep = 24;
    private const int MaxFrames = 20_000;
    private static readonly TimeSpan ReplyWait = TimeSpan.FromSeconds(30);

    public StartTimes Run()
    {
        var runtimeMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        var jitStart = JitInfo.GetCompilationTime();
        var bootStart = Stopwatch.GetTimestamp();
        var options = new DesktopOptions(Frames: null, Screenshot: null, DataDir: folder, AutoStart: true);
        var folderLock = GameLaunch.TakeFolder(options, out var inUse) ?? throw new InvalidOperationException(inUse);
        var host = new HeadlessHost();
        var errors = new List<Exception>();
        host.World.ExceptionHandler = errors.Add;
        host.World.MakeCurrent();
        // A new player's windows are answered as the auto-start run does; its press of start never comes.
        using var game = GameLaunch.Start(host.World, options, folderLock, out var refusal, new FrameClock(host))
            ?? throw new InvalidOperationException(refusal);
        var bootMs = Stopwatch.GetElapsedTime(bootStart).TotalMilliseconds;
        var bootJitMs = (JitInfo.GetCompilationTime() - jitStart).TotalMilliseconds;

        var steps = new SortedDictionary<int, StepTimes>();
        var (chartFrames, chartWorkMs) = (0, 0.0);
        for (var frame = 0; GameContext.Current.TryRegistered<BackendManager>()?.StartUpStep != StartButtonStep; frame++)
        {
            if (frame >= MaxFrames || errors.Count > 0)
                throw new InvalidOperationException($"no start button after {frame} frames (step {GameContext.Current.TryRegistered<BackendManager>()?.StartUpStep})", errors.FirstOrDefault());
            var waitStart = Stopwatch.GetTimestamp();
            if (!game.Backend.Client.WaitUntilIdle(ReplyWait)) throw new TimeoutException("the backend did not answer within " + ReplyWait);
            var backendMs = Stopwatch.GetElapsedTime(waitStart).TotalMilliseconds;
            var wasReady = ChartLoaderManager.instance is { isReady: true };
            var jit = JitInfo.GetCompilationTime();
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var workMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (!wasReady && ChartLoaderManager.instance is { Bar.Text.Length: > 0 })
            {
                chartFrames++;
                chartWorkMs += workMs;
            }
            var step = GameContext.Current.TryRegistered<BackendManager>()?.StartUpStep ?? -1;
            steps[step] = (steps.GetValueOrDefault(step) ?? new StepTimes(step, 0, 0, 0, 0, 0))
                .Add(workMs, (JitInfo.GetCompilationTime() - jit).TotalMilliseconds, backendMs);
        }
        var cpuMs = Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
        host.Shutdown();
        return new StartTimes(runtimeMs, bootMs, bootJitMs, [.. steps.Values], chartFrames, chartWorkMs, cpuMs);
    }
}
