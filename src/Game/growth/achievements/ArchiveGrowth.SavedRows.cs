using System.Text.Json.Nodes;
using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Achievements;

// The saved row is kept as read at start until this model is built on it.
public partial class ArchiveGrowth : ISavedRowReader
{
    /// <summary>The BattlePass row as read at start; null before it was handed over.</summary>
    public JsonNode? SavedRow { get; private set; }

    /// <summary>Takes the BattlePass row as read at start.</summary>
    public void Init(JsonNode? row) => SavedRow = row;

    /// <inheritdoc/>
    public TableName Table => TableName.BattlePass;

    /// <summary>Keeps the BattlePass row as read at start.</summary>
    public void Load(SavedRow row) => Init(row.Node);
}
