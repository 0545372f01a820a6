using Game.Core.Values;

namespace Game.Core.Stats;

// Stopping a subscription by name, for a caller that holds no handle of it.
public sealed partial class Statistics
{
    /// <summary>Stops following the dash count.</summary>
    public void UnsubscribeDashCount(ISubscriber<ulong> s) => _finalDashCount.Unsubscribe(s);

    /// <summary>Stops following a big-number final value.</summary>
    public void UnsubscribeStat(SubscribeType type, ISubscriber<Stat> s) => StatCell(type)?.Unsubscribe(s);

    /// <summary>Stops following a double final value.</summary>
    public void UnsubscribeDouble(SubscribeType type, ISubscriber<double> s) => DoubleCell(type)?.Unsubscribe(s);

    /// <summary>Stops following the normal hit.</summary>
    public void UnsubscribeFinalDamage(ISubscriber<Damage> s) => _damageSubscribers.Unsubscribe(s);

    /// <summary>Stops following the critical hit.</summary>
    public void UnsubscribeFinalCritDamage(ISubscriber<Damage> s) => _critDamageSubscribers.Unsubscribe(s);

    /// <summary>Stops following the super hit.</summary>
    public void UnsubscribeFinalSuperDamage(ISubscriber<Damage> s) => _superDamageSubscribers.Unsubscribe(s);
}
