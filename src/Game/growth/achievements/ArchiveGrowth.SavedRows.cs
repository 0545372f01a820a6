using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Growth.Achievements;

// The saved row is kept as read at start until this model is built on it.
public partial class ArchiveGrowth
{
    /// <summary>The BattlePass row as read at start; null before it was handed over.</summary>
    public JsonNode? SavedRow { get; private set; }

    /// <summary>Takes the BattlePass row as read at start.</summary>
    public void Init(JsonNode? row) => SavedRow = row;
}
