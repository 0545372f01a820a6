namespace Game.Core;

/// <summary>A cell holding an unsigned 64-bit value; a write of the held value is silent.</summary>
public sealed class HiddenLong : Hidden
{
    private readonly SubscriberList<ulong> _subscribers = new(3);
    private ulong _value;

    /// <summary>A cell holding 0.</summary>
    public HiddenLong() { }

    /// <summary>A cell holding <paramref name="value"/>.</summary>
    public HiddenLong(ulong value) => _value = value;

    /// <summary>The held value; a write of a different value notifies every subscriber before it returns.</summary>
    public ulong Get
    {
        get => _value;
        set
        {
            if (value == _value) return;
            _value = value;
            _subscribers.Notify(value);
        }
    }

    /// <summary>The low 32 bits of the held value; a negative write is ignored, others write as <see cref="Get"/>.</summary>
    public int GetInt
    {
        get => unchecked((int)_value);
        set
        {
            if (value >= 0) Get = (ulong)value;
        }
    }

    /// <summary>Subscribes and tells the held value at once; a second subscription of the same one is ignored.</summary>
    public IDisposable Subscribe(ISubscriber<ulong> subscriber) => _subscribers.Subscribe(subscriber, _value);

    /// <summary>Removes the subscriber if present.</summary>
    public void Unsubscribe(ISubscriber<ulong> subscriber) => _subscribers.Unsubscribe(subscriber);

    /// <summary>Tells every subscriber the held value.</summary>
    public void ToNotify() => _subscribers.Notify(_value);
}
