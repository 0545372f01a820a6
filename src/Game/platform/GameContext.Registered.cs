namespace Game.Platform;

// The instances something else creates and registers: scene components, the services the boot hands in.
public sealed partial class GameContext
{
    private readonly Dictionary<Type, object> _registered = new();

    /// <summary>The registered instance of <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">None was registered, or the app is quitting.</exception>
    public T Registered<T>() where T : class =>
        TryRegistered<T>() ?? throw new InvalidOperationException(IsQuitting
            ? $"{typeof(T).Name} was asked for while the app is quitting."
            : $"No {typeof(T).Name} is registered in this run.");

    /// <summary>
    /// The registered instance of <typeparamref name="T"/>, or null when none is (yet) or the app is quitting: for
    /// the code that runs on the way out and for what a run may legitimately lack.
    /// </summary>
    public T? TryRegistered<T>() where T : class =>
        !IsQuitting && _registered.TryGetValue(typeof(T), out var value) ? (T)value : null;

    /// <summary>Registers <paramref name="instance"/> as the run's <typeparamref name="T"/>; null takes it away.</summary>
    public void Register<T>(T? instance) where T : class
    {
        if (IsQuitting) return;
        if (instance is null) _registered.Remove(typeof(T));
        else _registered[typeof(T)] = instance;
    }
}
