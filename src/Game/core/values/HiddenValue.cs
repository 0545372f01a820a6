namespace Game.Core.Values;

/// <summary>A cell holding a plain value; a write of the held value is silent.</summary>
public abstract class HiddenValue<T> : Hidden where T : struct, IEquatable<T>
{
    private readonly SubscriberList<T> _subscribers = new(3);
    private T _value;

    /// <summary>A cell holding <paramref name="value"/>.</summary>
    protected HiddenValue(T value) => _value = value;

    /// <summary>The held value; a write of a different value notifies every subscriber before it returns.</summary>
    public T Get
    {
        get => _value;
        set
        {
            if (value.Equals(_value)) return;
            _value = value;
            _subscribers.Notify(value);
        }
    }

    /// <summary>Subscribes and tells the held value at once; a second subscription of the same one is ignored.</summary>
    public IDisposable Subscribe(ISubscriber<T> subscriber) => _subscribers.Subscribe(subscriber, _value);

    /// <summary>Removes the subscriber if present.</summary>
    public void Unsubscribe(ISubscriber<T> subscriber) => _subscribers.Unsubscribe(subscriber);

    /// <summary>Tells every subscriber the held value, equal or not.</summary>
    protected void NotifyHeld() => _subscribers.Notify(_value);
}
