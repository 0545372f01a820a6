using System.Diagnostics;
using Engine.Hosting;
using Game.Desktop;
using Game.Desktop.Window;
using Raylib_cs;

namespace Desktop.Bench;

/// <summary>
/// The game's window frame against bare Raylib-cs drawing the same frames, in alternating blocks so both meet the
/// same machine load, with the frame limiter off. The game side is the whole frame a player's window runs: the
/// engine step, the renderer and the window's end of frame (the copy kept for skipped frames, the swap).
/// </summary>
internal sealed class RenderBench(DesktopWindow window, EngineHost host, TimedRenderer renderer, BareScene bare)
{
    public Samples GameWhole { get; } = new("game: whole frame with swap");
    public Samples GameToFlush { get; } = new("game: engine step and drawing");
    public Samples GameRender { get; } = new("game: renderer alone");
    public Samples BareWhole { get; } = new("bare raylib: whole frame with swap");
    public Samples BareToFlush { get; } = new("bare raylib: drawing");

    /// <summary>Bytes one game frame allocated (the last one measured), and those of its drawing.</summary>
    public (long Frame, long Drawing) Allocated { get; private set; }

    private int _bareFrame;

    public void Run(int blocks, int framesPerBlock)
    {
        for (var block = 0; block < blocks; block++)
        {
            // Each side leads every other block, so neither always follows the other's caches.
            for (var turn = 0; turn < 2; turn++)
            for (var frame = 0; frame < framesPerBlock; frame++)
            {
                if ((block + turn) % 2 == 0) GameFrame(null);
                else BareFrame(null);
            }
        }
    }

    /// <summary>One frame of each side, each written to its own picture.</summary>
    public void Capture(string gamePicture, string barePicture)
    {
        GameFrame(gamePicture);
        BareFrame(barePicture);
    }

    private void GameFrame(string? picture)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        DesktopApp.StepFrame(window, host);
        // Drawing calls are batched; flushing here charges their upload to the drawing, not to the swap.
        Rlgl.DrawRenderBatchActive();
        var drawn = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (!window.EndFrame(picture)) throw new IOException($"could not write {picture}");
        GameWhole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        GameToFlush.Add(drawn);
        GameRender.Add(renderer.LastMilliseconds);
        Allocated = (GC.GetAllocatedBytesForCurrentThread() - bytes, renderer.LastAllocated);
    }

    private void BareFrame(string? picture)
    {
        var start = Stopwatch.GetTimestamp();
        var view = window.View;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(bare.Background);
        Raylib.BeginScissorMode(view.X, view.Y, view.Width, view.Height);
        bare.Draw(_bareFrame++);
        Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        var drawn = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (picture is not null && !ScreenCapture.Write(picture)) throw new IOException($"could not write {picture}");
        Raylib.EndDrawing();
        BareWhole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        BareToFlush.Add(drawn);
    }
}
