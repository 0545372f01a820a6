namespace Game.Platform;

/// <summary>
/// The run's registered instance of a type that something else creates (a scene component, the player-data store
/// its connection manager builds), as a settable place: reads and writes go to
/// <see cref="GameContext.TryRegistered{T}"/> and <see cref="GameContext.Register{T}"/>.
/// </summary>
public static class InstanceSlot<T> where T : class
{
    /// <summary>The instance of the running game, or null when none is registered or the app is quitting.</summary>
    public static T? Current
    {
        get => GameContext.Current.TryRegistered<T>();
        set => GameContext.Current.Register(value);
    }
}
