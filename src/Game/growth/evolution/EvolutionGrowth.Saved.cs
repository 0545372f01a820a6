using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Evolution;

// The evolution step in table Growth2, read and recorded by the same keys.
public sealed partial class EvolutionGrowth : ISavedModel
{
    /// <summary>Saved column of the evolution level.</summary>
    public const string LevelColumn = "ELv";
    /// <summary>Saved column of the progress within the level.</summary>
    public const string ProgressColumn = "EPg";

    /// <inheritdoc/>
    public TableName Table => TableName.Growth2;

    /// <summary>Restores the evolution step through <see cref="Init"/>.</summary>
    /// <exception cref="SavedRowException">A column is missing or is not 0 or more.</exception>
    public void Load(SavedRow row) => Init(new SaveData
    {
        level = row.GetLevel(LevelColumn),
        progress = row.GetLevel(ProgressColumn),
    });

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, LevelColumn, Saved.level);
        recorder.AddParamData(Table, ProgressColumn, Saved.progress);
    }
}
