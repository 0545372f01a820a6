namespace Game.Battle.Skills;

/// <summary>
/// The skills and the preset-slot marks. <see cref="Locked"/> and <see cref="None"/> mark slots; 2 to 4 are the
/// hero's basic attack moves and <see cref="Dash"/> its dash hits; 6 to 31 are the skill cards.
/// </summary>
public enum SkillType
{
    /// <summary>Slot mark: the slot is not unlocked.</summary>
    Locked = 0,
    /// <summary>Slot mark: unlocked and empty.</summary>
    None = 1,
    /// <summary>Basic attack move 1.</summary>
    NormalAttack1 = 2,
    /// <summary>Basic attack move 2.</summary>
    NormalAttack2 = 3,
    /// <summary>Basic attack move 3.</summary>
    NormalAttack3 = 4,
    /// <summary>Hits of the hero's dash.</summary>
    Dash = 5,
    /// <summary>Damage skill: a bolt on the enemy nearest the hero.</summary>
    Lightning = 6,
    /// <summary>Damage skill: stones dropped on the enemies around the hero.</summary>
    StoneRain = 7,
    /// <summary>Passive: damage reduction.</summary>
    SoulDefence = 8,
    /// <summary>Passive: skill damage.</summary>
    MysticSpell = 9,
    /// <summary>Damage skill.</summary>
    FlameWing = 10,
    /// <summary>Damage skill.</summary>
    FireAura = 11,
    /// <summary>Damage skill.</summary>
    BurningParty = 12,
    /// <summary>Damage skill.</summary>
    IceSword = 13,
    /// <summary>Damage skill.</summary>
    StoneBolt = 14,
    /// <summary>Timed self-buff: ignore-damage chance.</summary>
    IronWill = 15,
    /// <summary>Passive: moving speed.</summary>
    RapidStep = 16,
    /// <summary>Passive: maximum mana.</summary>
    EternalSoul = 17,
    /// <summary>Damage skill.</summary>
    FireSword = 18,
    /// <summary>Damage skill: a volley of homing ice balls.</summary>
    IceBall = 19,
    /// <summary>Heal.</summary>
    HealingBreath = 20,
    /// <summary>Damage skill.</summary>
    ThunderBolt = 21,
    /// <summary>Timed self-buff: all damage.</summary>
    Berserker = 22,
    /// <summary>Timed self-buff: damage reduction.</summary>
    HolyShield = 23,
    /// <summary>Passive: evasion.</summary>
    ShadowDance = 24,
    /// <summary>Passive: normal-attack damage.</summary>
    WarCry = 25,
    /// <summary>Timed self-buff: moving and attack speed.</summary>
    QuickBoots = 26,
    /// <summary>Damage skill: spears that hit what their particles touch.</summary>
    DemonSpear = 27,
    /// <summary>Damage skill.</summary>
    Judgement = 28,
    /// <summary>Damage skill: a storm that wanders from the hero.</summary>
    DevilStorm = 29,
    /// <summary>Damage skill: a burning area on the enemy nearest the hero.</summary>
    BurningAbyss = 30,
    /// <summary>Damage skill.</summary>
    FuryofGod = 31,
}
