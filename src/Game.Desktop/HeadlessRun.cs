using Engine.Hosting;
using Game.StartUp;

namespace Game.Desktop;

/// <summary>
/// The game without a window (<c>--headless</c>): the same boot on the headless host, on fast-forward, every log
/// line on standard output. It is what a crash test starts, kills and starts again on one data folder.
/// </summary>
internal static class HeadlessRun
{
    /// <summary>Seconds of game time one frame lasts: ten frames a second, five physics steps each.</summary>
    public const double FrameSeconds = 0.1;

    private static readonly TimeSpan ReplyWait = TimeSpan.FromSeconds(30);

    /// <summary>Runs until the game quits or the frame count is reached; non-zero when it could not start or a component failed.</summary>
    public static int Run(DesktopOptions options)
    {
        if (GameLaunch.TakeFolder(options, out var inUse) is not { } folderLock)
        {
            Console.Error.WriteLine(inUse);
            return GameLaunch.FolderInUseExit;
        }
        var host = new HeadlessHost { FixedFrameInterval = FrameSeconds };
        var errors = 0;
        host.World.Logged += e => Console.Out.WriteLine($"frame {e.Frame}: {e.Message}");
        host.World.ExceptionHandler = e =>
        {
            errors++;
            Console.Error.WriteLine(e);
        };
        host.World.MakeCurrent();
        using var game = GameLaunch.Start(host.World, options, folderLock, out var refusal, new FrameClock(host));
        if (game is null)
        {
            Console.Error.WriteLine(refusal);
            return GameLaunch.FolderRefusedExit;
        }
        for (var frame = 1; !host.QuitRequested && !(options.Frames is { } n && frame > n); frame++)
        {
            // Replies are in before each frame, as on a fast network, so a run replays the same way every time.
            if (!game.Backend.Client.WaitUntilIdle(ReplyWait)) throw new TimeoutException("the backend did not answer within " + ReplyWait);
            host.Step();
        }
        host.Shutdown();
        return GameLaunch.RouteExit(game, errors == 0 ? 0 : 1);
    }
}
