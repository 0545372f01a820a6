using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Evolution;

// The evolution state in table Growth2, read and recorded by the same keys.
public sealed partial class EvolutionGrowth : ISavedModel
{
    /// <summary>Saved column of the evolution level.</summary>
    public const string LevelColumn = "ELv";
    /// <summary>Saved column of the progress within the level.</summary>
    public const string ProgressColumn = "EPg";

    /// <inheritdoc/>
    public TableName Table => TableName.Growth2;

    /// <summary>Restores the evolution state through <see cref="Init"/>.</summary>
    /// <exception cref="SavedRowException">A column is missing, or names a level the chart does not have or a
    /// progress outside 0 to 9.</exception>
    public void Load(SavedRow row)
    {
        var level = row.GetLevel(LevelColumn);
        if (level < 1 || level > _maxLevel)
            throw new SavedRowException(Table.ToString(), LevelColumn, $"expected a level from 1 to {_maxLevel}, got {level}");
        var progress = row.GetLevel(ProgressColumn);
        if (progress > StepCount)
            throw new SavedRowException(Table.ToString(), ProgressColumn, $"expected a progress from 0 to {StepCount}, got {progress}");
        Init(new SaveData { level = level, progress = progress });
    }

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, LevelColumn, Level);
        recorder.AddParamData(Table, ProgressColumn, Progress);
    }
}
