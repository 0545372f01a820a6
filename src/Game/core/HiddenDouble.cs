namespace Game.Core;

/// <summary>A cell holding a double; a write of the held value is silent.</summary>
public sealed class HiddenDouble : Hidden
{
    private readonly SubscriberList<double> _subscribers = new(3);
    private double _value;

    /// <summary>A cell holding 0.</summary>
    public HiddenDouble() { }

    /// <summary>A cell holding <paramref name="value"/>.</summary>
    public HiddenDouble(double value) => _value = value;

    /// <summary>The held value; a write of a different value notifies every subscriber before it returns.</summary>
    public double Get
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
    public IDisposable Subscribe(ISubscriber<double> subscriber) => _subscribers.Subscribe(subscriber, _value);

    /// <summary>Removes the subscriber if present.</summary>
    public void Unsubscribe(ISubscriber<double> subscriber) => _subscribers.Unsubscribe(subscriber);
}
