using System.Runtime.ExceptionServices;
using Engine.Animation;
using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Core;

/// <summary>
/// One running engine: its objects, clocks and systems. The static facades (<see cref="Time"/>,
/// <see cref="Input.Input"/>, <see cref="Physics2D"/>, <see cref="SceneManager"/>, ...) read the world current
/// on this thread, which a host sets; a test that builds a fresh host sees none of another's state.
/// </summary>
public sealed partial class World
{
    [ThreadStatic] private static World? _current;

    internal World(IRenderer renderer, IInput input, IAudio audio, IClock clock)
    {
        Time = new TimeState(clock);
        Input = new InputState(input);
        Rendering = new RenderSystem(renderer);
        Audio = new AudioSystem(audio, Time);
        Scenes = new SceneSystem(this);
        Physics = new PhysicsWorld(this);
        Animators = new AnimatorSystem(this);
        Tweens = new TweenRunner(this);
        Particles = new ParticleSystems(this);
        Routines = new RoutineRunner(this);
        MakeCurrent();
    }

    /// <summary>The world running on this thread.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No engine world runs on this thread: create a host first.");

    /// <summary>The world running on this thread, or null before a host was made on it.</summary>
    public static World? CurrentOrNull => _current;

    /// <summary>
    /// The program's own state for the run in this world; the engine never reads it. A program that keeps its run
    /// state here sees, like the static facades, only the state of the world current on this thread.
    /// </summary>
    public object? RunState { get; set; }

    /// <summary>Makes this world the one the static facades read on this thread.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>The clocks of this world.</summary>
    public TimeState Time { get; }

    /// <summary>Pointer and key state of this frame.</summary>
    public InputState Input { get; }

    /// <summary>What is drawn and how.</summary>
    public RenderSystem Rendering { get; }

    /// <summary>Audio sources, the listener and the mixers.</summary>
    public AudioSystem Audio { get; }

    /// <summary>The build list, the loaded scenes and scene loads.</summary>
    public SceneSystem Scenes { get; }

    /// <summary>Bodies, colliders, triggers and queries.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>The animators that advance each frame.</summary>
    public AnimatorSystem Animators { get; }

    /// <summary>The particle systems that advance each frame.</summary>
    public ParticleSystems Particles { get; }

    /// <summary>Running tweens.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>Running routines.</summary>
    public RoutineRunner Routines { get; }

    /// <summary>Named templates that build object trees.</summary>
    public PrefabLibrary Prefabs { get; } = new();

    /// <summary>The engine's own random numbers (cosmetic choices, shakes, particles); seeded for repeatable runs.</summary>
    public EngineRandom Random { get; } = new(12345);

    /// <summary>Every log line written through <see cref="Debug"/>.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>
    /// What happens to an exception thrown by a component's call: null (the default) lets it escape the frame,
    /// which is what tests want; a host that must keep running logs it here and goes on.
    /// </summary>
    public Action<Exception>? ExceptionHandler { get; set; }

    internal readonly List<GameObject> Objects = new();

    /// <summary>Objects made so far, the serial the next one gets.</summary>
    internal long ObjectsMade;

    /// <summary>Rises whenever an object moves to another parent or leaves its parent: what hangs above what changed.</summary>
    internal int TreeVersion;

    /// <summary>Every live (not destroyed) object, in creation order.</summary>
    public IEnumerable<GameObject> AllObjects => Objects.Where(o => !o.IsDestroyed);

    internal void Log(LogLevel level, string message) => Logged?.Invoke(new LogEntry(level, message, Time.FrameCount));

    internal void Report(Exception error)
    {
        if (ExceptionHandler is null) ExceptionDispatchInfo.Capture(error).Throw();
        Log(LogLevel.Error, error.ToString());
        ExceptionHandler(error);
    }

    internal void Invoke(Component c, Lifecycle step)
    {
        try { c.Call(step); }
        catch (Exception e) { Report(e); }
    }
}
