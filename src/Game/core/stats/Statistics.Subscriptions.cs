using Game.Core.Values;

namespace Game.Core.Stats;

// Subscriptions of screens to the final values, each giving back the handle that ends it. A type an operation does not
// route is ignored.
public sealed partial class Statistics
{
    /// <summary>Follows the combat power; told the current value at once.</summary>
    public IDisposable SubscribeCombatPower(ISubscriber<Stat> s) => _finalCombatPower.Subscribe(s);
    /// <summary>Stops following the combat power.</summary>
    public void UnsubscribeCombatPower(ISubscriber<Stat> s) => _finalCombatPower.Unsubscribe(s);
    /// <summary>Follows the maximum health; told the current value at once.</summary>
    public IDisposable SubscribeMaxHealth(ISubscriber<Stat> s) => _finalMaxHealth.Subscribe(s);
    /// <summary>Stops following the maximum health.</summary>
    public void UnsubscribeMaxHealth(ISubscriber<Stat> s) => _finalMaxHealth.Unsubscribe(s);
    /// <summary>Follows the maximum mana; told the current value at once.</summary>
    public IDisposable SubscribeMaxMana(ISubscriber<double> s) => _finalMaxMana.Subscribe(s);
    /// <summary>Stops following the maximum mana.</summary>
    public void UnsubscribeMaxMana(ISubscriber<double> s) => _finalMaxMana.Unsubscribe(s);

    /// <summary>Follows the dash count.</summary>
    public IDisposable SubscribeDashCount(ISubscriber<ulong> s) => _finalDashCount.Subscribe(s);

    /// <summary>Follows one of the big-number final values; any other type does nothing.</summary>
    public IDisposable SubscribeStat(SubscribeType type, ISubscriber<Stat> s) => StatCell(type)?.Subscribe(s) ?? Subscription.None;

    /// <summary>Follows one of the double final values; any other type does nothing.</summary>
    public IDisposable SubscribeDouble(SubscribeType type, ISubscriber<double> s) => DoubleCell(type)?.Subscribe(s) ?? Subscription.None;

    private HiddenStat? StatCell(SubscribeType type) => type switch
    {
        SubscribeType.CombatPower => _finalCombatPower,
        SubscribeType.AttackPower => _finalAttackPower,
        SubscribeType.Condition => _finalCondition,
        SubscribeType.MaxHealth => _finalMaxHealth,
        SubscribeType.RecoveryHealth => _finalRecovery,
        _ => null,
    };

    private HiddenDouble? DoubleCell(SubscribeType type) => type switch
    {
        SubscribeType.XDamage => _xFinalAllDmg,
        SubscribeType.XNormalDamage => _xFinalNormalDmg,
        SubscribeType.XDashDamage => _xFinalDashDmg,
        SubscribeType.SoulDamage => _finalSoulDashDmg,
        SubscribeType.SoulMax => _finalSoulDashMax,
        SubscribeType.XPhysicDamage => _xFinalPhysicDmg,
        SubscribeType.XSkillDamage => _xFinalSkillDmg,
        SubscribeType.XBossDamage => _xFinalDmgToBoss,
        SubscribeType.CritChance => _finalCritChance,
        SubscribeType.CritDamage => _finalCritDmg,
        SubscribeType.SuperChance => _finalSuperChance,
        SubscribeType.SuperDamage => _finalSuperDmg,
        SubscribeType.SoulChance => _finalSoulDashChance,
        SubscribeType.AttackSpeed => _finalXAttackSpeed,
        SubscribeType.MovingSpeed => _finalXMovingSpeed,
        SubscribeType.DashCooltime => _finalDashCooltime,
        SubscribeType.EvasionChance => _finalEvasionChance,
        SubscribeType.IgnoreDmgChance => _finalIgnoreDmgChance,
        SubscribeType.ReduceDamage => _finalReduceDmg,
        SubscribeType.MaxMana => _finalMaxMana,
        SubscribeType.ManaRegen => _finalManaRegen,
        SubscribeType.ManaRecovery => _finalManaRecovery,
        SubscribeType.ExtraExp => _finalExtraExp,
        SubscribeType.ExtraGold => _finalExtraGold,
        _ => null,
    };
}
