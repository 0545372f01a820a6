using Engine.Core;

namespace Game.Battle.Skills;

public sealed partial class SkillActivator
{
    /// <summary>Which object serves a skill.</summary>
    /// <param name="type">The skill.</param>
    /// <param name="skill">Its object.</param>
    public sealed record Skill(SkillType type, GameObject? skill);
}
