using System.Text.Json.Nodes;
using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Costumes;

// The model reads its own keys (selected items and unlock masks) from table Growth2; until it is built on them the row is kept.
public sealed partial class CostumeData : ISavedRowReader
{
    /// <summary>The Growth2 row as read at start; null before <see cref="Load"/>.</summary>
    public JsonNode? SavedRow { get; private set; }

    /// <inheritdoc/>
    public TableName Table => TableName.Growth2;

    /// <summary>Keeps the Growth2 row as read at start.</summary>
    public void Load(SavedRow row) => SavedRow = row.Node;
}
