using Game.Core.Values;

namespace Game.Core.Stats;

// Inputs of equipment, collection, skills, buffs, dungeon clears, achievements and costumes.
public sealed partial class Statistics
{
    // Equipment (equipped item and the complete bonus of all owned items of that kind)
    private readonly HiddenDouble _xAp_Eq = new();
    private readonly HiddenDouble _xApComplete_Eq = new();
    private readonly HiddenDouble _xHp_Eq = new();
    private readonly HiddenDouble _xHpComplete_Eq = new();
    private readonly HiddenDouble _xCriAp_Eq = new();
    private readonly HiddenDouble _xCriApComplete_Eq = new();
    /// <summary>Equipment: attack, percent.</summary>
    public double XAttack_Equipment { get => _xAp_Eq.Get; set { _xAp_Eq.Get = value; OnAttackInput(); } }
    /// <summary>Equipment: attack, percent.</summary>
    public double XApComplete_Equipment { get => _xApComplete_Eq.Get; set { _xApComplete_Eq.Get = value; OnAttackInput(); } }
    /// <summary>Equipment: condition, percent.</summary>
    public double XHp_Equipment { get => _xHp_Eq.Get; set { _xHp_Eq.Get = value; OnConditionInput(); } }
    /// <summary>Equipment: condition, percent.</summary>
    public double XHpComplete_Equipment { get => _xHpComplete_Eq.Get; set { _xHpComplete_Eq.Get = value; OnConditionInput(); } }
    /// <summary>Equipment: crit damage, percent.</summary>
    public double XCriAp_Equipment { get => _xCriAp_Eq.Get; set { _xCriAp_Eq.Get = value; OnCritDamageInput(); } }
    /// <summary>Equipment: crit damage, percent.</summary>
    public double XCriApComplete_Equipment { get => _xCriApComplete_Eq.Get; set { _xCriApComplete_Eq.Get = value; OnCritDamageInput(); } }

    // Collection
    private readonly HiddenStat _addAp_Cd = new();
    private readonly HiddenStat _addHp_Cd = new();
    private readonly HiddenDouble _addExp_Cd = new();
    private readonly HiddenDouble _addGold_Cd = new();
    private readonly HiddenDouble _xHp_Cd = new();
    private readonly HiddenDouble _xDamage_Cd = new();
    private readonly HiddenDouble _xCritDmg_Cd = new();
    /// <summary>Collection: flat attack.</summary>
    public Stat AddPower_Codex { get => _addAp_Cd.Get; set { _addAp_Cd.Get = value; OnAttackInput(); } }
    /// <summary>Collection: flat health of the condition.</summary>
    public Stat AddCondition_Codex { get => _addHp_Cd.Get; set { _addHp_Cd.Get = value; OnConditionInput(); } }
    /// <summary>Collection: experience multiplier, percent.</summary>
    public double AddExp_Codex { get => _addExp_Cd.Get; set { _addExp_Cd.Get = value; UpdateExtraExp(); } }
    /// <summary>Collection: gold multiplier, percent.</summary>
    public double AddGold_Codex { get => _addGold_Cd.Get; set { _addGold_Cd.Get = value; UpdateExtraGold(); } }
    /// <summary>Collection: max health, percent.</summary>
    public double XHp_Codex { get => _xHp_Cd.Get; set { _xHp_Cd.Get = value; OnHealthPercentInput(); } }
    /// <summary>Collection: all-damage multiplier, percent.</summary>
    public double XDmage_Codex { get => _xDamage_Cd.Get; set { _xDamage_Cd.Get = value; OnAllDamageInput(); } }
    /// <summary>Collection: crit damage, percent.</summary>
    public double XCritDmg_Codex { get => _xCritDmg_Cd.Get; set { _xCritDmg_Cd.Get = value; OnCritDamageInput(); } }

    // Passive skills
    private readonly HiddenDouble _evasionChance_P = new();
    private readonly HiddenDouble _addReduceDmg_P = new();
    private readonly HiddenDouble _xNormalDmg_P = new();
    private readonly HiddenDouble _xSkillDmg_P = new();
    private readonly HiddenDouble _addMana_P = new();
    private readonly HiddenDouble _addMovingSpeed_P = new();
    /// <summary>Passive skills: evasion chance, fraction.</summary>
    public double EvasionChance_Passive { get => _evasionChance_P.Get; set { _evasionChance_P.Get = value; UpdateEvasionChance(); } }
    /// <summary>Passive skills: damage reduction, fraction.</summary>
    public double AddReduceDmg_Passive { get => _addReduceDmg_P.Get; set { _addReduceDmg_P.Get = value; UpdateReduceDmg(); } }
    /// <summary>Passive skills: normal multiplier, fraction.</summary>
    public double XNormalDmg_Passive { get => _xNormalDmg_P.Get; set { _xNormalDmg_P.Get = value; OnNormalDamageInput(); } }
    /// <summary>Passive skills: skill multiplier, fraction.</summary>
    public double XSkillDmg_Passive { get => _xSkillDmg_P.Get; set { _xSkillDmg_P.Get = value; OnSkillDamageInput(); } }
    /// <summary>Passive skills: max mana, fraction.</summary>
    public double AddMana_Passive { get => _addMana_P.Get; set { _addMana_P.Get = value; UpdateMaxMana(); } }
    /// <summary>Passive skills: moving speed, fraction.</summary>
    public double AddMovingSpeed_Passive { get => _addMovingSpeed_P.Get; set { _addMovingSpeed_P.Get = value; UpdateMovingSpeed(); } }

    // Active buff skills (set while the buff runs, 0 when it ends)
    private readonly HiddenDouble _addMovingSpeed_Act = new();
    private readonly HiddenDouble _addAttackSpeed_Act = new();
    private readonly HiddenDouble _xReduceDmg_Act = new();
    private readonly HiddenDouble _xIgnoreDmg_Act = new();
    private readonly HiddenDouble _xDamage_Act = new();
    /// <summary>Active buff skills: moving speed, fraction.</summary>
    public double AddMovingSpeed_Active { get => _addMovingSpeed_Act.Get; set { _addMovingSpeed_Act.Get = value; UpdateMovingSpeed(); } }
    /// <summary>Active buff skills: attack speed, fraction.</summary>
    public double AddAttackSpeed_Active { get => _addAttackSpeed_Act.Get; set { _addAttackSpeed_Act.Get = value; UpdateAttackSpeed(); } }
    /// <summary>Active buff skills: damage reduction, fraction.</summary>
    public double XReduceDmg_Active { get => _xReduceDmg_Act.Get; set { _xReduceDmg_Act.Get = value; UpdateReduceDmg(); } }
    /// <summary>Active buff skills: ignore-damage chance factor, fraction.</summary>
    public double XIgnoreDmg_Active { get => _xIgnoreDmg_Act.Get; set { _xIgnoreDmg_Act.Get = value; UpdateIgnoreDmgChance(); } }
    /// <summary>Active buff skills: all-damage multiplier, fraction.</summary>
    public double XDamage_Active { get => _xDamage_Act.Get; set { _xDamage_Act.Get = value; OnAllDamageInput(); } }

    // Skill awakening
    private readonly HiddenDouble _xHealth_PS = new();
    private readonly HiddenDouble _xNormalDmg_PS = new();
    /// <summary>Skill awakening: max health, percent.</summary>
    public double XHealth_PromoSkill { get => _xHealth_PS.Get; set { _xHealth_PS.Get = value; OnHealthPercentInput(); } }
    /// <summary>Skill awakening: normal multiplier, percent.</summary>
    public double XNormalDmg_PromoSkill { get => _xNormalDmg_PS.Get; set { _xNormalDmg_PS.Get = value; OnNormalDamageInput(); } }

    // Tier dungeon clears
    private readonly HiddenDouble _xDamage_PD = new();
    private readonly HiddenDouble _xHp_PD = new();
    /// <summary>Tier dungeon clears: all-damage multiplier, percent.</summary>
    public double XDamage_TierDungeon { get => _xDamage_PD.Get; set { _xDamage_PD.Get = value; OnAllDamageInput(); } }
    /// <summary>Tier dungeon clears: max health, percent.</summary>
    public double XHp_TierDungeon { get => _xHp_PD.Get; set { _xHp_PD.Get = value; OnHealthPercentInput(); } }

    // Ad-watch buffs
    private readonly HiddenDouble _xDamage_AD = new();
    private readonly HiddenDouble _xHp_AD = new();
    private readonly HiddenDouble _extraASpeed_AD = new();
    private readonly HiddenDouble _extraMSpeed_AD = new();
    /// <summary>Ad-watch buffs: all-damage multiplier, percent.</summary>
    public double XDamage_ADS { get => _xDamage_AD.Get; set { _xDamage_AD.Get = value; OnAllDamageInput(); } }
    /// <summary>Ad-watch buffs: max health, percent.</summary>
    public double XHp_ADS { get => _xHp_AD.Get; set { _xHp_AD.Get = value; OnHealthPercentInput(); } }
    /// <summary>Ad-watch buffs: attack speed, percent.</summary>
    public double ExtraAttackSpeed_ADS { get => _extraASpeed_AD.Get; set { _extraASpeed_AD.Get = value; UpdateAttackSpeed(); } }
    /// <summary>Ad-watch buffs: moving speed, percent.</summary>
    public double ExtraMovingSpeed_ADS { get => _extraMSpeed_AD.Get; set { _extraMSpeed_AD.Get = value; UpdateMovingSpeed(); } }

    // Achievements
    private readonly HiddenDouble _xDamage_AC = new();
    /// <summary>Achievements: all-damage multiplier, percent.</summary>
    public double XDamage_Archive { get => _xDamage_AC.Get; set { _xDamage_AC.Get = value; OnAllDamageInput(); } }

    // Costumes
    private readonly HiddenDouble _xHp_COS = new();
    private readonly HiddenDouble _xNormal_COS = new();
    private readonly HiddenDouble _xDmg_COS = new();
    private readonly HiddenDouble _xExp_COS = new();
    private readonly HiddenDouble _xSuperDmg_COS = new();
    /// <summary>Costumes: max health, percent.</summary>
    public double XHp_COS { get => _xHp_COS.Get; set { _xHp_COS.Get = value; OnHealthPercentInput(); } }
    /// <summary>Costumes: normal multiplier, percent.</summary>
    public double XNormal_COS { get => _xNormal_COS.Get; set { _xNormal_COS.Get = value; OnNormalDamageInput(); } }
    /// <summary>Costumes: all-damage multiplier, percent.</summary>
    public double XDmg_COS { get => _xDmg_COS.Get; set { _xDmg_COS.Get = value; OnAllDamageInput(); } }
    /// <summary>Costumes: experience multiplier, percent.</summary>
    public double XExp_COS { get => _xExp_COS.Get; set { _xExp_COS.Get = value; UpdateExtraExp(); } }
    /// <summary>Costumes: super damage, percent.</summary>
    public double XSuperDmg_COS { get => _xSuperDmg_COS.Get; set { _xSuperDmg_COS.Get = value; OnSuperDamageInput(); } }
}
