/*
 * Checks how awakening bonuses become display lines: one numbered line per awakening, in chart
 * order, and an empty list for a skill without awakening rows.
 */
using Game.Battle.Skills;
using Game.Gear.Skills;
using Game.Gear.Skills.UI;

namespace Game.Tests.Gear.Skills.UI;

public sealed class SkillAwakenTextTests
{
    [Fact]
    public void Each_awakening_gets_a_line_of_the_parts_its_kind_gives_and_a_skill_the_chart_lacks_none()
    {
        var w = new SkillWorld();

        Assert.Equal(["1각성: 스킬 피해 +10% · 최대 체력 +2% · 기본 공격 피해 +1%", "2각성: 스킬 피해 +20% · 최대 체력 +9% · 기본 공격 피해 +14%"],
            SkillTexts.AwakenLines(w.Skills.GetAwakenBonuses(SkillType.SoulDefence)));
        // The mana part comes first when present; SoulDefence above has none, so its lines begin
        // with skill damage.
        Assert.Equal("1각성: 마나 소모 -12% · 스킬 피해 +15% · 최대 체력 +5% · 기본 공격 피해 +6%",
            SkillTexts.AwakenLines(w.Skills.GetAwakenBonuses(SkillType.IronWill))[0]);
        Assert.Empty(SkillTexts.AwakenLines(w.Skills.GetAwakenBonuses(SkillType.StoneRain)));
    }

    /// <summary>
    /// A default bonus is zero in all its parts, so the line needs its own wording instead of
    /// ending after the number.
    /// </summary>
    [Fact]
    public void An_awakening_without_a_bonus_says_so_and_fractions_read_as_plain_decimals() =>
        Assert.Equal(["1각성: 효과 없음", "2각성: 스킬 피해 +12.5%"],
            SkillTexts.AwakenLines([default, new SkillGrowth.AwakenBonus(0, 12.5, 0, 0)]));
}
