using Game.Battle.Skills;

namespace Game.Gear.Skills;

/// <summary>Spare cards of one skill were dismantled into skill pieces.</summary>
/// <param name="Skill">The skill.</param>
/// <param name="Count">Cards dismantled, at least 1.</param>
public readonly record struct SkillsDismantled(SkillType Skill, ulong Count);
