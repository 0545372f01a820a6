using Game.Core.Tracks;
using Game.Core.Values;

namespace Game.Growth.StatTracks;

// What the growth rows and the progress sinks read: the levels, and each track's notifications.
public sealed partial class SpecialStatGrowth
{
    /// <summary>The level of the magic track named by <paramref name="type"/>; 0 for any other type.</summary>
    public int GetLevel(GrowthType type) => type switch
    {
        GrowthType.SpecialStat_xDamage => Damage.Level,
        GrowthType.SpecialStat_xHP => Health.Level,
        GrowthType.SpecialStat_addASpeed => AttackSpeed.Level,
        GrowthType.SpecialStat_addMSpeed => MovingSpeed.Level,
        GrowthType.SpecialStat_xSkillDmg => SkillDmg.Level,
        GrowthType.SpecialStat_xDmgToBoss => DmgToBoss.Level,
        _ => 0,
    };

    /// <summary>Follows the all-damage track; told at once.</summary>
    public IDisposable SubscribeXDamage(ISubscriber<GrowthData<ulong, double>> subscriber) => Damage.Subscribe(subscriber);
    /// <summary>Stops following the all-damage track.</summary>
    public void UnsubscribeXDamage(ISubscriber<GrowthData<ulong, double>> subscriber) => Damage.Unsubscribe(subscriber);
    /// <summary>Follows the max health track; told at once.</summary>
    public IDisposable SubscribeXHealth(ISubscriber<GrowthData<ulong, double>> subscriber) => Health.Subscribe(subscriber);
    /// <summary>Stops following the max health track.</summary>
    public void UnsubscribeXHealth(ISubscriber<GrowthData<ulong, double>> subscriber) => Health.Unsubscribe(subscriber);
    /// <summary>Follows the attack speed track; told at once.</summary>
    public IDisposable SubscribeAttackSpeed(ISubscriber<GrowthData<ulong, double>> subscriber) => AttackSpeed.Subscribe(subscriber);
    /// <summary>Stops following the attack speed track.</summary>
    public void UnsubscribeAttackSpeed(ISubscriber<GrowthData<ulong, double>> subscriber) => AttackSpeed.Unsubscribe(subscriber);
    /// <summary>Follows the moving speed track; told at once.</summary>
    public IDisposable SubscribeMovingSpeed(ISubscriber<GrowthData<ulong, double>> subscriber) => MovingSpeed.Subscribe(subscriber);
    /// <summary>Stops following the moving speed track.</summary>
    public void UnsubscribeMovingSpeed(ISubscriber<GrowthData<ulong, double>> subscriber) => MovingSpeed.Unsubscribe(subscriber);
    /// <summary>Follows the skill damage track; told at once.</summary>
    public IDisposable SubscribeSkillDmg(ISubscriber<GrowthData<ulong, double>> subscriber) => SkillDmg.Subscribe(subscriber);
    /// <summary>Stops following the skill damage track.</summary>
    public void UnsubscribeSkillDmg(ISubscriber<GrowthData<ulong, double>> subscriber) => SkillDmg.Unsubscribe(subscriber);
    /// <summary>Follows the damage-to-bosses track; told at once.</summary>
    public IDisposable SubscribeDmgToBoss(ISubscriber<GrowthData<ulong, double>> subscriber) => DmgToBoss.Subscribe(subscriber);
    /// <summary>Stops following the damage-to-bosses track.</summary>
    public void UnsubscribeDmgToBoss(ISubscriber<GrowthData<ulong, double>> subscriber) => DmgToBoss.Unsubscribe(subscriber);
}
