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

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, DamageColumn, Saved.xDamage);
        recorder.AddParamData(Table, NormalColumn, Saved.xNormal);
        recorder.AddParamData(Table, CritDmgColumn, Saved.xCritDmg);
        recorder.AddParamData(Table, SuperDmgColumn, Saved.xSuperDmg);
        recorder.AddParamData(Table, PhysicDmgColumn, Saved.xPhysicDmg);
        recorder.AddParamData(Table, SkillDmgColumn, Saved.xSkillDmg);
        recorder.AddParamData(Table, DmgToBossColumn, Saved.xDmgToBoss);
        recorder.AddParamData(Table, BasicStatColumn, Saved.xBasicStat);
        recorder.AddParamData(Table, MagicStatColumn, Saved.xMagicStat);
        recorder.AddParamData(Table, AbilityColumn, Saved.xAbility);
        recorder.AddParamData(Table, WeaponColumn, Saved.xWeapon);
        recorder.AddParamData(Table, ArmorColumn, Saved.xArmor);
        recorder.AddParamData(Table, HpColumn, Saved.xHp);
        recorder.AddParamData(Table, GoldColumn, Saved.xGold);
        recorder.AddParamData(Table, ExpColumn, Saved.xExp);
        recorder.AddParamData(Table, IgnoreDmgColumn, Saved.addIgnoreDmg);
        recorder.AddParamData(Table, SuperChanceColumn, Saved.addSuperChance);
    }
}
