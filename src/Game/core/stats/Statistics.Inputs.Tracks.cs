using Game.Core.Values;

namespace Game.Core.Stats;

// Inputs of the dash, basic, extended and magic stat tracks and the collection's level rewards.
public sealed partial class Statistics
{
    // Dash tracks
    private readonly HiddenDouble _xDashDmg_D = new();
    private readonly HiddenLong _extraDashCount_D = new();
    private readonly HiddenDouble _reduceDashCooltime_D = new();
    private readonly HiddenDouble _soulDamage_D = new();
    private readonly HiddenDouble _soulChance_D = new();
    private readonly HiddenDouble _soulMax_D = new();
    /// <summary>Dash tracks: percent, added to the base dash multiplier.</summary>
    public double XDamage_Dash { get => _xDashDmg_D.Get; set { _xDashDmg_D.Get = value; OnDashDamageInput(); } }
    /// <summary>Dash tracks: count added to the base dash count.</summary>
    public ulong ExtraCount_Dash { get => _extraDashCount_D.Get; set { _extraDashCount_D.Get = value; UpdateDashCount(); } }
    /// <summary>Dash tracks: seconds taken off the base dash cool-down.</summary>
    public double Cooltime_Dash { get => _reduceDashCooltime_D.Get; set { _reduceDashCooltime_D.Get = value; UpdateDashCooltime(); } }
    /// <summary>Dash tracks: soul-dash damage, percent.</summary>
    public double SoulDamage_Dash { get => _soulDamage_D.Get; set { _soulDamage_D.Get = value; UpdateSoulDamage(); } }
    /// <summary>Dash tracks: soul-dash chance, percent points.</summary>
    public double SoulChance_Dash { get => _soulChance_D.Get; set { _soulChance_D.Get = value; UpdateSoulChance(); } }
    /// <summary>Dash tracks: soul-dash health threshold, percent.</summary>
    public double SoulMax_Dash { get => _soulMax_D.Get; set { _soulMax_D.Get = value; UpdateSoulMax(); } }

    // Collection level rewards
    private readonly HiddenDouble _xHp_Level = new();
    private readonly HiddenDouble _xDmg_Level = new();
    /// <summary>Collection level rewards: max health, percent.</summary>
    public double XHP_Level { get => _xHp_Level.Get; set { _xHp_Level.Get = value; OnHealthPercentInput(); } }
    /// <summary>Collection level rewards: all-damage multiplier, percent.</summary>
    public double XDmg_Level { get => _xDmg_Level.Get; set { _xDmg_Level.Get = value; OnLevelDamageInput(); } }

    // Basic stat tracks
    private readonly HiddenStat _addAp_S = new();
    private readonly HiddenStat _addAp2_S = new();
    private readonly HiddenStat _addHp_S = new();
    private readonly HiddenStat _addHp2_S = new();
    private readonly HiddenDouble _critChance_S = new();
    private readonly HiddenDouble _addCritDmg_S = new();
    private readonly HiddenDouble _addMana_S = new();
    /// <summary>Basic stat tracks: flat attack.</summary>
    public Stat AddAp_Stat1 { get => _addAp_S.Get; set { _addAp_S.Get = value; OnAttackInput(); } }
    /// <summary>Basic stat tracks: flat attack.</summary>
    public Stat AddAp2_Stat1 { get => _addAp2_S.Get; set { _addAp2_S.Get = value; OnAttackInput(); } }
    /// <summary>Basic stat tracks: flat health of the condition.</summary>
    public Stat AddHp_Stat1 { get => _addHp_S.Get; set { _addHp_S.Get = value; OnConditionInput(); } }
    /// <summary>Basic stat tracks: flat health of the condition.</summary>
    public Stat AddHp2_Stat1 { get => _addHp2_S.Get; set { _addHp2_S.Get = value; OnConditionInput(); } }
    /// <summary>Basic stat tracks: crit chance, percent points.</summary>
    public double CritChance_Stat1 { get => _critChance_S.Get; set { _critChance_S.Get = value; OnCritChanceInput(); } }
    /// <summary>Basic stat tracks: crit damage, percent added to the base critical multiplier.</summary>
    public double AddCritDmg_Stat1 { get => _addCritDmg_S.Get; set { _addCritDmg_S.Get = value; OnCritDamageInput(); } }
    /// <summary>Basic stat tracks: flat max mana.</summary>
    public double AddMana_Stat1 { get => _addMana_S.Get; set { _addMana_S.Get = value; OnManaInput(); } }

    // Extended stat tracks
    private readonly HiddenDouble _addReduceDmg_S2 = new();
    private readonly HiddenDouble _addMana_S2 = new();
    private readonly HiddenDouble _xHp_S2 = new();
    private readonly HiddenDouble _addSuperChance_S2 = new();
    private readonly HiddenDouble _xSkillDmg_S2 = new();
    private readonly HiddenDouble _addRecovery_S2 = new();
    private readonly HiddenDouble _addManaRecovery_S2 = new();
    /// <summary>Extended stat tracks: damage reduction, percent.</summary>
    public double AddReduceDmg_Stat2 { get => _addReduceDmg_S2.Get; set { _addReduceDmg_S2.Get = value; UpdateReduceDmg(); } }
    /// <summary>Extended stat tracks: flat max mana.</summary>
    public double AddMana_Stat2 { get => _addMana_S2.Get; set { _addMana_S2.Get = value; OnManaInput(); } }
    /// <summary>Extended stat tracks: max health, percent.</summary>
    public double XHp_Stat2 { get => _xHp_S2.Get; set { _xHp_S2.Get = value; OnHealthPercentInput(); } }
    /// <summary>Extended stat tracks: super chance, percent points.</summary>
    public double AddSuperChance_Stat2 { get => _addSuperChance_S2.Get; set { _addSuperChance_S2.Get = value; OnSuperChanceInput(); } }
    /// <summary>Extended stat tracks: skill multiplier, percent.</summary>
    public double XSkillDmg_Stat2 { get => _xSkillDmg_S2.Get; set { _xSkillDmg_S2.Get = value; OnSkillDamageInput(); } }
    /// <summary>Extended stat tracks: percent of max health healed per kill.</summary>
    public double AddRecovery_Stat2 { get => _addRecovery_S2.Get; set { _addRecovery_S2.Get = value; UpdateRecovery(); } }
    /// <summary>Extended stat tracks: flat mana per kill.</summary>
    public double AddManaRecovery_S2 { get => _addManaRecovery_S2.Get; set { _addManaRecovery_S2.Get = value; UpdateManaRecovery(); } }

    // Magic stat tracks
    private readonly HiddenDouble _xDamage_Sp = new();
    private readonly HiddenDouble _xHp_Sp = new();
    private readonly HiddenDouble _addASpeed_Sp = new();
    private readonly HiddenDouble _addMSpeed_Sp = new();
    private readonly HiddenDouble _xSkillDmg_Sp = new();
    private readonly HiddenDouble _xDmgToBoss_Sp = new();
    /// <summary>Magic stat tracks: all-damage multiplier, percent.</summary>
    public double XDamage_Sp { get => _xDamage_Sp.Get; set { _xDamage_Sp.Get = value; OnAllDamageInput(); } }
    /// <summary>Magic stat tracks: max health, percent.</summary>
    public double XHp_Sp { get => _xHp_Sp.Get; set { _xHp_Sp.Get = value; OnHealthPercentInput(); } }
    /// <summary>Magic stat tracks: attack speed, percent.</summary>
    public double AddAttackSpeed_Sp { get => _addASpeed_Sp.Get; set { _addASpeed_Sp.Get = value; UpdateAttackSpeed(); } }
    /// <summary>Magic stat tracks: moving speed, percent.</summary>
    public double AddMovingSpeed_Sp { get => _addMSpeed_Sp.Get; set { _addMSpeed_Sp.Get = value; UpdateMovingSpeed(); } }
    /// <summary>Magic stat tracks: skill multiplier, percent.</summary>
    public double XSkillDmg_Sp { get => _xSkillDmg_Sp.Get; set { _xSkillDmg_Sp.Get = value; OnSkillDamageInput(); } }
    /// <summary>Magic stat tracks: boss multiplier, percent.</summary>
    public double XDmgToBoss_Sp { get => _xDmgToBoss_Sp.Get; set { _xDmgToBoss_Sp.Get = value; UpdateDmgToBoss(); } }
}
