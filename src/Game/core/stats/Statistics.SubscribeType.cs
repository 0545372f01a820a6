namespace Game.Core.Stats;

public sealed partial class Statistics
{
    /// <summary>The final values a screen subscribes to by number.</summary>
    public enum SubscribeType
    {
        /// <summary>Dashes in a row (64-bit).</summary>
        DashCount = 0,
        /// <summary>Combat power (Stat).</summary>
        CombatPower = 1,
        /// <summary>Attack (Stat).</summary>
        AttackPower = 2,
        /// <summary>Health before the percent bonuses (Stat).</summary>
        Condition = 3,
        /// <summary>Maximum health (Stat).</summary>
        MaxHealth = 4,
        /// <summary>Heal per kill (Stat).</summary>
        RecoveryHealth = 5,
        /// <summary>All-damage multiplier.</summary>
        XDamage = 6,
        /// <summary>Normal-attack multiplier.</summary>
        XNormalDamage = 7,
        /// <summary>Dash multiplier.</summary>
        XDashDamage = 8,
        /// <summary>Soul-dash damage.</summary>
        SoulDamage = 9,
        /// <summary>Soul-dash health threshold.</summary>
        SoulMax = 10,
        /// <summary>Physical multiplier.</summary>
        XPhysicDamage = 11,
        /// <summary>Skill multiplier.</summary>
        XSkillDamage = 12,
        /// <summary>Boss multiplier.</summary>
        XBossDamage = 13,
        /// <summary>Critical chance.</summary>
        CritChance = 14,
        /// <summary>Critical multiplier.</summary>
        CritDamage = 15,
        /// <summary>Super chance.</summary>
        SuperChance = 16,
        /// <summary>Super multiplier.</summary>
        SuperDamage = 17,
        /// <summary>Soul-dash chance.</summary>
        SoulChance = 18,
        /// <summary>Attack-speed bonus (the fraction, not the speed).</summary>
        AttackSpeed = 19,
        /// <summary>Moving-speed bonus (the fraction, not the speed).</summary>
        MovingSpeed = 20,
        /// <summary>Dash cool-down.</summary>
        DashCooltime = 21,
        /// <summary>Evasion chance.</summary>
        EvasionChance = 22,
        /// <summary>Ignore-damage chance.</summary>
        IgnoreDmgChance = 23,
        /// <summary>Damage reduction.</summary>
        ReduceDamage = 24,
        /// <summary>Maximum mana.</summary>
        MaxMana = 25,
        /// <summary>Mana per second.</summary>
        ManaRegen = 26,
        /// <summary>Mana per kill.</summary>
        ManaRecovery = 27,
        /// <summary>Experience multiplier.</summary>
        ExtraExp = 28,
        /// <summary>Gold multiplier.</summary>
        ExtraGold = 29,
    }
}
