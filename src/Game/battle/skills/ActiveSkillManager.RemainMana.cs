namespace Game.Battle.Skills;

public sealed partial class ActiveSkillManager
{
    /// <summary>What mana listeners hear.</summary>
    /// <param name="mp">The current mana.</param>
    /// <param name="remain">The current mana over the maximum.</param>
    public readonly record struct RemainMana(double mp, float remain);
}
