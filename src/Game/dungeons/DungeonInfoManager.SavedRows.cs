using System.Text.Json.Nodes;

namespace Game.Dungeons;

// The saved row is kept as read at start until this model is built on it.
public sealed partial class DungeonInfoManager
{
    /// <summary>The Dungeon row as read at start; null before it was handed over.</summary>
    public JsonNode? SavedRow { get; private set; }

    /// <summary>Takes the Dungeon row as read at start.</summary>
    public void LoadDungeonData(JsonNode? row) => SavedRow = row;
}
