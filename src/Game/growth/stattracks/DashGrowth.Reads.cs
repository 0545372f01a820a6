using Game.Core.Tracks;
using Game.Core.Values;

namespace Game.Growth.StatTracks;

// What the growth rows and the progress sinks read: the levels, and each track's notifications.
public sealed partial class DashGrowth
{
    /// <summary>The level of the dash track named by <paramref name="type"/>; 0 for any other type.</summary>
    public int GetLevel(GrowthType type) => type switch
    {
        GrowthType.DashStat_xDamage => DashDamage.Level,
        GrowthType.DashStat_addCount => DashCount.Level,
        GrowthType.DashStat_cooltime => Cooltime.Level,
        GrowthType.DashStat_SDamage => SoulDamage.Level,
        GrowthType.DashStat_SChance => SoulChance.Level,
        GrowthType.DashStat_SMax => SoulMax.Level,
        _ => 0,
    };

    /// <summary>Follows the dash damage track; told at once.</summary>
    public IDisposable SubscribeDashDamage(ISubscriber<GrowthData<ulong, double>> subscriber) => DashDamage.Subscribe(subscriber);
    /// <summary>Stops following the dash damage track.</summary>
    public void UnsubscribeDashDamage(ISubscriber<GrowthData<ulong, double>> subscriber) => DashDamage.Unsubscribe(subscriber);
    /// <summary>Follows the dash count track; told at once.</summary>
    public IDisposable SubscribeDashCount(ISubscriber<GrowthData<ulong, ulong>> subscriber) => DashCount.Subscribe(subscriber);
    /// <summary>Stops following the dash count track.</summary>
    public void UnsubscribeDashCount(ISubscriber<GrowthData<ulong, ulong>> subscriber) => DashCount.Unsubscribe(subscriber);
    /// <summary>Follows the dash cool-down track; told at once.</summary>
    public IDisposable SubscribeCooltime(ISubscriber<GrowthData<ulong, double>> subscriber) => Cooltime.Subscribe(subscriber);
    /// <summary>Stops following the dash cool-down track.</summary>
    public void UnsubscribeCooltime(ISubscriber<GrowthData<ulong, double>> subscriber) => Cooltime.Unsubscribe(subscriber);
    /// <summary>Follows the soul-dash damage track; told at once.</summary>
    public IDisposable SubscribeSoulDamage(ISubscriber<GrowthData<ulong, double>> subscriber) => SoulDamage.Subscribe(subscriber);
    /// <summary>Stops following the soul-dash damage track.</summary>
    public void UnsubscribeSoulDamage(ISubscriber<GrowthData<ulong, double>> subscriber) => SoulDamage.Unsubscribe(subscriber);
    /// <summary>Follows the soul-dash chance track; told at once.</summary>
    public IDisposable SubscribeSoulChance(ISubscriber<GrowthData<ulong, double>> subscriber) => SoulChance.Subscribe(subscriber);
    /// <summary>Stops following the soul-dash chance track.</summary>
    public void UnsubscribeSoulChance(ISubscriber<GrowthData<ulong, double>> subscriber) => SoulChance.Unsubscribe(subscriber);
    /// <summary>Follows the soul-dash maximum track; told at once.</summary>
    public IDisposable SubscribeSoulMax(ISubscriber<GrowthData<ulong, double>> subscriber) => SoulMax.Subscribe(subscriber);
    /// <summary>Stops following the soul-dash maximum track.</summary>
    public void UnsubscribeSoulMax(ISubscriber<GrowthData<ulong, double>> subscriber) => SoulMax.Unsubscribe(subscriber);
}
