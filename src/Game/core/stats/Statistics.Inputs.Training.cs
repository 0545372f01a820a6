using Game.Core.Values;

namespace Game.Core.Stats;

// Inputs of abilities, evolution and the rap, vocal and dance training.
public sealed partial class Statistics
{
    // Abilities
    private readonly HiddenStat _addAp_Ab = new();
    private readonly HiddenStat _addHp_Ab = new();
    private readonly HiddenDouble _xHp_Ab = new();
    private readonly HiddenDouble _xCritDmg_Ab = new();
    private readonly HiddenDouble _xDamage_Ab = new();
    private readonly HiddenDouble _xSkillDmg_Ab = new();
    private readonly HiddenDouble _xNormalDmg_Ab = new();
    private readonly HiddenDouble _xDmgToBoss_Ab = new();
    /// <summary>Abilities: flat attack.</summary>
    public Stat AddAP_Ability { get => _addAp_Ab.Get; set { _addAp_Ab.Get = value; OnAttackInput(); } }
    /// <summary>Abilities: flat health of the condition.</summary>
    public Stat AddHp_Ability { get => _addHp_Ab.Get; set { _addHp_Ab.Get = value; OnConditionInput(); } }
    /// <summary>Abilities: max health, percent.</summary>
    public double XHp_Ability { get => _xHp_Ab.Get; set { _xHp_Ab.Get = value; OnHealthPercentInput(); } }
    /// <summary>Abilities: crit damage, percent.</summary>
    public double XCritDmg_Ability { get => _xCritDmg_Ab.Get; set { _xCritDmg_Ab.Get = value; OnCritDamageInput(); } }
    /// <summary>Abilities: all-damage multiplier, percent.</summary>
    public double XDamage_Ability { get => _xDamage_Ab.Get; set { _xDamage_Ab.Get = value; OnAllDamageInput(); } }
    /// <summary>Abilities: skill multiplier, percent.</summary>
    public double XSkillDmg_Ability { get => _xSkillDmg_Ab.Get; set { _xSkillDmg_Ab.Get = value; OnSkillDamageInput(); } }
    /// <summary>Abilities: normal multiplier, percent.</summary>
    public double XNormalDmg_Ability { get => _xNormalDmg_Ab.Get; set { _xNormalDmg_Ab.Get = value; OnNormalDamageInput(); } }
    /// <summary>Abilities: boss multiplier, percent.</summary>
    public double XDmgToBoss_Ability { get => _xDmgToBoss_Ab.Get; set { _xDmgToBoss_Ab.Get = value; UpdateDmgToBoss(); } }

    // Evolution
    private readonly HiddenStat _addHp_Ev = new();
    private readonly HiddenDouble _xHp_Ev = new();
    private readonly HiddenStat _addAp_Ev = new();
    private readonly HiddenDouble _xDamage_Ev = new();
    private readonly HiddenDouble _xNormal_Ev = new();
    private readonly HiddenDouble _xCritDmg_Ev = new();
    private readonly HiddenDouble _xSuperDmg_Ev = new();
    private readonly HiddenDouble _xPhysicDmg_Ev = new();
    private readonly HiddenDouble _xSkillDmg_Ev = new();
    /// <summary>Evolution: flat health of the condition (does not re-run the combat power).</summary>
    public Stat AddHp_Evolution { get => _addHp_Ev.Get; set { _addHp_Ev.Get = value; OnEvolutionHealthInput(); } }
    /// <summary>Evolution: max health, percent.</summary>
    public double XHp_Evolution { get => _xHp_Ev.Get; set { _xHp_Ev.Get = value; OnHealthPercentInput(); } }
    /// <summary>Evolution: flat attack.</summary>
    public Stat AddAp_Evolution { get => _addAp_Ev.Get; set { _addAp_Ev.Get = value; OnAttackInput(); } }
    /// <summary>Evolution: all-damage multiplier, percent.</summary>
    public double XDamage_Evolution { get => _xDamage_Ev.Get; set { _xDamage_Ev.Get = value; OnAllDamageInput(); } }
    /// <summary>Evolution: normal multiplier, percent.</summary>
    public double XNormalDmg_Evolution { get => _xNormal_Ev.Get; set { _xNormal_Ev.Get = value; OnNormalDamageInput(); } }
    /// <summary>Evolution: crit damage, percent.</summary>
    public double XCritDmg_Evolution { get => _xCritDmg_Ev.Get; set { _xCritDmg_Ev.Get = value; OnCritDamageInput(); } }
    /// <summary>Evolution: super damage, percent.</summary>
    public double XSuperDmg_Evolution { get => _xSuperDmg_Ev.Get; set { _xSuperDmg_Ev.Get = value; OnSuperDamageInput(); } }
    /// <summary>Evolution: physical multiplier, percent.</summary>
    public double XPhysicDmg_Evolution { get => _xPhysicDmg_Ev.Get; set { _xPhysicDmg_Ev.Get = value; OnPhysicDamageInput(); } }
    /// <summary>Evolution: skill multiplier, percent.</summary>
    public double XSkillDmg_Evolution { get => _xSkillDmg_Ev.Get; set { _xSkillDmg_Ev.Get = value; OnSkillDamageInput(); } }

    // Rap training
    private readonly HiddenDouble _xDamage_Rap = new();
    private readonly HiddenDouble _xNormalDmg_Rap = new();
    private readonly HiddenDouble _xCritDmg_Rap = new();
    private readonly HiddenDouble _xSuperDmg_Rap = new();
    private readonly HiddenDouble _xPhysicDmg_Rap = new();
    private readonly HiddenDouble _xSkillDmg_Rap = new();
    private readonly HiddenDouble _xDmgToBoss_Rap = new();
    /// <summary>Rap training: all-damage multiplier, percent.</summary>
    public double XDamage_Rap { get => _xDamage_Rap.Get; set { _xDamage_Rap.Get = value; OnAllDamageInput(); } }
    /// <summary>Rap training: normal multiplier, percent.</summary>
    public double XNormal_Rap { get => _xNormalDmg_Rap.Get; set { _xNormalDmg_Rap.Get = value; OnNormalDamageInput(); } }
    /// <summary>Rap training: crit damage, percent.</summary>
    public double XCritDmg_Rap { get => _xCritDmg_Rap.Get; set { _xCritDmg_Rap.Get = value; OnCritDamageInput(); } }
    /// <summary>Rap training: super damage, percent added to the base super multiplier.</summary>
    public double XSuperDmg_Rap { get => _xSuperDmg_Rap.Get; set { _xSuperDmg_Rap.Get = value; OnSuperDamageInput(); } }
    /// <summary>Rap training: physical multiplier, percent.</summary>
    public double XPhysicDmg_Rap { get => _xPhysicDmg_Rap.Get; set { _xPhysicDmg_Rap.Get = value; OnPhysicDamageInput(); } }
    /// <summary>Rap training: skill multiplier, percent.</summary>
    public double XSkillDmg_Rap { get => _xSkillDmg_Rap.Get; set { _xSkillDmg_Rap.Get = value; OnSkillDamageInput(); } }
    /// <summary>Rap training: boss multiplier, percent.</summary>
    public double XDmgToBoss_Rap { get => _xDmgToBoss_Rap.Get; set { _xDmgToBoss_Rap.Get = value; UpdateDmgToBoss(); } }

    // Vocal training (efficiencies that amplify other sources' inputs)
    private readonly HiddenDouble _stat1Efficiency_Vocal = new();
    private readonly HiddenDouble _specialEfficiency_Vocal = new();
    private readonly HiddenDouble _abilityEfficiency_Vocal = new();
    private readonly HiddenDouble _weaponEfficiency_Vocal = new();
    private readonly HiddenDouble _armorEfficiency_Vocal = new();
    /// <summary>Vocal training: percent amplifying the basic tracks' flat attack, health and crit damage.</summary>
    public double XBasicStat_Vocal { get => _stat1Efficiency_Vocal.Get; set { _stat1Efficiency_Vocal.Get = value; OnBasicEfficiencyInput(); } }
    /// <summary>Vocal training: percent amplifying the magic tracks' damage, health, skill and boss bonuses.</summary>
    public double XMagicStat_Vocal { get => _specialEfficiency_Vocal.Get; set { _specialEfficiency_Vocal.Get = value; OnMagicEfficiencyInput(); } }
    /// <summary>Vocal training: percent amplifying every ability input.</summary>
    public double XAbility_Vocal { get => _abilityEfficiency_Vocal.Get; set { _abilityEfficiency_Vocal.Get = value; OnAbilityEfficiencyInput(); } }
    /// <summary>Vocal training: percent amplifying the two equipment attack bonuses.</summary>
    public double XWeapon_Vocal { get => _weaponEfficiency_Vocal.Get; set { _weaponEfficiency_Vocal.Get = value; OnAttackInput(); } }
    /// <summary>Vocal training: percent amplifying the two equipment health bonuses.</summary>
    public double XArmor_Vocal { get => _armorEfficiency_Vocal.Get; set { _armorEfficiency_Vocal.Get = value; OnConditionInput(); } }

    // Dance training
    private readonly HiddenDouble _xHp_Dance = new();
    private readonly HiddenDouble _addExp_Dance = new();
    private readonly HiddenDouble _addGold_Dance = new();
    private readonly HiddenDouble _addIgnoreDmg_Dance = new();
    private readonly HiddenDouble _addSuperChance_Dance = new();
    /// <summary>Dance training: max health, percent.</summary>
    public double XHp_Dance { get => _xHp_Dance.Get; set { _xHp_Dance.Get = value; OnHealthPercentInput(); } }
    /// <summary>Dance training: experience multiplier, percent.</summary>
    public double XExp_Dance { get => _addExp_Dance.Get; set { _addExp_Dance.Get = value; UpdateExtraExp(); } }
    /// <summary>Dance training: gold multiplier, percent.</summary>
    public double XGold_Dance { get => _addGold_Dance.Get; set { _addGold_Dance.Get = value; UpdateExtraGold(); } }
    /// <summary>Dance training: ignore-damage chance, percent.</summary>
    public double AddIgnoreDmg_Dance { get => _addIgnoreDmg_Dance.Get; set { _addIgnoreDmg_Dance.Get = value; UpdateIgnoreDmgChance(); } }
    /// <summary>Dance training: super chance, percent points.</summary>
    public double AddSuperChance_Dance { get => _addSuperChance_Dance.Get; set { _addSuperChance_Dance.Get = value; OnSuperChanceInput(); } }
}
