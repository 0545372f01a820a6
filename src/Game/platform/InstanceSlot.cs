namespace Game.Platform;

/// <summary>
/// Holds the run's one instance of a type that something else creates (a scene component, the player-data store
/// its connection manager builds): unlike <see cref="GameContext.Single{T}"/> nothing is created on first use, and
/// a fresh context starts empty.
/// </summary>
public sealed class InstanceSlot<T> where T : class
{
    private T? _value;

    /// <summary>The instance of the running game, or null when none is registered or the app is quitting.</summary>
    public static T? Current
    {
        get => GameContext.Current.Single<InstanceSlot<T>>()?._value;
        set
        {
            var slot = GameContext.Current.Single<InstanceSlot<T>>();
            if (slot != null) slot._value = value;
        }
    }
}
