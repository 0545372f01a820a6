using System.Text.Json.Nodes;

namespace Game.Gear;

// The saved row is kept as read at start until this model is built on it.
public sealed partial class SkillGrowth
{
    /// <summary>The SkillData row as read at start; null before it was handed over.</summary>
    public JsonNode? SavedRow { get; private set; }

    /// <summary>Takes the SkillData row as read at start.</summary>
    public void Init(JsonNode? row) => SavedRow = row;
}
