using Game.Core.Tracks;
using Game.Core.Values;

namespace Game.Growth.StatTracks;

// What the growth rows and the progress sinks read: the levels, and each track's notifications.
public sealed partial class BasicStatGrowth
{
    /// <summary>The gold attack level.</summary>
    public int Power => Attack.Level;
    /// <summary>The gem attack level.</summary>
    public int Power2 => Attack2.Level;
    /// <summary>The gold health level.</summary>
    public int Condition => Health.Level;
    /// <summary>The gem health level.</summary>
    public int Condition2 => Health2.Level;

    /// <summary>
    /// The level of the basic track named by <paramref name="type"/>; 0 for any other type. The critical chance,
    /// critical damage and mana levels are read here or on their tracks, which carry those names.
    /// </summary>
    public int GetLevel(GrowthType type) => type switch
    {
        GrowthType.BasicStat_addAP => Attack.Level,
        GrowthType.BasicStat_addHP => Health.Level,
        GrowthType.BasicStat_addCritChance => CritChance.Level,
        GrowthType.BasicStat_CritDmg => CritDmg.Level,
        GrowthType.BasicStat_addAP2 => Attack2.Level,
        GrowthType.BasicStat_addHP2 => Health2.Level,
        GrowthType.BasicStat_Mana => Mana.Level,
        _ => 0,
    };

    /// <summary>Follows the gold attack track; told at once.</summary>
    public IDisposable SubscribeAttack(ISubscriber<GrowthData<Stat, Stat>> subscriber) => Attack.Subscribe(subscriber);
    /// <summary>Stops following the gold attack track.</summary>
    public void UnsubscribeAttack(ISubscriber<GrowthData<Stat, Stat>> subscriber) => Attack.Unsubscribe(subscriber);
    /// <summary>Follows the gold health track; told at once.</summary>
    public IDisposable SubscribeHealth(ISubscriber<GrowthData<Stat, Stat>> subscriber) => Health.Subscribe(subscriber);
    /// <summary>Stops following the gold health track.</summary>
    public void UnsubscribeHealth(ISubscriber<GrowthData<Stat, Stat>> subscriber) => Health.Unsubscribe(subscriber);
    /// <summary>Follows the critical chance track; told at once.</summary>
    public IDisposable SubscribeCritChance(ISubscriber<GrowthData<Stat, double>> subscriber) => CritChance.Subscribe(subscriber);
    /// <summary>Stops following the critical chance track.</summary>
    public void UnsubscribeCritChance(ISubscriber<GrowthData<Stat, double>> subscriber) => CritChance.Unsubscribe(subscriber);
    /// <summary>Follows the critical damage track; told at once.</summary>
    public IDisposable SubscribeCritDmg(ISubscriber<GrowthData<Stat, double>> subscriber) => CritDmg.Subscribe(subscriber);
    /// <summary>Stops following the critical damage track.</summary>
    public void UnsubscribeCritDmg(ISubscriber<GrowthData<Stat, double>> subscriber) => CritDmg.Unsubscribe(subscriber);
    /// <summary>Follows the gem attack track; told at once.</summary>
    public IDisposable SubscribeAttack2(ISubscriber<GrowthData<ulong, Stat>> subscriber) => Attack2.Subscribe(subscriber);
    /// <summary>Stops following the gem attack track.</summary>
    public void UnsubscribeAttack2(ISubscriber<GrowthData<ulong, Stat>> subscriber) => Attack2.Unsubscribe(subscriber);
    /// <summary>Follows the gem health track; told at once.</summary>
    public IDisposable SubscribeHealth2(ISubscriber<GrowthData<ulong, Stat>> subscriber) => Health2.Subscribe(subscriber);
    /// <summary>Stops following the gem health track.</summary>
    public void UnsubscribeHealth2(ISubscriber<GrowthData<ulong, Stat>> subscriber) => Health2.Unsubscribe(subscriber);
    /// <summary>Follows the mana track; told at once.</summary>
    public IDisposable SubscribeMana(ISubscriber<GrowthData<ulong, double>> subscriber) => Mana.Subscribe(subscriber);
    /// <summary>Stops following the mana track.</summary>
    public void UnsubscribeMana(ISubscriber<GrowthData<ulong, double>> subscriber) => Mana.Unsubscribe(subscriber);
}
