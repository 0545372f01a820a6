namespace Game.Platform;

// The models the run creates on first use.
public sealed partial class GameContext
{
    /// <summary>The run's one instance of <typeparamref name="T"/>, created on first use.</summary>
    /// <exception cref="InvalidOperationException">The app is quitting: then nothing is handed out.</exception>
    public T Get<T>() where T : class, new() =>
        TryGet<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} was asked for while the app is quitting.");

    /// <summary>
    /// The run's one instance of <typeparamref name="T"/>, created on first use, or null once the app is quitting:
    /// only for the code that runs on the way out.
    /// </summary>
    public T? TryGet<T>() where T : class, new()
    {
        if (IsQuitting) return null;
        if (_singles.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var created = new T();
        _singles[typeof(T)] = created;
        return created;
    }

    /// <summary>Puts a ready-made instance in place of the one <see cref="Get{T}"/> would create.</summary>
    public void Provide<T>(T instance) where T : class => _singles[typeof(T)] = instance;
}
