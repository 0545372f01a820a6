using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.StatTracks;

// The levels of the six magic-stone tracks in table Growth, read and recorded by the same keys.
public sealed partial class SpecialStatGrowth : ISavedModel
{
    /// <summary>Saved level of the damage track.</summary>
    public const string DamageColumn = "M1";
    /// <summary>Saved level of the health track.</summary>
    public const string HealthColumn = "M2";
    /// <summary>Saved level of the skill damage track.</summary>
    public const string SkillDmgColumn = "M3";
    /// <summary>Saved level of the damage to bosses track.</summary>
    public const string DmgToBossColumn = "M4";
    /// <summary>Saved level of the attack speed track.</summary>
    public const string AttackSpeedColumn = "M5";
    /// <summary>Saved level of the moving speed track.</summary>
    public const string MovingSpeedColumn = "M6";

    /// <inheritdoc/>
    public TableName Table => TableName.Growth;

    /// <summary>Restores the magic-stone levels through <see cref="Init"/>.</summary>
    /// <exception cref="SavedRowException">A level is missing or is not 0 or more.</exception>
    public void Load(SavedRow row) => Init(new SaveData
    {
        damageLevel = row.GetLevel(DamageColumn),
        healthLevel = row.GetLevel(HealthColumn),
        skillDmgLevel = row.GetLevel(SkillDmgColumn),
        dmgToBossLevel = row.GetLevel(DmgToBossColumn),
        attackSpeedLevel = row.GetLevel(AttackSpeedColumn),
        movingSpeedLevel = row.GetLevel(MovingSpeedColumn),
    });

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, DamageColumn, Damage.Level);
        recorder.AddParamData(Table, HealthColumn, Health.Level);
        recorder.AddParamData(Table, SkillDmgColumn, SkillDmg.Level);
        recorder.AddParamData(Table, DmgToBossColumn, DmgToBoss.Level);
        recorder.AddParamData(Table, AttackSpeedColumn, AttackSpeed.Level);
        recorder.AddParamData(Table, MovingSpeedColumn, MovingSpeed.Level);
    }
}
