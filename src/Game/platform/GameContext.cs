using Engine.Core;

namespace Game.Platform;

/// <summary>
/// One run's single instances. The context belongs to the engine world current on this thread, so each world (each
/// test's host) has its own; the game's static accessors read from here and see none of another run's state.
/// Two kinds of single instance: models the run creates on first use (<see cref="Get{T}"/>), and instances that
/// something else creates and registers, such as scene components and services (<see cref="Registered{T}"/>).
/// </summary>
public sealed partial class GameContext
{
    // The context of a thread with no world yet, or of the next world made on it: a test may begin its run before
    // it builds its host, and the host's world then takes that run over.
    [ThreadStatic] private static GameContext? _thread;

    private readonly Dictionary<Type, object> _singles = new();

    /// <summary>
    /// The context of the world current on this thread (the running game or the running test); a world with none
    /// yet takes over the run begun on this thread, or starts its own.
    /// </summary>
    /// <exception cref="InvalidOperationException">This thread has no world and began no run, as a worker thread.</exception>
    public static GameContext Current
    {
        get
        {
            var world = World.CurrentOrNull;
            if (world?.RunState is GameContext own) return own;
            if (world is null)
                return _thread ?? throw new InvalidOperationException(
                    "No game run on this thread: begin one, or hand a worker what it needs instead of looking it up.");
            var context = _thread ?? new GameContext();
            // Taken over by this world only: the next world made on this thread starts a run of its own.
            world.RunState = context;
            _thread = null;
            return context;
        }
    }

    /// <summary>What happens in play during this run, for the progress consumers that subscribe to it.</summary>
    public GameEvents Events { get; } = new();

    /// <summary>Set once the app is quitting: accessors then hand out nothing.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Starts a fresh run on this thread and its current world: every single instance is created anew.</summary>
    public static GameContext Begin()
    {
        var context = new GameContext();
        _thread = context;
        if (World.CurrentOrNull is { } world) world.RunState = context;
        return context;
    }

    /// <summary>Marks the run as quitting.</summary>
    public void Quit() => IsQuitting = true;
}
