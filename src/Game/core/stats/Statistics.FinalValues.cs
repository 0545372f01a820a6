using Game.Core.Values;

namespace Game.Core.Stats;

public sealed partial class Statistics
{
    private readonly HiddenStat _finalCombatPower = new();
    private readonly HiddenStat _finalAttackPower = new();
    private readonly HiddenDouble _xFinalAllDmg = new();
    private readonly HiddenDouble _xFinalNormalDmg = new();
    private readonly HiddenDouble _xFinalDashDmg = new();
    private readonly HiddenDouble _xFinalPhysicDmg = new();
    private readonly HiddenDouble _xFinalSkillDmg = new();
    private readonly HiddenDouble _xFinalDmgToBoss = new();
    private readonly HiddenDouble _finalCritChance = new();
    private readonly HiddenDouble _finalCritDmg = new();
    private readonly HiddenDouble _finalSuperChance = new();
    private readonly HiddenDouble _finalSuperDmg = new();
    private readonly HiddenDouble _finalXAttackSpeed = new();
    private readonly HiddenDouble _finalAttackSpeed = new();
    private readonly HiddenDouble _finalXMovingSpeed = new();
    private readonly HiddenDouble _finalMovingSpeed = new();
    private readonly HiddenLong _finalDashCount = new();
    private readonly HiddenDouble _finalDashCooltime = new();
    private readonly HiddenDouble _finalSoulDashChance = new();
    private readonly HiddenDouble _finalSoulDashDmg = new();
    private readonly HiddenDouble _finalSoulDashMax = new();
    private readonly HiddenStat _finalCondition = new();
    private readonly HiddenStat _finalMaxHealth = new();
    private readonly HiddenStat _finalRecovery = new();
    private readonly HiddenDouble _finalEvasionChance = new();
    private readonly HiddenDouble _finalIgnoreDmgChance = new();
    private readonly HiddenDouble _finalReduceDmg = new();
    private readonly HiddenDouble _finalMaxMana = new();
    private readonly HiddenDouble _finalManaRegen = new();
    private readonly HiddenDouble _finalManaRecovery = new();
    private readonly HiddenDouble _finalExtraExp = new();
    private readonly HiddenDouble _finalExtraGold = new();

    /// <summary>Combat power shown to the player.</summary>
    public Stat FinalCombatPower => _finalCombatPower.Get;
    /// <summary>Attack.</summary>
    public Stat FinalAttackPower => _finalAttackPower.Get;
    /// <summary>Maximum health.</summary>
    public Stat FinalMaxHealth => _finalMaxHealth.Get;
    /// <summary>Health healed per enemy kill.</summary>
    public Stat FinalRecovery => _finalRecovery.Get;
    /// <summary>All-damage multiplier.</summary>
    public double XFinalAllDmg => _xFinalAllDmg.Get;
    /// <summary>Normal-attack multiplier.</summary>
    public double XFinalNormatDmg => _xFinalNormalDmg.Get;
    /// <summary>Dash multiplier.</summary>
    public double XFinalDashDmg => _xFinalDashDmg.Get;
    /// <summary>Skill-hit multiplier; the caller of <see cref="GetDamage"/> applies it.</summary>
    public double XFinalSkillDmg => _xFinalSkillDmg.Get;
    /// <summary>Physical multiplier of normal and dash hits; the caller of <see cref="GetDamage"/> applies it.</summary>
    public double XFinalPhysicDmg => _xFinalPhysicDmg.Get;
    /// <summary>Multiplier of hits on bosses; the caller of <see cref="GetDamage"/> applies it.</summary>
    public double XFinalDmgToBoss => _xFinalDmgToBoss.Get;
    /// <summary>Critical chance in percent points.</summary>
    public double FinalCritChance => _finalCritChance.Get;
    /// <summary>Critical multiplier.</summary>
    public double FinalCritDmg => _finalCritDmg.Get;
    /// <summary>Super chance in percent points, rolled only after a critical.</summary>
    public double FinalSuperChance => _finalSuperChance.Get;
    /// <summary>Super multiplier, on top of the critical one.</summary>
    public double FinalSuperDmg => _finalSuperDmg.Get;
    /// <summary>Attack-speed bonus as a fraction.</summary>
    public double FinalXAttackSpeed => _finalXAttackSpeed.Get;
    /// <summary>Attack speed.</summary>
    public double FinalAttackSpeed => _finalAttackSpeed.Get;
    /// <summary>Moving-speed bonus as a fraction.</summary>
    public double FinalXMovingSpeed => _finalXMovingSpeed.Get;
    /// <summary>Moving speed.</summary>
    public double FinalMovingSpeed => _finalMovingSpeed.Get;
    /// <summary>Dashes in a row.</summary>
    public ulong FinalDashCount => _finalDashCount.Get;
    /// <summary>Dash cool-down in seconds; never below <see cref="MinDashCooltime"/>.</summary>
    public double FinalDashCooltime => _finalDashCooltime.Get;
    /// <summary>Soul-dash damage as a fraction of the enemy's health.</summary>
    public double FinalSoulDashDmg => _finalSoulDashDmg.Get;
    /// <summary>Soul-dash chance in percent points.</summary>
    public double FinalSoulDashChance => _finalSoulDashChance.Get;
    /// <summary>Soul-dash health threshold as a fraction.</summary>
    public double FinalSoulDashMax => _finalSoulDashMax.Get;
    /// <summary>Evasion chance as a fraction.</summary>
    public double FinalEvasionChance => _finalEvasionChance.Get;
    /// <summary>Chance to ignore a hit, as a fraction.</summary>
    public double FinalIgnoreDmgChance => _finalIgnoreDmgChance.Get;
    /// <summary>Damage reduction as a fraction: taken damage × (1 − it).</summary>
    public double FinalReduceDmg => _finalReduceDmg.Get;
    /// <summary>Maximum mana.</summary>
    public double FinalMaxMana => _finalMaxMana.Get;
    /// <summary>Mana regained per second.</summary>
    public double FinalManaRegen => _finalManaRegen.Get;
    /// <summary>Mana regained per enemy kill.</summary>
    public double FinalManaRecovery => _finalManaRecovery.Get;
    /// <summary>Experience multiplier of kill rewards.</summary>
    public double FinalExtraExp => _finalExtraExp.Get;
    /// <summary>Gold multiplier of kill rewards.</summary>
    public double FinalExtraGold => _finalExtraGold.Get;
}
