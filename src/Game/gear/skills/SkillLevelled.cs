using Game.Battle.Skills;

namespace Game.Gear.Skills;

/// <summary>Skill levels were bought: one level, or up to the limit at once.</summary>
/// <param name="Skill">The skill.</param>
/// <param name="Level">Its new level.</param>
/// <param name="Gained">Levels bought.</param>
public readonly record struct SkillLevelled(SkillType Skill, int Level, int Gained);
