using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Guide;

// The guide-quest position in table Remains, read and recorded by the same keys.
public partial class GuidequestManager : ISavedModel
{
    /// <summary>Saved column of whether the current quest is a priority one: any text but <see cref="NotPriority"/>.</summary>
    public const string IsPriorityColumn = "isP";
    /// <summary>The "isP" text of a quest from the main list.</summary>
    public const string NotPriority = "0";
    /// <summary>Saved column of the priority list's index.</summary>
    public const string PriorityIndexColumn = "PIndex";
    /// <summary>Saved column of the main list's index.</summary>
    public const string QuestIndexColumn = "QIndex";
    /// <summary>Saved column of the current quest's progress.</summary>
    public const string TotalColumn = "Total";

    /// <inheritdoc/>
    public TableName Table => TableName.Remains;

    /// <summary>Restores the current quest and its progress through <see cref="Init"/>.</summary>
    /// <exception cref="SavedRowException">A column is missing or does not read.</exception>
    public void Load(SavedRow row) => Init(new SaveData
    {
        isPriority = row.GetText(IsPriorityColumn) != NotPriority,
        qIndex = row.GetLevel(QuestIndexColumn),
        pIndex = row.GetLevel(PriorityIndexColumn),
        total = row.GetInt(TotalColumn),
    });

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, IsPriorityColumn, Saved.isPriority ? "1" : NotPriority);
        recorder.AddParamData(Table, QuestIndexColumn, Saved.qIndex);
        recorder.AddParamData(Table, PriorityIndexColumn, Saved.pIndex);
        recorder.AddParamData(Table, TotalColumn, Saved.total);
    }
}
