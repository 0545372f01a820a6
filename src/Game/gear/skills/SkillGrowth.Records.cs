namespace Game.Gear.Skills;

public sealed partial class SkillGrowth
{
    /// <summary>What one awakening adds, all in percent.</summary>
    /// <param name="xManaReduce">Lowers the skill's mana cost.</param>
    /// <param name="xSkillDmg">Raises the skill's value.</param>
    /// <param name="xHealth">Raises the hero's max health.</param>
    /// <param name="xNormalDmg">Raises the hero's normal-attack damage.</param>
    public readonly record struct AwakenBonus(double xManaReduce, double xSkillDmg, double xHealth, double xNormalDmg);

    /// <summary>What a skill's screen cells are told of it.</summary>
    /// <param name="level">0 when not owned.</param>
    /// <param name="awakenLevel">0, 1 or 2.</param>
    /// <param name="amount">Spare cards.</param>
    /// <param name="growth">The value on subscription, the power on later changes; no screen reads it.</param>
    public readonly record struct SkillGrowthData(int level, int awakenLevel, ulong amount, double growth);

    /// <summary>The chart values of a skill that do not change with its level.</summary>
    /// <param name="cooltime">Seconds between casts.</param>
    /// <param name="manaCost">The mana cost before awakening.</param>
    /// <param name="dismentle">Skill pieces paid for one dismantled card.</param>
    public readonly record struct BasicInfo(double cooltime, double manaCost, ulong dismentle);
}
