/*
 * Checks when a skill may awaken, what it costs and which bonuses follow. Each test loads a saved
 * grid through SkillWorld.Start, whose tuples hold skill, level, awaken level and spare cards,
 * then reads the skill model, the Statistics sheet and the journal. Expected figures come from the
 * small charts in SkillWorld, so a change there moves them.
 */
using Game.Battle.Skills;
using Game.Core.Stats;
using Game.Growth.Achievements;
using Game.Tests.Core;

namespace Game.Tests.Gear.Skills;

/// <summary>Awakening at the limit with four spare cards, and what the awakenings add.</summary>
public sealed class SkillAwakeningTests
{
    private readonly SkillWorld _w = new();

    [Fact]
    public void Four_spare_cards_at_the_limit_awaken_the_skill_raise_the_limit_and_lower_the_mana_cost()
    {
        _w.Start((SkillType.Lightning, 50, 0, 4));
        var skill = _w.Skills.Find(SkillType.Lightning)!;
        var cost = new Recorder<double>("cost", []);
        _w.Skills.Subscribe(SkillType.Lightning, cost);
        Assert.Equal((false, true), (_w.Skills.NeedUpgrade(SkillType.Lightning), _w.Skills.Awakable(SkillType.Lightning)));

        _w.Skills.AwakenUpgrade(SkillType.Lightning);

        // The four cards are spent (4 - 4 = 0) and the limit goes from 50 to 100, so level 50 can
        // be upgraded again.
        Assert.Equal((1, 0UL, 100), (skill.AwakenLevel, skill.Amount, skill.LimitLevel));
        Assert.True(_w.Skills.NeedUpgrade(SkillType.Lightning));
        Assert.Equal(20 * 0.9, cost.Heard[^1], 9);
        // Level 50 has a chart power of 100 + 10 * 50 = 600; times 0.01 and the first awakening's
        // 20% bonus that is 7.2.
        Assert.Equal((100 + 10 * 50) * 0.01 * 1.2, _w.Skills.GrowValue(SkillType.Lightning), 9);
        Assert.Equal((3.0, 4.0), (Statistics.Get.XHealth_PromoSkill, Statistics.Get.XNormalDmg_PromoSkill));
        Assert.Equal([$"archive {ArchiveGrowth.ArchiveType.SkillAwakenLevel} 1"], _w.Journal);
        Assert.True(_w.SavesWholeRow());
    }

    /// <summary>
    /// Each row fails one condition: a level below the limit of 50, one card too few, or both
    /// awakenings already used.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 4UL)]
    [InlineData(50, 0, 3UL)]
    // The second awakening is the last: a third would have no bonus row to read.
    [InlineData(150, 2, 4UL)]
    public void Without_the_condition_nothing_awakens(int level, int awaken, ulong spare)
    {
        _w.Start((SkillType.Lightning, level, awaken, spare));

        _w.Skills.AwakenUpgrade(SkillType.Lightning);

        Assert.False(_w.Skills.Awakable(SkillType.Lightning));
        Assert.Equal((awaken, spare), (_w.Skills.GetAwakenLevel(SkillType.Lightning), _w.Skills.Find(SkillType.Lightning)!.Amount));
        Assert.Empty(_w.Journal);
    }

    [Fact]
    public void The_stat_sheet_takes_the_bonus_of_each_skills_own_awaken_level_alone()
    {
        _w.Start((SkillType.IronWill, 120, 2, 0), (SkillType.Lightning, 30, 0, 0));

        // IronWill at awaken level 2 gives only its second row of stats, 11 and 13, not the sums 5
        // + 11 and 6 + 13. Lightning has not awakened and adds nothing.
        Assert.Equal((11.0, 13.0), (Statistics.Get.XHealth_PromoSkill, Statistics.Get.XNormalDmg_PromoSkill));
        // The value and the mana cost add the bonuses of both awakenings; the second lowers no mana.
        Assert.Equal((20 + 120) * 0.01 * (1 + 0.01 * (15 + 30)), _w.Skills.GrowValue(SkillType.IronWill), 9);
        Assert.Equal(60 * 0.88, _w.Skills.Find(SkillType.IronWill)!.ManaCost, 9);
    }
}
