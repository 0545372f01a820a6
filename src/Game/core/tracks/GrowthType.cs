namespace Game.Core.Tracks;

/// <summary>
/// The 26 bought stat tracks, one bit each, with the group masks by which screens route a purchase to the basic,
/// extended, magic or dash owner.
/// </summary>
[Flags]
public enum GrowthType
{
    /// <summary>No track.</summary>
    None = 0,
    /// <summary>Attack bought with gold.</summary>
    BasicStat_addAP = 1,
    /// <summary>Attack bought with gems.</summary>
    BasicStat_addAP2 = 2,
    /// <summary>Health bought with gold.</summary>
    BasicStat_addHP = 4,
    /// <summary>Health bought with gems.</summary>
    BasicStat_addHP2 = 8,
    /// <summary>Critical chance.</summary>
    BasicStat_addCritChance = 16,
    /// <summary>Critical damage.</summary>
    BasicStat_CritDmg = 32,
    /// <summary>Mana.</summary>
    BasicStat_Mana = 64,
    /// <summary>Extended health factor.</summary>
    ExtendStat_xHP = 128,
    /// <summary>Health recovery per kill.</summary>
    ExtendStat_Recovery = 256,
    /// <summary>Extended mana.</summary>
    ExtendStat_addMana = 512,
    /// <summary>Mana recovery per kill.</summary>
    ExtendStat_ManaRecovery = 1024,
    /// <summary>Super chance.</summary>
    ExtendStat_addSuperChance = 2048,
    /// <summary>Extended skill damage.</summary>
    ExtendStat_xSkillDmg = 4096,
    /// <summary>Damage reduction.</summary>
    ExtendStat_addReduceDmg = 8192,
    /// <summary>Magic damage factor.</summary>
    SpecialStat_xDamage = 16384,
    /// <summary>Magic health factor.</summary>
    SpecialStat_xHP = 32768,
    /// <summary>Magic skill damage.</summary>
    SpecialStat_xSkillDmg = 65536,
    /// <summary>Magic damage to bosses.</summary>
    SpecialStat_xDmgToBoss = 131072,
    /// <summary>Magic attack speed.</summary>
    SpecialStat_addASpeed = 262144,
    /// <summary>Magic moving speed.</summary>
    SpecialStat_addMSpeed = 524288,
    /// <summary>Dash damage.</summary>
    DashStat_xDamage = 1048576,
    /// <summary>Dash count.</summary>
    DashStat_addCount = 2097152,
    /// <summary>Dash cool-down.</summary>
    DashStat_cooltime = 4194304,
    /// <summary>Soul-dash damage.</summary>
    DashStat_SDamage = 8388608,
    /// <summary>Soul-dash chance.</summary>
    DashStat_SChance = 16777216,
    /// <summary>Soul-dash maximum.</summary>
    DashStat_SMax = 33554432,
    /// <summary>The seven basic tracks.</summary>
    BasicStats = 127,
    /// <summary>The seven extended tracks.</summary>
    ExtendStats = 16256,
    /// <summary>The six magic tracks.</summary>
    SpecialStats = 1032192,
    /// <summary>The six dash tracks.</summary>
    DashStats = 66060288,
    /// <summary>The three soul-dash tracks.</summary>
    SoulDashs = 58720256,
}
