using System.Text.Json.Nodes;
using Game.Data;
using static Game.Data.BackendVQConstants;

namespace Game.Growth;

// The model reads its own keys (C1..C7, C1Level..C7Level, DLevel, HLevel) from table Remains; until it is built on them the row is kept.
public partial class CollectManager
{
    /// <summary>The Remains row as read at start; null before <see cref="Init"/>.</summary>
    public JsonNode? SavedRow { get; private set; }

    /// <summary>Takes its keys from the Remains row the start-up read kept.</summary>
    public void Init() => SavedRow = UDsL.Current?.LoadData(TableName.Remains);
}
