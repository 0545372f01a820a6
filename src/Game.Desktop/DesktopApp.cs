using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Samples;
using Game.Desktop.Audio;
using Game.Desktop.Input;
using Game.Desktop.Logging;
using Game.Desktop.Rendering;
using Game.Desktop.Text;
using Game.Desktop.Window;
using Game.Platform;
using Game.StartUp;
using Raylib_cs;

namespace Game.Desktop;

/// <summary>Opens the window, wires the engine's doors to it and runs frames until it closes or the frame count is reached.</summary>
internal static class DesktopApp
{
    public const string Title = "방치형 액션 RPG";

    /// <summary>Runs the window; <paramref name="firstScene"/> replaces the engine's demo scene when given.</summary>
    public static int Run(DesktopOptions options, Func<Scene>? firstScene = null)
    {
        var playsGame = firstScene is null && options.Scene is null;
        // The folder is taken before the log opens in it: a second game on the folder must write nothing there.
        string? inUse = null;
        using var folderLock = playsGame ? GameLaunch.TakeFolder(options, out inUse) : null;
        if (playsGame && folderLock is null)
        {
            Console.Error.WriteLine(inUse);
            ShowRefusal(options, inUse!);
            return GameLaunch.FolderInUseExit;
        }
        using var log = new FileLog(options.ResolveDataDir());
        try
        {
            return Run(options, firstScene, folderLock, log);
        }
        catch (Exception error)
        {
            log.Fatal(error);
            throw;
        }
    }

    private static int Run(DesktopOptions options, Func<Scene>? firstScene, DataFolderLock? folderLock, FileLog log)
    {
        var fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NanumGothic.ttf");
        if (!File.Exists(fontPath))
        {
            log.Problem($"The Korean font is missing: {fontPath}");
            return 1;
        }
        using var window = DesktopWindow.Open(Title, options.Msaa);
        log.Note($"GL renderer {window.Renderer ?? "unknown"}, multisampling {(window.Multisampled ? "on" : "off")} (--msaa {options.Msaa.ToString().ToLowerInvariant()})");
        using var glyphs = GlyphCache.FromFile(fontPath);
        using var audio = new RaylibAudio();
        using var textures = new ProceduralTextures();
        var host = new EngineHost(new RaylibRenderer(window, glyphs, textures), new RaylibInput(window), audio, new StopwatchClock());
        log.Follow(host.World);
        var errors = 0;
        // A player's game keeps running past a failing component (the world logs it); the run still ends non-zero so CI notices.
        host.World.ExceptionHandler = e =>
        {
            errors++;
            Console.Error.WriteLine(e);
        };
        UiSystem.For(host.World).Measurer = new FontTextMeasurer(glyphs);
        DisplayFacts.Apply(host.World);
        TestScenes.Start(host, options.Scene);
        string? refusal = null;
        using var game = folderLock is null ? null : GameLaunch.Start(host.World, options, folderLock, out refusal);
        if (refusal is not null)
        {
            log.Problem("The game cannot start: " + refusal);
            firstScene = () => new StartRefusedScene(refusal);
        }
        // Store and help pages open in the desktop's browser.
        else if (game is not null && ExternalLinks.Current is { } links) links.Opened += Raylib.OpenURL;
        string? peerRefusal = null;
        using var chatPeer = game is not null && options.ChatPeer is { } peer
            ? ChatPeerStandIn.Start(game.Backend, options.ResolveDataDir(), peer, out peerRefusal)
            : null;
        if (peerRefusal is not null) log.Problem("The chat peer did not come: " + peerRefusal);
        if (firstScene != null)
        {
            host.World.Scenes.AddToBuild(DemoScene.SceneName, firstScene);
            host.World.Scenes.LoadScene(0);
        }
        var exit = RunFrames(options, window, host, audio);
        log.Note(glyphs.Describe());
        log.Note(MemoryUse.Describe());
        return refusal is not null ? GameLaunch.FolderRefusedExit : GameLaunch.RouteExit(game, exit && errors == 0 ? 0 : 1);
    }

    /// <summary>The refusal alone in a window: no log, no game, nothing opened in the data folder.</summary>
    private static void ShowRefusal(DesktopOptions options, string reason)
    {
        var fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NanumGothic.ttf");
        using var window = DesktopWindow.Open(Title, options.Msaa);
        using var glyphs = GlyphCache.FromFile(fontPath);
        using var audio = new RaylibAudio();
        using var textures = new ProceduralTextures();
        var host = new EngineHost(new RaylibRenderer(window, glyphs, textures), new RaylibInput(window), audio, new StopwatchClock());
        UiSystem.For(host.World).Measurer = new FontTextMeasurer(glyphs);
        DisplayFacts.Apply(host.World);
        host.World.Scenes.AddToBuild(StartRefusedScene.SceneName, () => new StartRefusedScene(reason));
        host.World.Scenes.LoadScene(0);
        RunFrames(options, window, host, audio);
    }

    /// <summary>Runs frames until the window closes, the game quits or the frame count is reached; true when a screenshot asked for was saved.</summary>
    private static bool RunFrames(DesktopOptions options, DesktopWindow window, EngineHost host, RaylibAudio audio)
    {
        var minimized = false;
        bool screenshotSaved;
        for (var frame = 1; ; frame++)
        {
            // A minimised window is the phone's app going to the background.
            if (window.Minimized != minimized) host.SetPaused(minimized = window.Minimized);
            // Closing the window (or the game quitting) still draws, and when asked saves, one last frame.
            var last = window.CloseRequested || host.QuitRequested || options.Frames is { } n && frame >= n;
            window.Pace(host.World.Time.TargetFrameRate, host.World.Time.VSyncCount > 0);
            StepFrame(window, host);
            audio.Pump();
            screenshotSaved = window.EndFrame(last ? options.Screenshot : null);
            if (last) break;
        }
        host.Shutdown();
        return screenshotSaved;
    }

    /// <summary>Begins a window frame and runs the engine's frame into it; the caller ends the window frame.</summary>
    internal static void StepFrame(DesktopWindow window, EngineHost host)
    {
        window.BeginFrame();
        host.RunFrame();
        if (window.LacksFrame) host.Renderer.Render(host.World.Rendering.BuildFrame());
        window.KeepsFrames = host.World.Time.RenderFrameInterval > 1;
    }
}
