using Raylib_cs;

namespace Game.Desktop.Window;

/// <summary>
/// The one game window: portrait 540×960 to start with, resizable, the game view kept at 9:16 with black bars.
/// Paced by the frame limiter at the engine's target frame rate, with vertical sync only when the engine asks
/// (the option for slow phones); a frame the engine does not draw shows the last one it drew.
/// </summary>
internal sealed class DesktopWindow : IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int FrameRate = 60;

    private readonly FrameKeeper _lastDrawn = new();
    private bool _drawn;
    private int _frameRate = FrameRate;
    private bool _vsync;

    private DesktopWindow() { }

    /// <summary>The game view inside the window this frame.</summary>
    public Letterbox View { get; private set; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool Minimized => Raylib.IsWindowMinimized();

    /// <summary>The GL renderer that draws the window, as its driver names it; null when it could not be read.</summary>
    public string? Renderer { get; private set; }

    /// <summary>Whether the window was opened with 4× multisampling.</summary>
    public bool Multisampled { get; private set; }

    public static DesktopWindow Open(string title, MsaaMode msaa)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The renderer is known only once a context exists: "auto" opens a hidden window without multisampling
        // and opens it again with multisampling where a graphics card turns out to draw it.
        var multisampled = msaa == MsaaMode.On;
        OpenHidden(title, multisampled);
        var renderer = GraphicsDriver.RendererName();
        if (msaa == MsaaMode.Auto && !GraphicsDriver.IsSoftware(renderer))
        {
            Raylib.CloseWindow();
            OpenHidden(title, multisampled = true);
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowMinSize(DefaultWidth / 3, DefaultHeight / 3);
        Raylib.SetTargetFPS(FrameRate);
        // Escape is the game's back key, not a way to close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        var window = new DesktopWindow { Renderer = renderer, Multisampled = multisampled };
        window.View = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return window;
    }

    // No VSyncHint: the frame limiter alone paces the game.
    private static void OpenHidden(string title, bool multisampled)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | (multisampled ? ConfigFlags.Msaa4xHint : 0));
        Raylib.InitWindow(DefaultWidth, DefaultHeight, title);
    }

    /// <summary>Follows the engine's pacing: <paramref name="frameRate"/> frames per second, waiting for vertical sync when <paramref name="vsync"/>.</summary>
    public void Pace(int frameRate, bool vsync)
    {
        if (frameRate != _frameRate) Raylib.SetTargetFPS(_frameRate = frameRate);
        if (vsync == _vsync) return;
        if (_vsync = vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>Tells the window that the engine drew this frame.</summary>
    public void MarkDrawn() => _drawn = true;

    /// <summary>
    /// Whether the engine skips drawing some frames (it draws only every few), so that each frame it draws is kept
    /// to be shown again on the frames it skips. Copying every frame would cost a whole-screen copy for nothing.
    /// </summary>
    public bool KeepsFrames { get; set; }

    /// <summary>
    /// True when the engine did not draw this frame and the window holds no copy of the last one it drew: the
    /// engine began skipping frames before a drawn frame was kept, so this frame has to be drawn after all.
    /// </summary>
    public bool LacksFrame => !_drawn && !_lastDrawn.Holds;

    /// <summary>Starts a frame: clears the bars and clips drawing to the game view.</summary>
    public void BeginFrame()
    {
        _drawn = false;
        View = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginScissorMode(View.X, View.Y, View.Width, View.Height);
    }

    /// <summary>Ends a frame, first writing it to <paramref name="screenshotPath"/> when given.</summary>
    /// <returns>False when the screenshot could not be written.</returns>
    public bool EndFrame(string? screenshotPath)
    {
        Raylib.EndScissorMode();
        if (!_drawn) _lastDrawn.Present(View);
        else if (KeepsFrames) _lastDrawn.Keep(View);
        else _lastDrawn.Forget();
        var ok = screenshotPath is null || ScreenCapture.Write(screenshotPath);
        Raylib.EndDrawing();
        return ok;
    }

    public void Dispose()
    {
        _lastDrawn.Dispose();
        Raylib.CloseWindow();
    }
}
