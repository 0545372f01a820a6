/*
 * Covers cards being earned: how they split into ownership and spares, how a new level reaches the
 * stats, and what subscribers are told. Tests load a grid with Start, call EarnSkillCard, then
 * compare the model, the Statistics sheet or the values kept by Recorder sinks.
 */
using Game.Battle.Skills;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Gear.Skills;
using Game.Tests.Core;

namespace Game.Tests.Gear.Skills;

/// <summary>Cards coming in, and what the skill's followers hear.</summary>
public sealed class SkillCardTests
{
    private readonly SkillWorld _w = new();

    /// <summary>
    /// Only an unowned skill turns a card into level 1, so five cards give level 1 and 4 spares. An
    /// owned skill keeps its level and adds them all: 2 + 5 = 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0UL, 1UL, 1, 0UL)]
    [InlineData(0, 0UL, 5UL, 1, 4UL)]
    [InlineData(3, 2UL, 5UL, 3, 7UL)]
    public void The_first_card_owns_the_skill_and_every_further_card_is_a_spare(int level, ulong spare, ulong cards, int levelAfter, ulong spareAfter)
    {
        _w.Start((SkillType.SoulDefence, level, 0, spare));

        _w.Skills.EarnSkillCard(SkillType.SoulDefence, cards);

        Assert.Equal((levelAfter, spareAfter), (_w.Skills.GetLevel(SkillType.SoulDefence), _w.Skills.Find(SkillType.SoulDefence)!.Amount));
        Assert.Empty(_w.Journal);
        Assert.True(_w.SavesWholeRow());
    }

    [Fact]
    public void A_passive_card_feeds_its_stat_and_a_cast_skill_takes_its_value_from_its_level()
    {
        _w.Start();

        _w.Skills.EarnSkillCard(SkillType.RapidStep, 1);
        _w.Skills.EarnSkillCard(SkillType.Lightning, 1);

        // RapidStep's chart holds 2 * k, so level 1 gives 2 * 0.01 = 0.02. Lightning's holds 100 +
        // 10 * k, so its power is 110 and its grown value 1.1.
        Assert.Equal(0.02, Statistics.Get.AddMovingSpeed_Passive, 9);
        Assert.Equal((1.1, 110.0), (_w.Skills.GrowValue(SkillType.Lightning), _w.Skills.GetPower(SkillType.Lightning)));
    }

    [Fact]
    public void Followers_hear_the_skill_at_once_then_every_change_and_every_balance_change()
    {
        _w.Start((SkillType.Lightning, 2, 0, 1));
        var log = new List<string>();
        var cell = new Recorder<SkillGrowth.SkillGrowthData>("cell", log);
        var cost = new Recorder<double>("cost", log);
        _w.Skills.Subscribe(SkillType.Lightning, cell);
        _w.Skills.Subscribe(SkillType.Lightning, cost);

        _w.Skills.EarnSkillCard(SkillType.Lightning, 2);
        _w.Wallet.EarnSkillPiece(7);

        // Both recorders write to one list, so it shows the order across them: one pair from
        // subscribing, one from the cards, one from the wallet, with the cell ahead of the cost in
        // each.
        Assert.Equal(["cell", "cost", "cell", "cost", "cell", "cost"], log.Select(line => line.Split(':')[0]));
        Assert.Equal([new(2, 0, 1, 1.2), new(2, 0, 3, 120), new SkillGrowth.SkillGrowthData(2, 0, 3, 120)], cell.Heard);
        Assert.Equal([20.0, 20.0, 20.0], cost.Heard);
    }

    [Fact]
    public void A_skill_the_info_chart_lacks_reads_as_not_owned_and_takes_no_cards()
    {
        _w.Start();

        // FuryofGod is not among the five skills of the info chart; the cards are dropped without
        // an exception, and subscribing returns the shared empty subscription.
        _w.Skills.EarnSkillCard(SkillType.FuryofGod, 3);

        Assert.Equal((0, 0.0), (_w.Skills.GetLevel(SkillType.FuryofGod), _w.Skills.GrowValue(SkillType.FuryofGod)));
        Assert.Same(Subscription.None, _w.Skills.Subscribe(SkillType.FuryofGod, new Recorder<double>("cost", [])));
    }
}
