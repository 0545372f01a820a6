/*
 * Covers skill summons paid with gems, tickets, ads and the free reward draws. Paid draws add
 * experience to the skill track, and each level filled adds reward draws to a waiting count.
 * Reward draws spend that whole count at once, use their own odds and add neither experience nor
 * pass progress. Observers of the track and of the waiting count are checked through recorders.
 */
using SkillType = Game.Battle.Skills.SkillType;
using Game.Gear.Skills;
using Game.Gear.Summon;
using Game.Growth.Achievements;
using Game.Tests.Core;
using static Game.Battle.Skills.SkillType;

namespace Game.Tests.Gear.Summon;

/// <summary>Skill summons with a fixed seed: the cards drawn, the skill track's levels and the free reward draws.</summary>
public sealed class SkillSummonTests
{
    /// <summary>
    /// Expected cards in draw order; the reward list below continues the same random sequence, so
    /// it holds only after these 35 draws.
    /// </summary>
    private static readonly SkillType[] Seed7Gems35 =
    [
        StoneRain, MysticSpell, MysticSpell, QuickBoots, FireAura, IronWill, MysticSpell, StoneBolt, ThunderBolt, IceBall,
        HolyShield, StoneRain, Lightning, DevilStorm, ThunderBolt, QuickBoots, MysticSpell, StoneRain, IronWill, MysticSpell,
        Lightning, FireAura, Lightning, MysticSpell, SoulDefence, MysticSpell, WarCry, MysticSpell, Berserker, MysticSpell,
        Berserker, MysticSpell, EternalSoul, Lightning, IronWill,
    ];

    // The next nine draws of the same seed, by the reward odds.
    private static readonly SkillType[] Seed7Rewards9 =
        [BurningAbyss, HealingBreath, SoulDefence, SoulDefence, HealingBreath, QuickBoots, Berserker, StoneRain, Lightning];

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so world, seed and list start fresh
    /// each time.
    /// </summary>
    private readonly SummonWorld _w = new();
    private readonly List<SkillType> _drawn = [];

    /// <summary>
    /// Appends instead of replacing, so the list holds the cards of all summons made in one test.
    /// </summary>
    private void Keep(IReadOnlyList<SkillType> drawn) => _drawn.AddRange(drawn);

    [Fact]
    public void A_35_draw_gem_summon_grants_its_cards_and_the_three_levels_it_fills_grant_their_reward_draws_together()
    {
        _w.Start();
        _w.Wallet.EarnGem(28000);
        var heard = new Recorder<int>("rewards", []);
        _w.Summons.SubscribeSkillReward(heard);
        var track = new Recorder<SommonManager.ExpData>("track", []);
        _w.Summons.SubscribeSkill(track);

        Assert.True(_w.Summons.SommonSkillUsingRuby(35, Keep));

        Assert.Equal(Seed7Gems35, _drawn);
        // Amount is one less than the number of cards drawn: MysticSpell comes up 10 times and
        // leaves an Amount of 9.
        Assert.Equal((ulong)Seed7Gems35.Count(skill => skill == MysticSpell), SkillGrowth.Get().Find(MysticSpell)!.Amount + 1);
        // Reaching level 4 takes 30 of the 35 experience, leaving 5 of the 10 needed next, a fill
        // of 0.5.
        Assert.Equal(new SommonManager.ExpData(4, 5, 10, 0.5f), track.Heard[^1]);
        Assert.Equal((4, 9), (_w.Summons.SkillLevel, _w.Summons.SkillRewardCount));
        Assert.Equal(("4", "9", "5"), (_w.Recorded("S5"), _w.Recorded("S7"), _w.Recorded("S6")));
        // The 0 is the current value handed over on subscribing. The single 9 after it shows that
        // the three levels' rewards are announced together, not level by level.
        Assert.Equal([0, 9], heard.Heard);
        Assert.Equal((0UL, 35UL), (_w.Wallet.Gem, _w.PassSummons));
        Assert.Equal([$"archive {ArchiveGrowth.ArchiveType.SommonSkill} 35"], _w.Journal);
    }

    [Fact]
    public void Reward_draws_spend_every_draw_waiting_by_the_reward_odds_and_count_for_nothing()
    {
        _w.Start();
        _w.Wallet.EarnGem(28000);
        _w.Summons.SommonSkillUsingRuby(35, _ => { });
        // Drops the entry of the paid summon, so the empty journal at the end speaks for the
        // reward draws alone.
        _w.Journal.Clear();

        _w.Summons.SommonSkillUsingReward(Keep);

        Assert.Equal(Seed7Rewards9, _drawn);
        Assert.Equal((0, "0", "5"), (_w.Summons.SkillRewardCount, _w.Recorded("S7"), _w.Recorded("S6")));
        Assert.Equal(35UL, _w.PassSummons);
        Assert.Empty(_w.Journal);
    }

    [Fact]
    public void Reward_draws_never_give_the_epic_band_whatever_the_reward_odds_say()
    {
        _w.Start(row => row["S7"] = 2000);
        // Loads the paid odds, with 30 percent Epic, into the reward row as well. Across 2000
        // draws an Epic card would almost surely appear if that share were honoured.
        _w.Summons.LoadSkillChance(Game.Core.Charts.ChartRows.Parse("SummonSkillChance", SummonWorld.Rows(SummonWorld.SkillOdds)));

        _w.Summons.SommonSkillUsingReward(Keep);

        Assert.Equal(2000, _drawn.Count);
        // The band test relies on the enum order, in which FlameWing to EternalSoul are the Epic
        // skills.
        Assert.DoesNotContain(_drawn, skill => skill is >= FlameWing and <= EternalSoul);
        Assert.Contains(_drawn, skill => skill >= QuickBoots);
    }

    [Fact]
    public void Reward_draws_with_none_waiting_hand_an_empty_list_and_record_none()
    {
        _w.Start();
        var called = false;

        // Turns true only if the callback runs and its list is empty, so a skipped callback fails
        // the test too.
        _w.Summons.SommonSkillUsingReward(drawn => called = drawn.Count == 0);

        Assert.True(called);
        Assert.Equal("0", _w.Recorded("S7"));
    }

    /// <summary>
    /// The bundle sizes match those of equipment, but the prices differ: 9500 for 11 and 280000 for
    /// 360. 27999 is one gem short of 35 draws.
    /// </summary>
    [Theory]
    [InlineData(35, 27999UL, false)]
    [InlineData(11, 9500UL, true)]
    [InlineData(360, 280000UL, true)]
    [InlineData(36, 1000000UL, false)]
    public void Skill_gem_summons_take_11_35_or_360_draws_at_their_prices(int count, ulong gems, bool runs)
    {
        _w.Start();
        _w.Wallet.EarnGem(gems);

        Assert.Equal(runs, _w.Summons.SommonSkillUsingRuby(count, Keep));

        Assert.Equal(runs ? count : 0, _drawn.Count);
        Assert.Equal(runs ? gems - SommonManager.SkillGemPrice(count)!.Value : gems, _w.Wallet.Gem);
    }

    [Fact]
    public void A_skill_ad_draw_uses_one_ad_draw_and_tells_the_reward_observers_before_the_pass_counts()
    {
        _w.Start();
        var order = new List<string>();
        _w.Summons.SubscribeSkillReward(new Recorder<int>("rewards", order));
        _w.World.Events.Subscribe((in SkillsSummoned e) => order.Add($"summoned:{e.Count}"));
        // Subscribing already reports the current reward count, so the list is cleared to keep
        // only what the summon causes.
        order.Clear();

        _w.Summons.SommonSkillUsingAds(Keep);

        Assert.Equal(11, _drawn.Count);
        Assert.Equal((2, "2"), (_w.Summons.RemainSkillAdsCount, _w.Recorded("S12")));
        Assert.Equal(["rewards:2", "summoned:11"], order);
    }

    [Fact]
    public void Skill_ticket_summons_take_one_ticket_a_card()
    {
        _w.Start();
        _w.Wallet.EarnSkillTicket(20);

        // The refused request must spend nothing, since the next one needs all 20 tickets.
        Assert.False(_w.Summons.SommonSkillUsingTicket(21, Keep));
        Assert.True(_w.Summons.SommonSkillUsingTicket(20, Keep));

        Assert.Equal((20, 0UL), (_drawn.Count, _w.Wallet.SkillTicket));
    }
}
