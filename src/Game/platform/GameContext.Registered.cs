using Engine.Core;

namespace Game.Platform;

// The instances something else creates and registers: scene components, the services the boot hands in.
public sealed partial class GameContext
{
    private readonly Dictionary<Type, object> _registered = new();

    /// <summary>The registered instance of <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">None is registered (or the one registered is being destroyed), or the app is quitting.</exception>
    public T Registered<T>() where T : class =>
        TryRegistered<T>() ?? throw new InvalidOperationException(IsQuitting
            ? $"{typeof(T).Name} was asked for while the app is quitting."
            : $"No {typeof(T).Name} is registered in this run.");

    /// <summary>The registered instance of <typeparamref name="T"/>, made by <paramref name="create"/> when there is none (it registers itself as it wakes).</summary>
    /// <exception cref="InvalidOperationException">The app is quitting, or what was made did not register.</exception>
    public T Registered<T>(Func<T> create) where T : class
    {
        if (TryRegistered<T>() is { } live) return live;
        if (!IsQuitting) create();
        return Registered<T>();
    }

    /// <summary>
    /// The registered instance of <typeparamref name="T"/>, or null when none is, when the engine object registered
    /// is destroyed or being destroyed, or when the app is quitting: only for the code that runs on the way out and
    /// for what a run may legitimately lack.
    /// </summary>
    public T? TryRegistered<T>() where T : class =>
        !IsQuitting && _registered.TryGetValue(typeof(T), out var value) && IsLive(value) ? (T)value : null;

    // A component counts from its registration until the call that destroys it, not until the end of that frame.
    private static bool IsLive(object value) => value is not EngineObject obj || EngineObject.IsAlive(obj);

    /// <summary>Registers <paramref name="instance"/> as the run's <typeparamref name="T"/>, in place of any other; ignored once quitting.</summary>
    public void Register<T>(T instance) where T : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (!IsQuitting) _registered[typeof(T)] = instance;
    }

    /// <summary>
    /// Registers <paramref name="instance"/> as the run's <typeparamref name="T"/> unless another one is registered:
    /// the rule of a single instance, where a second one that wakes removes itself. False when another one is there.
    /// </summary>
    public bool RegisterFirst<T>(T instance) where T : class
    {
        if (TryRegistered<T>() is { } other && !ReferenceEquals(other, instance)) return false;
        Register(instance);
        return true;
    }

    /// <summary>
    /// Takes <paramref name="instance"/> away as the run's <typeparamref name="T"/>; another one registered since stays.
    /// True when it was the one registered and the app is not quitting, so its owner lets go of what it holds.
    /// </summary>
    public bool Unregister<T>(T instance) where T : class
    {
        if (!_registered.TryGetValue(typeof(T), out var value) || !ReferenceEquals(value, instance)) return false;
        _registered.Remove(typeof(T));
        return !IsQuitting;
    }
}
