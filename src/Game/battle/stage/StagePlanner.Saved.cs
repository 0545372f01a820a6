using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Battle.Stage;

// The stage progress and the day's record in table Remains, read and recorded by the same keys.
public sealed partial class StagePlanner : ISavedModel
{
    /// <summary>The saved column of the stage progress in table Remains.</summary>
    public const string StageColumn = "stage";

    /// <summary>The column of the day's best stage key, written by the stage leaderboard's upload.</summary>
    public const string RecordColumn = "Record";

    /// <inheritdoc/>
    public TableName Table => TableName.Remains;

    /// <summary>
    /// Restores the nine "stage" cells and the day's record. A row without "stage" is a new player's: nothing
    /// cleared, current and highest stage 1-1-1, and that progress is recorded at once; a row without "Record" has 0.
    /// </summary>
    /// <exception cref="SavedRowException">"stage" is not nine integers, or "Record" is not a number.</exception>
    public void Load(SavedRow row)
    {
        var fresh = new StageData();
        var stage = row.Has(StageColumn) ? row.GetIntArray(StageColumn) : null;
        if (stage is not null && stage.Length != fresh.data.Length)
            throw new SavedRowException(Table.ToString(), StageColumn, $"expected {fresh.data.Length} numbers, got {stage.Length}");
        var record = row.Has(RecordColumn) ? row.GetDouble(RecordColumn) : 0;
        Init(stage is null ? fresh : new StageData { data = stage }, record);
        if (stage is null) SaveData();
    }

    /// <summary>Records the nine "stage" cells; the day's record goes to the row with the leaderboard upload instead.</summary>
    public void Write(IPlayerDataRecorder recorder)
    {
        var cells = Cells();
        var data = new int[cells.Length];
        for (var i = 0; i < cells.Length; i++) data[i] = cells[i].GetInt;
        recorder.AddParamData(Table, StageColumn, data);
    }
}
