using Game.Core.Values;

namespace Game.Growth.Costumes;

// What the battle needs of the costumes: the hero's part animators follow the worn costume's controllers.
public sealed partial class CostumeData
{
    private readonly List<ISubscriber<CostumeController>> _controllerSubscribers = new(2);
    private CostumeController? _worn;

    /// <summary>Follows the worn costume's part controllers; told at once when a costume is worn.</summary>
    public IDisposable SubscribeController(ISubscriber<CostumeController> subscriber)
    {
        if (!_controllerSubscribers.Contains(subscriber))
        {
            _controllerSubscribers.Add(subscriber);
            if (_worn is { } worn) subscriber.Notify(worn);
        }
        return Subscription.In(_controllerSubscribers, subscriber);
    }

    /// <summary>Stops following the part controllers.</summary>
    public void UnsubscribeController(ISubscriber<CostumeController> subscriber) => _controllerSubscribers.Remove(subscriber);

    /// <summary>Wears a costume's part controllers and tells every follower.</summary>
    public void Wear(CostumeController controllers)
    {
        _worn = controllers;
        foreach (var subscriber in _controllerSubscribers.ToArray()) subscriber.Notify(controllers);
    }
}
