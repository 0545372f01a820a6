using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.StatTracks;

// The levels of the seven extended tracks in table Growth2, read and recorded by the same keys.
public sealed partial class ExtendStatGrowth : ISavedModel
{
    /// <summary>Saved level of the health track.</summary>
    public const string HealthColumn = "E1";
    /// <summary>Saved level of the recovery track.</summary>
    public const string RecoveryColumn = "E2";
    /// <summary>Saved level of the mana track.</summary>
    public const string ManaColumn = "E3";
    /// <summary>Saved level of the mana recovery track.</summary>
    public const string ManaRecoveryColumn = "E4";
    /// <summary>Saved level of the super chance track.</summary>
    public const string SuperChanceColumn = "E5";
    /// <summary>Saved level of the skill damage track.</summary>
    public const string SkillDmgColumn = "E6";
    /// <summary>Saved level of the damage reduction track.</summary>
    public const string ReduceDmgColumn = "E7";

    /// <inheritdoc/>
    public TableName Table => TableName.Growth2;

    /// <summary>Restores the extended levels through <see cref="Init"/>.</summary>
    /// <exception cref="SavedRowException">A level is missing or is not 0 or more.</exception>
    public void Load(SavedRow row) => Init(new SaveData
    {
        healthLevel = row.GetLevel(HealthColumn),
        recoveryLevel = row.GetLevel(RecoveryColumn),
        manaLevel = row.GetLevel(ManaColumn),
        manaRecoveryLevel = row.GetLevel(ManaRecoveryColumn),
        superChanceLevel = row.GetLevel(SuperChanceColumn),
        skillDmgLevel = row.GetLevel(SkillDmgColumn),
        reduceDmgLevel = row.GetLevel(ReduceDmgColumn),
    });

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, HealthColumn, Health.Level);
        recorder.AddParamData(Table, RecoveryColumn, Recovery.Level);
        recorder.AddParamData(Table, ManaColumn, Mana.Level);
        recorder.AddParamData(Table, ManaRecoveryColumn, ManaRecovery.Level);
        recorder.AddParamData(Table, SuperChanceColumn, SuperChance.Level);
        recorder.AddParamData(Table, SkillDmgColumn, SkillDmg.Level);
        recorder.AddParamData(Table, ReduceDmgColumn, ReduceDmg.Level);
    }
}
