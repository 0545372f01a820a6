namespace Game.Gear.Skills;

/// <summary>The skill screen put a skill into a preset, moved one or took one out.</summary>
/// <param name="Count">The skills in the first preset afterwards.</param>
public readonly record struct SkillsEquipped(int Count);
