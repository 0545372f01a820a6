using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Training;

// The seventeen training levels in table Growth2, read and recorded by the same keys.
public sealed partial class ZelvoGrowth : ISavedModel
{
    /// <summary>Saved level of rap: damage.</summary>
    public const string DamageColumn = "IR1";
    /// <summary>Saved level of rap: normal attack damage.</summary>
    public const string NormalColumn = "IR2";
    /// <summary>Saved level of rap: critical damage.</summary>
    public const string CritDmgColumn = "IR3";
    /// <summary>Saved level of rap: super damage.</summary>
    public const string SuperDmgColumn = "IR4";
    /// <summary>Saved level of rap: physical damage.</summary>
    public const string PhysicDmgColumn = "IR5";
    /// <summary>Saved level of rap: skill damage.</summary>
    public const string SkillDmgColumn = "IR6";
    /// <summary>Saved level of rap: damage to bosses.</summary>
    public const string DmgToBossColumn = "IR7";
    /// <summary>Saved level of vocal: basic stat efficiency.</summary>
    public const string BasicStatColumn = "IV1";
    /// <summary>Saved level of vocal: magic stat efficiency.</summary>
    public const string MagicStatColumn = "IV2";
    /// <summary>Saved level of vocal: ability efficiency.</summary>
    public const string AbilityColumn = "IV3";
    /// <summary>Saved level of vocal: weapon efficiency.</summary>
    public const string WeaponColumn = "IV4";
    /// <summary>Saved level of vocal: armour efficiency.</summary>
    public const string ArmorColumn = "IV5";
    /// <summary>Saved level of dance: health.</summary>
    public const string HpColumn = "ID1";
    /// <summary>Saved level of dance: gold gain.</summary>
    public const string GoldColumn = "ID2";
    /// <summary>Saved level of dance: experience gain.</summary>
    public const string ExpColumn = "ID3";
    /// <summary>Saved level of dance: ignore-damage chance.</summary>
    public const string IgnoreDmgColumn = "ID4";
    /// <summary>Saved level of dance: super chance.</summary>
    public const string SuperChanceColumn = "ID5";

    /// <inheritdoc/>
    public TableName Table => TableName.Growth2;

    /// <summary>Restores the training levels through <see cref="Init"/>.</summary>
    /// <exception cref="SavedRowException">A level is missing or is not 0 or more.</exception>
    public void Load(SavedRow row) => Init(new SaveData
    {
        xDamage = row.GetLevel(DamageColumn),
        xNormal = row.GetLevel(NormalColumn),
        xCritDmg = row.GetLevel(CritDmgColumn),
        xSuperDmg = row.GetLevel(SuperDmgColumn),
        xPhysicDmg = row.GetLevel(PhysicDmgColumn),
        xSkillDmg = row.GetLevel(SkillDmgColumn),
        xDmgToBoss = row.GetLevel(DmgToBossColumn),
        xBasicStat = row.GetLevel(BasicStatColumn),
        xMagicStat = row.GetLevel(MagicStatColumn),
        xAbility = row.GetLevel(AbilityColumn),
        xWeapon = row.GetLevel(WeaponColumn),
        xArmor = row.GetLevel(ArmorColumn),
        xHp = row.GetLevel(HpColumn),
        xGold = row.GetLevel(GoldColumn),
        xExp = row.GetLevel(ExpColumn),
        addIgnoreDmg = row.GetLevel(IgnoreDmgColumn),
        addSuperChance = row.GetLevel(SuperChanceColumn),
    });

    private static readonly string[] Keys =
    [
        DamageColumn, NormalColumn, CritDmgColumn, SuperDmgColumn, PhysicDmgColumn, SkillDmgColumn, DmgToBossColumn,
        BasicStatColumn, MagicStatColumn, AbilityColumn, WeaponColumn, ArmorColumn,
        HpColumn, GoldColumn, ExpColumn, IgnoreDmgColumn, SuperChanceColumn,
    ];

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        for (var i = 0; i < Keys.Length; i++) recorder.AddParamData(Table, Keys[i], _levels[i].GetInt);
    }
}
