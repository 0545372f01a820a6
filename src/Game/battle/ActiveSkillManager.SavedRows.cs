using System.Text.Json.Nodes;

namespace Game.Battle;

// The saved presets are kept as read at start until the skill caster is built on them.
public sealed partial class ActiveSkillManager
{
    /// <summary>Whether <see cref="Init"/> ran this run.</summary>
    public bool IsInit { get; private set; }

    /// <summary>The SkillData row handed to <see cref="LoadSave"/>; null before.</summary>
    public JsonNode? SavedRow { get; private set; }

    /// <summary>Prepares the caster for the saved presets.</summary>
    public void Init() => IsInit = true;

    /// <summary>Takes the SkillData row (presets, selected preset, unlocked slots) as read at start.</summary>
    public void LoadSave(JsonNode? row) => SavedRow = row;
}
