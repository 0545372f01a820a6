using System.Text.Json.Nodes;
using Game.Data;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Costumes;

// The model reads its own keys (selected items and unlock masks) from table Growth2; until it is built on them the row is kept.
public sealed partial class CostumeData
{
    /// <summary>The Growth2 row as read at start; null before <see cref="Init"/>.</summary>
    public JsonNode? SavedRow { get; private set; }

    /// <summary>Takes its keys from the Growth2 row the start-up read kept.</summary>
    public void Init() => SavedRow = UDsL.Current?.LoadData(TableName.Growth2);
}
