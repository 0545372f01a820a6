using static Game.Platform.BackendVQConstants;

namespace Game.Core.Saving;

/// <summary>
/// A model that takes its state from its saved table's row as the start-up read kept it. The saved-data loader
/// hands every reader its row once per run, in the order it fixes.
/// </summary>
public interface ISavedRowReader
{
    /// <summary>The table the model's columns are saved in.</summary>
    TableName Table { get; }

    /// <summary>Takes the model's state from its table's row.</summary>
    /// <exception cref="FormatException">A column does not read; the message names the table and the column.</exception>
    void Load(SavedRow row);
}
