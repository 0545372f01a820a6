using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.StatTracks;

// The levels of the six dash tracks in table Growth, read and recorded by the same keys.
public sealed partial class DashGrowth : ISavedModel
{
    /// <summary>Saved level of the dash damage track.</summary>
    public const string DashDamageColumn = "D1";
    /// <summary>Saved level of the dash count track.</summary>
    public const string DashCountColumn = "D2";
    /// <summary>Saved level of the dash cool-down track.</summary>
    public const string CooltimeColumn = "D3";
    /// <summary>Saved level of the soul damage track.</summary>
    public const string SoulDamageColumn = "D4";
    /// <summary>Saved level of the soul chance track.</summary>
    public const string SoulChanceColumn = "D5";
    /// <summary>Saved level of the soul maximum track.</summary>
    public const string SoulMaxColumn = "D6";

    /// <inheritdoc/>
    public TableName Table => TableName.Growth;

    /// <summary>Restores the dash levels through <see cref="Init"/>.</summary>
    /// <exception cref="SavedRowException">A level is missing or is not 0 or more.</exception>
    public void Load(SavedRow row) => Init(new SaveData
    {
        dashDmgLevel = row.GetLevel(DashDamageColumn),
        dashCountLevel = row.GetLevel(DashCountColumn),
        cooltimeLevel = row.GetLevel(CooltimeColumn),
        sDmgLevel = row.GetLevel(SoulDamageColumn),
        sChanceLevel = row.GetLevel(SoulChanceColumn),
        sMaxLevel = row.GetLevel(SoulMaxColumn),
    });

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, DashDamageColumn, DashDamage.Level);
        recorder.AddParamData(Table, DashCountColumn, DashCount.Level);
        recorder.AddParamData(Table, CooltimeColumn, Cooltime.Level);
        recorder.AddParamData(Table, SoulDamageColumn, SoulDamage.Level);
        recorder.AddParamData(Table, SoulChanceColumn, SoulChance.Level);
        recorder.AddParamData(Table, SoulMaxColumn, SoulMax.Level);
    }
}
