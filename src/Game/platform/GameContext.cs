namespace Game.Platform;

/// <summary>
/// One run's single instances. The game's models are single instances for the whole run; their static
/// <c>Get</c> accessors read them from here, so a test that starts a fresh context sees none of another's state.
/// </summary>
public sealed class GameContext
{
    private readonly Dictionary<Type, object> _singles = new();

    /// <summary>The context of the running game (or of the running test).</summary>
    public static GameContext Current { get; private set; } = new();

    /// <summary>What happens in play during this run, for the progress consumers that subscribe to it.</summary>
    public GameEvents Events { get; } = new();

    /// <summary>Set once the app is quitting: accessors then hand out nothing.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Starts a fresh run: every single instance is created anew on first use.</summary>
    public static GameContext Begin()
    {
        Current = new GameContext();
        return Current;
    }

    /// <summary>The run's one instance of <typeparamref name="T"/>, created on first use; null once quitting.</summary>
    public T? Single<T>() where T : class, new()
    {
        if (IsQuitting) return null;
        if (_singles.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var created = new T();
        _singles[typeof(T)] = created;
        return created;
    }

    /// <summary>Puts a ready-made instance in place of the one <see cref="Single{T}"/> would create.</summary>
    public void Provide<T>(T instance) where T : class => _singles[typeof(T)] = instance;

    /// <summary>Marks the run as quitting.</summary>
    public void Quit() => IsQuitting = true;
}
