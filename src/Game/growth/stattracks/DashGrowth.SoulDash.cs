using Game.Core.Values;

namespace Game.Growth.StatTracks;

// What the battle needs of the dash growth: word that the soul-dash values changed, so live enemies can
// recompute their soul damage.
public sealed partial class DashGrowth
{
    private readonly List<ISubscriber<bool>> _soulDashSubscribers = new(3);

    /// <summary>Follows changes of the soul-dash values; told at once on subscribing.</summary>
    public IDisposable SubscribeSoulDash(ISubscriber<bool> subscriber)
    {
        if (!_soulDashSubscribers.Contains(subscriber))
        {
            _soulDashSubscribers.Add(subscriber);
            subscriber.Notify(true);
        }
        return Subscription.In(_soulDashSubscribers, subscriber);
    }

    /// <summary>Stops following the soul-dash values.</summary>
    public void UnsubscribeSoulDash(ISubscriber<bool> subscriber) => _soulDashSubscribers.Remove(subscriber);

    /// <summary>Tells every soul-dash follower that the values changed.</summary>
    public void NotifySoulDash()
    {
        foreach (var subscriber in _soulDashSubscribers.ToArray()) subscriber.Notify(true);
    }
}
