namespace Game.Core.Values;

/// <summary>
/// A cell holding a <see cref="Stat"/>. Unlike the other cells every write notifies, changed or not: the big
/// read-outs (gold, combat power) refresh on each write.
/// </summary>
public sealed class HiddenStat : Hidden
{
    private readonly SubscriberList<Stat> _subscribers = new(3);
    private Stat _value = new(0d, 1);

    /// <summary>A cell holding zero in unit 1.</summary>
    public HiddenStat() { }

    /// <summary>A cell holding the mantissa and unit passed, not normalised.</summary>
    public HiddenStat(double value, int unit) => _value = new Stat(value, unit);

    /// <summary>The held amount; every write notifies every subscriber with the held amount.</summary>
    public Stat Get
    {
        get => _value;
        set
        {
            _value = value;
            _subscribers.Notify(_value);
        }
    }

    /// <summary>Subscribes and tells the held amount at once; a second subscription of the same one is ignored.</summary>
    public IDisposable Subscribe(ISubscriber<Stat> subscriber) => _subscribers.Subscribe(subscriber, _value);

    /// <summary>Removes the subscriber if present.</summary>
    public void Unsubscribe(ISubscriber<Stat> subscriber) => _subscribers.Unsubscribe(subscriber);
}
