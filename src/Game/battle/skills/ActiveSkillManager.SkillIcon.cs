namespace Game.Battle.Skills;

public sealed partial class ActiveSkillManager
{
    /// <summary>The icon of a skill.</summary>
    /// <param name="type">The skill.</param>
    /// <param name="sprite">Its icon.</param>
    public sealed record SkillIcon(SkillType type, Engine.Rendering.Sprite sprite);
}
