using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// Runs a world through its three doors to the outside. The desktop window calls <see cref="RunFrame"/> once per
/// loop turn; the headless host calls the very same method from a fake clock.
/// </summary>
public class EngineHost
{
    /// <summary>Creates a world wired to the given doors and clock, and makes it current on this thread.</summary>
    public EngineHost(IRenderer renderer, IInput input, IAudio audio, IClock clock)
    {
        Renderer = renderer;
        InputDoor = input;
        AudioDoor = audio;
        Clock = clock;
        World = new World(renderer, input, audio, clock);
    }

    /// <summary>The world this host runs.</summary>
    public World World { get; }

    /// <summary>Where frames are drawn.</summary>
    public IRenderer Renderer { get; }

    /// <summary>Where pointer and key events come from.</summary>
    public IInput InputDoor { get; }

    /// <summary>Where sound goes.</summary>
    public IAudio AudioDoor { get; }

    /// <summary>The real-time clock frames are measured by.</summary>
    public IClock Clock { get; }

    /// <summary>Runs one frame, its length taken from the clock since the previous one.</summary>
    public void RunFrame() => World.RunFrame();

    /// <summary>True once the game asked to close (<see cref="Application.Quit"/>): the host's loop ends.</summary>
    public bool QuitRequested => World.QuitRequested;

    /// <summary>Reports the app going to (true) or coming back from (false) the background.</summary>
    public void SetPaused(bool paused)
    {
        World.MakeCurrent();
        World.SetPaused(paused);
    }

    /// <summary>Reports that the app closes (the window closed, or the game asked to quit); call once, before exiting.</summary>
    public void Shutdown()
    {
        World.MakeCurrent();
        World.Quit();
    }
}
