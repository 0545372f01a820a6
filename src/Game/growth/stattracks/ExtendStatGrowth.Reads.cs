using Game.Core.Tracks;
using Game.Core.Values;

namespace Game.Growth.StatTracks;

// What the growth rows and the progress sinks read: the levels, and each track's notifications.
public sealed partial class ExtendStatGrowth
{
    /// <summary>The max health level.</summary>
    public int Hp => Health.Level;

    /// <summary>The level of the extended track named by <paramref name="type"/>; 0 for any other type.</summary>
    public int GetLevel(GrowthType type) => type switch
    {
        GrowthType.ExtendStat_xHP => Health.Level,
        GrowthType.ExtendStat_Recovery => Recovery.Level,
        GrowthType.ExtendStat_addMana => Mana.Level,
        GrowthType.ExtendStat_ManaRecovery => ManaRecovery.Level,
        GrowthType.ExtendStat_addSuperChance => SuperChance.Level,
        GrowthType.ExtendStat_xSkillDmg => SkillDmg.Level,
        GrowthType.ExtendStat_addReduceDmg => ReduceDmg.Level,
        _ => 0,
    };

    /// <summary>Follows the max health track; told at once.</summary>
    public IDisposable SubscribeHealth(ISubscriber<GrowthData<Stat, double>> subscriber) => Health.Subscribe(subscriber);
    /// <summary>Stops following the max health track.</summary>
    public void UnsubscribeHealth(ISubscriber<GrowthData<Stat, double>> subscriber) => Health.Unsubscribe(subscriber);
    /// <summary>Follows the recovery track; told at once.</summary>
    public IDisposable SubscribeRecovery(ISubscriber<GrowthData<ulong, double>> subscriber) => Recovery.Subscribe(subscriber);
    /// <summary>Stops following the recovery track.</summary>
    public void UnsubscribeRecovery(ISubscriber<GrowthData<ulong, double>> subscriber) => Recovery.Unsubscribe(subscriber);
    /// <summary>Follows the mana track; told at once.</summary>
    public IDisposable SubscribeMana(ISubscriber<GrowthData<ulong, double>> subscriber) => Mana.Subscribe(subscriber);
    /// <summary>Stops following the mana track.</summary>
    public void UnsubscribeMana(ISubscriber<GrowthData<ulong, double>> subscriber) => Mana.Unsubscribe(subscriber);
    /// <summary>Follows the mana recovery track; told at once.</summary>
    public IDisposable SubscribeManaRecovery(ISubscriber<GrowthData<ulong, double>> subscriber) => ManaRecovery.Subscribe(subscriber);
    /// <summary>Stops following the mana recovery track.</summary>
    public void UnsubscribeManaRecovery(ISubscriber<GrowthData<ulong, double>> subscriber) => ManaRecovery.Unsubscribe(subscriber);
    /// <summary>Follows the super chance track; told at once.</summary>
    public IDisposable SubscribeSuperChance(ISubscriber<GrowthData<ulong, double>> subscriber) => SuperChance.Subscribe(subscriber);
    /// <summary>Stops following the super chance track.</summary>
    public void UnsubscribeSuperChance(ISubscriber<GrowthData<ulong, double>> subscriber) => SuperChance.Unsubscribe(subscriber);
    /// <summary>Follows the skill damage track; told at once.</summary>
    public IDisposable SubscribeSkillDmg(ISubscriber<GrowthData<ulong, double>> subscriber) => SkillDmg.Subscribe(subscriber);
    /// <summary>Stops following the skill damage track.</summary>
    public void UnsubscribeSkillDmg(ISubscriber<GrowthData<ulong, double>> subscriber) => SkillDmg.Unsubscribe(subscriber);
    /// <summary>Follows the damage reduction track; told at once.</summary>
    public IDisposable SubscribeReduceDmg(ISubscriber<GrowthData<ulong, double>> subscriber) => ReduceDmg.Subscribe(subscriber);
    /// <summary>Stops following the damage reduction track.</summary>
    public void UnsubscribeReduceDmg(ISubscriber<GrowthData<ulong, double>> subscriber) => ReduceDmg.Unsubscribe(subscriber);
}
