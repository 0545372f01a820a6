using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.StatTracks;

// The levels of the seven basic tracks in table Growth, read and recorded by the same keys.
public sealed partial class BasicStatGrowth : ISavedModel
{
    /// <summary>Saved level of the gold attack track.</summary>
    public const string AttackColumn = "B1";
    /// <summary>Saved level of the gold health track.</summary>
    public const string HealthColumn = "B2";
    /// <summary>Saved level of the gem attack track.</summary>
    public const string Attack2Column = "B3";
    /// <summary>Saved level of the gem health track.</summary>
    public const string Health2Column = "B4";
    /// <summary>Saved level of the mana track.</summary>
    public const string ManaColumn = "B5";
    /// <summary>Saved level of the critical chance track.</summary>
    public const string CritChanceColumn = "B6";
    /// <summary>Saved level of the critical damage track.</summary>
    public const string CritDmgColumn = "B7";

    /// <inheritdoc/>
    public TableName Table => TableName.Growth;

    /// <summary>Restores the basic levels through <see cref="Init"/>.</summary>
    /// <exception cref="SavedRowException">A level is missing or is not 0 or more.</exception>
    public void Load(SavedRow row) => Init(new SaveData
    {
        attackLevel = row.GetLevel(AttackColumn),
        healthLevel = row.GetLevel(HealthColumn),
        attack2Level = row.GetLevel(Attack2Column),
        heath2Level = row.GetLevel(Health2Column),
        ManaLevel = row.GetLevel(ManaColumn),
        critChanceLevel = row.GetLevel(CritChanceColumn),
        critDmgLevel = row.GetLevel(CritDmgColumn),
    });

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, AttackColumn, Attack.Level);
        recorder.AddParamData(Table, HealthColumn, Health.Level);
        recorder.AddParamData(Table, Attack2Column, Attack2.Level);
        recorder.AddParamData(Table, Health2Column, Health2.Level);
        recorder.AddParamData(Table, ManaColumn, Mana.Level);
        recorder.AddParamData(Table, CritChanceColumn, CritChance.Level);
        recorder.AddParamData(Table, CritDmgColumn, CritDmg.Level);
    }
}
