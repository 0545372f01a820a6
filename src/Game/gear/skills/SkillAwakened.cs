using Game.Battle.Skills;

namespace Game.Gear.Skills;

/// <summary>A skill awakened.</summary>
/// <param name="Skill">The skill.</param>
/// <param name="AwakenLevel">Its new awaken level.</param>
public readonly record struct SkillAwakened(SkillType Skill, int AwakenLevel);
