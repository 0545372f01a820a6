using Game.Battle.Skills;

namespace Game.Gear.Skills;

// Read-outs of single skills and of all of them; none changes anything. A skill the info chart lacks reads as one
// not owned.
public sealed partial class SkillGrowth
{
    /// <summary>The skill's grade.</summary>
    public Grade GetGrade(SkillType type) => Find(type)?.grade ?? Grade.Normal;

    /// <summary>The skill's level; 0 when not owned.</summary>
    public int GetLevel(SkillType type) => Find(type)?.Level ?? 0;

    /// <summary>The skill's awaken level.</summary>
    public int GetAwakenLevel(SkillType type) => Find(type)?.AwakenLevel ?? 0;

    /// <summary>The bonuses of awaken levels 1 and 2 of the skill's kind; none for a skill the info chart lacks.</summary>
    public IReadOnlyList<AwakenBonus> GetAwakenBonuses(SkillType type) => Find(type)?.awakenBonus ?? [];

    /// <summary>The skill's value as a fraction: the damage factor of a cast, the value of a buff or a passive.</summary>
    public double GrowValue(SkillType type) => Find(type)?.GrowValue ?? 0;

    /// <summary>The skill's power in percent at its level (level 1 for a skill not owned).</summary>
    public double GetPower(SkillType type) => Find(type)?.Power ?? 0;

    /// <summary>The skill's cool-down, base mana cost and dismantle yield.</summary>
    public BasicInfo GetBasicInfo(SkillType type) =>
        Find(type) is { } skill ? new BasicInfo(skill.cooltime, skill.manaCost, skill.Dismentle) : default;

    /// <summary>Whether a level can still be bought before the skill's limit.</summary>
    public bool NeedUpgrade(SkillType type) => Find(type)?.NeedUpgrade ?? false;

    /// <summary>Whether the skill can awaken now.</summary>
    public bool Awakable(SkillType type) => Find(type)?.Awakable ?? false;

    /// <summary>
    /// Whether the skill has a spare card to dismantle, with the yield of one card, the spare cards and the yield
    /// of them all; false with three zeros otherwise.
    /// </summary>
    public bool Dismentlable(SkillType type, out ulong onetime, out ulong count, out ulong all)
    {
        (onetime, count, all) = (0, 0, 0);
        if (Find(type) is not { Amount: > 0 } skill) return false;
        (onetime, count, all) = (skill.Dismentle, skill.Amount, Times(skill.Amount, skill.Dismentle));
        return true;
    }

    /// <summary>
    /// Whether some skill of <paramref name="grade"/> (every grade for <see cref="Grade.All"/>) and of
    /// <paramref name="actType"/> (a timed buff counting as active) has a spare card.
    /// </summary>
    public bool DismentableViaGrade(Grade grade, ActivateType actType) =>
        _skillList.Any(s => s.Amount > 0 && (grade == Grade.All || s.grade == grade) && SameKind(s.actType, actType));

    /// <summary>Levels bought over all skills: each owned skill's level less its first.</summary>
    public int TotalLevel => OverSkillTypes(s => s.Level >= 2 ? s.Level - 1 : 0);

    /// <summary>Awakenings taken over all skills.</summary>
    public int TotalAwakenLevel => OverSkillTypes(s => s.AwakenLevel);

    private int OverSkillTypes(Func<Growth, int> value)
    {
        var total = 0;
        for (var t = (int)SkillType.Lightning; t < (int)SkillType.Lightning + Count; t++)
            if (Find((SkillType)t) is { } skill) total += value(skill);
        return total;
    }

    // For dismantling by kind a timed self-buff is one of the cast skills.
    private static bool SameKind(ActivateType a, ActivateType b) => Cast(a) == Cast(b);

    private static ActivateType Cast(ActivateType type) => type == ActivateType.ActiveBurff ? ActivateType.Active : type;

    // Yields of many cards stop at the largest count rather than wrap round.
    private static ulong Times(ulong count, ulong each) => each != 0 && count > ulong.MaxValue / each ? ulong.MaxValue : count * each;
}
