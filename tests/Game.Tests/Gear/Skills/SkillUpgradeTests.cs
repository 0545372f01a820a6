using Game.Battle.Skills;
using Game.Growth.Achievements;
using Game.Growth.Guide;

namespace Game.Tests.Gear.Skills;

/// <summary>Buying skill levels with skill pieces: the check's offer, the two purchases and what they report.</summary>
public sealed class SkillUpgradeTests
{
    private readonly SkillWorld _w = new();

    private (bool Next, int Levels, ulong NextCost, ulong LevelsCost) Check(SkillType type)
    {
        _w.Skills.Upgradable(type, out var next, out var levels, out var nextCost, out var levelsCost);
        return (next, levels, nextCost, levelsCost);
    }

    [Theory]
    // Not owned, at the limit, and short of the next level: no offer at all.
    [InlineData(0, 0, 100000UL, false, 0, 0UL, 0UL)]
    [InlineData(50, 0, 100000UL, false, 0, 0UL, 0UL)]
    [InlineData(10, 0, 109UL, false, 0, 0UL, 0UL)]
    // Exactly the next level; then as many as the balance pays together.
    [InlineData(10, 0, 110UL, true, 1, 110UL, 110UL)]
    [InlineData(10, 0, 345UL, true, 2, 110UL, 230UL)]
    // One level short of the first limit: level 51 is never offered before the first awakening.
    [InlineData(49, 0, 100000UL, true, 1, 500UL, 500UL)]
    // Awakened once: the block from 51 up to the new limit of 100.
    [InlineData(50, 1, 1030UL, true, 2, 510UL, 1030UL)]
    [InlineData(99, 1, 100000UL, true, 1, 1000UL, 1000UL)]
    public void The_check_prices_the_next_level_and_the_levels_the_balance_buys_up_to_the_limit(
        int level, int awaken, ulong pieces, bool next, int levels, ulong nextCost, ulong levelsCost)
    {
        _w.Start((SkillType.Lightning, level, awaken, 0));
        _w.Wallet.EarnSkillPiece(pieces);

        Assert.Equal((next, levels, nextCost, levelsCost), Check(SkillType.Lightning));
    }

    [Fact]
    public void Up_to_the_limit_buys_the_offered_levels_at_their_summed_price_and_reports_them()
    {
        _w.Start((SkillType.Lightning, 10, 0, 0));
        _w.Wallet.EarnSkillPiece(400);
        var offer = Check(SkillType.Lightning);

        _w.Skills.UpgradeLimit(SkillType.Lightning);

        Assert.Equal((13, 400UL - offer.LevelsCost), (_w.Skills.GetLevel(SkillType.Lightning), _w.Wallet.SkillPiece));
        Assert.Equal(
            [$"quest {GuideData.GuideType.ReinforceLightning} 12", $"quest {GuideData.GuideType.ReinforceSkill} 3", $"archive {ArchiveGrowth.ArchiveType.SkillLevel} 3"],
            _w.Journal);
        Assert.True(_w.SavesWholeRow());
    }

    [Fact]
    public void One_level_of_the_passive_raises_its_stat_and_reports_the_passive_quest()
    {
        _w.Start((SkillType.SoulDefence, 4, 0, 0));
        _w.Wallet.EarnSkillPiece(1000);
        Check(SkillType.SoulDefence);

        _w.Skills.UpgradeNext(SkillType.SoulDefence);

        Assert.Equal(5, _w.Skills.GetLevel(SkillType.SoulDefence));
        Assert.Equal(1000UL - SkillWorld.MagicCost(5), _w.Wallet.SkillPiece);
        Assert.Equal(0.05, Game.Core.Stats.Statistics.Get.AddReduceDmg_Passive, 9);
        Assert.Equal(
            [$"quest {GuideData.GuideType.ImprovePassiveSkill} 4", $"quest {GuideData.GuideType.ReinforceSkill} 1", $"archive {ArchiveGrowth.ArchiveType.SkillLevel} 1"],
            _w.Journal);
    }

    [Fact]
    public void Without_a_check_nothing_is_bought()
    {
        _w.Start((SkillType.Lightning, 10, 0, 0));
        _w.Wallet.EarnSkillPiece(1000);

        _w.Skills.UpgradeNext(SkillType.Lightning);
        _w.Skills.UpgradeLimit(SkillType.Lightning);

        Assert.Equal((10, 1000UL), (_w.Skills.GetLevel(SkillType.Lightning), _w.Wallet.SkillPiece));
        Assert.Empty(_w.Journal);
    }

    // The check's offer holds for the level and limit it was made at: after a level is bought it no longer buys,
    // and a check that stops at the limit leaves no old offer behind, so nothing is bought past the limit.
    [Theory]
    [InlineData(48, false)]
    [InlineData(49, true)]
    public void An_offer_left_from_before_a_level_up_never_buys_past_the_limit(int level, bool checkAgain)
    {
        _w.Start((SkillType.Lightning, level, 0, 0));
        _w.Wallet.EarnSkillPiece(100000);
        Check(SkillType.Lightning);
        _w.Skills.UpgradeNext(SkillType.Lightning);
        var (levelBefore, piecesBefore) = (_w.Skills.GetLevel(SkillType.Lightning), _w.Wallet.SkillPiece);
        if (checkAgain) Assert.Equal((false, 0, 0UL, 0UL), Check(SkillType.Lightning));

        _w.Skills.UpgradeLimit(SkillType.Lightning);
        _w.Skills.UpgradeNext(SkillType.Lightning);

        Assert.Equal((levelBefore, piecesBefore), (_w.Skills.GetLevel(SkillType.Lightning), _w.Wallet.SkillPiece));
        Assert.InRange(levelBefore, 49, 50);
    }

    [Fact]
    public void An_offer_the_balance_no_longer_pays_buys_nothing()
    {
        _w.Start((SkillType.Lightning, 10, 0, 0));
        _w.Wallet.EarnSkillPiece(110);
        Check(SkillType.Lightning);
        _w.Wallet.ConsumeSkillPiece(1);

        _w.Skills.UpgradeNext(SkillType.Lightning);
        _w.Skills.UpgradeLimit(SkillType.Lightning);

        Assert.Equal((10, 109UL), (_w.Skills.GetLevel(SkillType.Lightning), _w.Wallet.SkillPiece));
    }

    [Fact]
    public void Bought_levels_are_counted_from_each_skills_first_level()
    {
        _w.Start((SkillType.Lightning, 12, 0, 0), (SkillType.SoulDefence, 1, 0, 0), (SkillType.FlameWing, 60, 1, 0));

        Assert.Equal((11 + 59, 1), (_w.Skills.TotalLevel, _w.Skills.TotalAwakenLevel));
    }
}
