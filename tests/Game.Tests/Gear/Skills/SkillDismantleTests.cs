/*
 * Checks turning spare cards into skill pieces, singly, all at once and by grade. Tests set the
 * spare counts with Start, call a Dismentle method, then compare the wallet, the cards left and
 * the journal, where quest and archive reports appear in the order sent. The yield comes from
 * SkillWorld's piece chart: 5 for a Magic card and 15 for an Epic one.
 */
using Game.Battle.Skills;
using Game.Gear;
using Game.Gear.Skills;
using Game.Growth.Achievements;
using Game.Growth.Guide;

namespace Game.Tests.Gear.Skills;

/// <summary>Spare cards into skill pieces; the owning card stays, and only dismantled cards are reported.</summary>
public sealed class SkillDismantleTests
{
    private readonly SkillWorld _w = new();

    [Fact]
    public void Dismantling_all_spare_cards_pays_each_cards_yield_and_leaves_the_owning_card()
    {
        _w.Start((SkillType.FlameWing, 3, 0, 7));
        Assert.True(_w.Skills.Dismentlable(SkillType.FlameWing, out var one, out var count, out var all));
        // FlameWing is Epic, so seven spares pay 7 * 15 = 105.
        Assert.Equal((15UL, 7UL, 105UL), (one, count, all));

        _w.Skills.DismentleAll(SkillType.FlameWing);

        Assert.Equal((105UL, 0UL, 3), (_w.Wallet.SkillPiece, _w.Skills.Find(SkillType.FlameWing)!.Amount, _w.Skills.GetLevel(SkillType.FlameWing)));
        Assert.Equal([$"archive {ArchiveGrowth.ArchiveType.Dismentle} 7"], _w.Journal);
        Assert.False(_w.Skills.Dismentlable(SkillType.FlameWing, out _, out _, out _));
    }

    /// <summary>
    /// Both skills are Magic, so one card pays 5 and leaves one of the two spares. The quest report
    /// is expected before the archive report.
    /// </summary>
    [Theory]
    [InlineData(SkillType.SoulDefence, "DimentlePassiveSkill")]
    [InlineData(SkillType.Lightning, "DismentleSkill")]
    public void One_card_of_the_passive_or_the_lightning_counts_for_its_dismantling_quest(SkillType skill, string quest)
    {
        _w.Start((skill, 1, 0, 2));

        _w.Skills.Dismentle(skill);

        var kind = quest == "DismentleSkill" ? GuideData.GuideType.DismentleSkill : GuideData.GuideType.DimentlePassiveSkill;
        Assert.Equal([$"quest {kind} 1", $"archive {ArchiveGrowth.ArchiveType.Dismentle} 1"], _w.Journal);
        Assert.Equal((5UL, 1UL), (_w.Wallet.SkillPiece, _w.Skills.Find(skill)!.Amount));
    }

    [Fact]
    public void Without_a_spare_card_dismantling_pays_reports_and_marks_nothing()
    {
        // Start leaves no mark on the row, so the final SavesWholeRow check shows that none of the
        // three calls set one.
        _w.Start((SkillType.Lightning, 4, 0, 0));

        _w.Skills.Dismentle(SkillType.Lightning);
        _w.Skills.DismentleAll(SkillType.Lightning);
        _w.Skills.DismentleViaGrade(Grade.Magic, SkillGrowth.ActivateType.Active);

        Assert.Equal((0UL, 4), (_w.Wallet.SkillPiece, _w.Skills.GetLevel(SkillType.Lightning)));
        Assert.Empty(_w.Journal);
        Assert.False(_w.SavesWholeRow());
    }

    [Fact]
    public void Dismantling_by_grade_takes_the_timed_buffs_with_the_cast_skills_and_leaves_the_passives()
    {
        // The grid varies both grade and kind: FlameWing and IronWill match the call, RapidStep is
        // Epic but passive, and Lightning is cast but Magic.
        _w.Start((SkillType.FlameWing, 1, 0, 2), (SkillType.IronWill, 1, 0, 3), (SkillType.RapidStep, 1, 0, 4), (SkillType.Lightning, 1, 0, 5));
        Assert.True(_w.Skills.DismentableViaGrade(Grade.Epic, SkillGrowth.ActivateType.Active));
        Assert.True(_w.Skills.DismentableViaGrade(Grade.All, SkillGrowth.ActivateType.ActiveBurff));

        _w.Skills.DismentleViaGrade(Grade.Epic, SkillGrowth.ActivateType.Active);

        var amounts = new[] { SkillType.FlameWing, SkillType.IronWill, SkillType.RapidStep, SkillType.Lightning }.Select(s => _w.Skills.Find(s)!.Amount);
        Assert.Equal([0UL, 0UL, 4UL, 5UL], amounts);
        // Two FlameWing and three IronWill cards make 5 * 15 = 75 pieces. The archive hears of
        // them once per skill, as 2 and then 3, not as a single 5.
        Assert.Equal(5 * 15UL, _w.Wallet.SkillPiece);
        Assert.Equal([$"archive {ArchiveGrowth.ArchiveType.Dismentle} 2", $"archive {ArchiveGrowth.ArchiveType.Dismentle} 3"], _w.Journal);
        Assert.False(_w.Skills.DismentableViaGrade(Grade.Epic, SkillGrowth.ActivateType.Active));
        Assert.True(_w.Skills.DismentableViaGrade(Grade.All, SkillGrowth.ActivateType.Passive));
    }
}
