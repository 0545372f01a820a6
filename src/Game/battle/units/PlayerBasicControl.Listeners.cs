using Game.Core.Values;

namespace Game.Battle.Units;

public partial class PlayerBasicControl
{
    /// <summary>Adds a health listener unless present.</summary>
    public IDisposable SubscribeCurrentHp(ISubscriber<RemainHp> subscriber)
    {
        if (!_hpAmountSubscribers.Contains(subscriber)) _hpAmountSubscribers.Add(subscriber);
        return Subscription.In(_hpAmountSubscribers, subscriber);
    }

    /// <summary>Removes a health listener.</summary>
    public void UnsubscribeCurrentHp(ISubscriber<RemainHp> subscriber) => _hpAmountSubscribers.Remove(subscriber);

    /// <summary>Adds a dash cool-down listener unless present; it hears the fraction passed every frame.</summary>
    public IDisposable SubscribeCooltime(ISubscriber<float> subscriber)
    {
        if (!_cooltimeSubscribers.Contains(subscriber)) _cooltimeSubscribers.Add(subscriber);
        return Subscription.In(_cooltimeSubscribers, subscriber);
    }

    /// <summary>Removes a dash cool-down listener.</summary>
    public void UnsubscribeCooltime(ISubscriber<float> subscriber) => _cooltimeSubscribers.Remove(subscriber);
}
