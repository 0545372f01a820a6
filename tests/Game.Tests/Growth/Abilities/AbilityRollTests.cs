/*
 * Drives the ability model through its dice roll, its choice of applied preset and the stat totals
 * that follow from it. Each test loads presets into an AbilityWorld, whose three tiers cost 10, 20
 * and 30 stones, calls RollDice or SelectPreset, and then reads the line back with FindAbility or
 * the totals from Statistics. Expected rolls come from a second GameRandom with the same seed, so
 * the comparison holds only while both generators are asked for the same ranges in the same order.
 */
using Game.Core.Stats;
using Game.Core.Values;
using Game.Growth.Abilities;
using static Game.Growth.Abilities.AbilityGrowth;

namespace Game.Tests.Growth.Abilities;

public sealed class AbilityRollTests : IDisposable
{
    /// <summary>
    /// Shared by the world and the replay generators; a replay must start from this value to yield
    /// the draws the model makes.
    /// </summary>
    private const ulong Seed = 20261229;
    /// <summary>
    /// Three lines of quality 0, which are open but not rolled yet; a quality of -1 would make a
    /// line closed.
    /// </summary>
    private const string ThreeOpen = "[[0,0,0],[0,0,0],[0,0,0]]";
    private readonly AbilityWorld _world = new(Seed);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The chances 1, 4, 15, 30 and 50 add up from quality 5 downwards to the thresholds 10, 50,
    /// 200, 500 and 1000. Each pair of cases sits at both ends of one band: 9 is still below 10 and
    /// gives quality 5, while 10 falls through to the next threshold and gives 4.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(9, 5)]
    [InlineData(10, 4)]
    [InlineData(49, 4)]
    [InlineData(50, 3)]
    [InlineData(199, 3)]
    [InlineData(200, 2)]
    [InlineData(499, 2)]
    [InlineData(500, 1)]
    [InlineData(999, 1)]
    public void A_draw_below_1000_takes_the_first_quality_whose_threshold_it_is_below(int draw, int quality)
    {
        Assert.Equal(quality, _world.Abilities.QualityOf(draw));
    }

    [Fact]
    public void With_a_fixed_seed_each_roll_draws_the_quality_then_the_ability_and_the_odds_are_the_charts()
    {
        _world.LoadAll(ThreeOpen);
        var replay = new GameRandom(Seed);
        var qualities = new int[6];
        var abilities = new int[9];
        const int rolls = 100_000;

        for (var i = 0; i < rolls; i++)
        {
            Assert.True(_world.Abilities.RollDice(1, 2, 30, out var cost, out var quality, out var ability));
            // Exact values are compared for the first 50 rolls; the counts below cover the whole
            // run. The replay must draw quality before ability, as swapping the two would shift
            // each later number.
            if (i < 50)
            {
                var draw = replay.Next(0, 1000);
                Assert.Equal((30UL, _world.Abilities.QualityOf(draw), replay.Next(1, 9)), (cost, quality, ability));
            }
            qualities[quality]++;
            abilities[ability]++;
        }

        double[] odds = [0, 0.50, 0.30, 0.15, 0.04, 0.01];
        for (var q = 1; q <= 5; q++) Assert.InRange(qualities[q] / (double)rolls, odds[q] - 0.005, odds[q] + 0.005);
        // Eight abilities with equal odds give 0.125 each, and the range allows 0.005 either way.
        // Index 0 is skipped because abilities count from 1.
        Assert.All(abilities.Skip(1), count => Assert.InRange(count / (double)rolls, 0.120, 0.130));
        Assert.Equal(0, abilities[0]);
    }

    [Fact]
    public void A_roll_paid_exactly_succeeds_and_one_without_the_stones_or_on_a_closed_line_draws_and_changes_nothing()
    {
        // Tier 1 is open, and its saved lock is dropped because the line has no roll yet. Tier 2
        // has no saved line and so stays closed, which refuses the roll whatever the stones; the
        // cost is reported in both refusals.
        _world.LoadAll("[[0,0,0],[0,0,1]]");
        var replay = new GameRandom(Seed);

        Assert.False(_world.Abilities.RollDice(0, 1, 19, out var cost, out _, out _));
        Assert.Equal(20UL, cost);
        Assert.False(_world.Abilities.RollDice(0, 2, ulong.MaxValue, out cost, out _, out _));
        Assert.Equal(30UL, cost);
        Assert.Equal(new AbilitySet(0, 0, 0), _world.Abilities.FindAbility(0, 1));

        Assert.True(_world.Abilities.RollDice(0, 1, 20, out _, out var quality, out var ability));
        // The replay is still at its first draw, so a match here shows that the two refused rolls
        // took no random number.
        Assert.Equal((_world.Abilities.QualityOf(replay.Next(0, 1000)), replay.Next(1, 9)), (quality, ability));
        Assert.Equal(new AbilitySet(quality, ability, 0), _world.Abilities.FindAbility(0, 1));
    }

    [Fact]
    public void A_roll_of_the_applied_preset_reaches_the_stat_sheet_and_one_of_another_preset_only_its_line()
    {
        // Preset 0: tier 0 holds ability 1 (flat attack) of quality 2, tier 1 ability 3 (all damage) of quality 5.
        _world.Load(["[[2,1,0],[5,3,0],[0,0,0]]", ThreeOpen, ThreeOpen, ThreeOpen, ThreeOpen]);
        var sheet = Statistics.Get;
        // The points are 100 + 20 + 1 = 121 for the flat attack and 200 + 50 + 3 = 253 for all
        // damage.
        Assert.Equal((AbilityWorld.Point(0, 2, 1), AbilityWorld.Point(1, 5, 3)), (sheet.AddAP_Ability._value, sheet.XDamage_Ability));

        Assert.True(_world.Abilities.RollDice(3, 2, 30, out _, out var quality, out var ability));
        Assert.Equal(new AbilitySet(quality, ability, 0), _world.Abilities.FindAbility(3, 2));
        Assert.Equal((AbilityWorld.Point(0, 2, 1), AbilityWorld.Point(1, 5, 3)), (sheet.AddAP_Ability._value, sheet.XDamage_Ability));

        _world.Abilities.SelectPreset(3);
        // The applied preset now has one rolled line, in tier 2. Flat attack is non-zero only if
        // that roll gave ability 1, for example 300 + 30 + 1 = 331 at quality 3; otherwise preset
        // 0's 121 must be gone.
        Assert.Equal(ability == 1 ? AbilityWorld.Point(2, quality, 1) : 0, sheet.AddAP_Ability._value);
    }

    [Fact]
    public void The_applied_preset_sums_its_lines_by_type_up_to_the_first_closed_tier()
    {
        // Tier 1 closed while tier 2 is open: only tier 0 counts. The types of a block run baseAP, criDam, dam,
        // skillDam, norDam, bossDam, baseHP, maxHP.
        _world.LoadAll("[[3,7,0],[-1,0,0],[4,7,0]]");
        // Tier 0 gives 100 + 30 + 7 = 137. Tier 2 has the same ability type, so a sum that went
        // past the closed tier would show up in this same total.
        Assert.Equal(AbilityWorld.Point(0, 3, 7), Statistics.Get.AddHp_Ability._value);

        _world.LoadAll("[[1,2,0],[2,2,1],[5,8,0]]");
        var sheet = Statistics.Get;
        // Two lines of one type add up: 112 from tier 0 and 222 from tier 1 make 334. The lock on
        // tier 1 does not keep it out of the sum.
        Assert.Equal(AbilityWorld.Point(0, 1, 2) + AbilityWorld.Point(1, 2, 2), sheet.XCritDmg_Ability);
        Assert.Equal(AbilityWorld.Point(2, 5, 8), sheet.XHp_Ability);
        Assert.Equal((0, 0.0, 0.0, 0.0, 0.0, 0.0), (sheet.AddHp_Ability._value, sheet.XDamage_Ability, sheet.XSkillDmg_Ability,
            sheet.XNormalDmg_Ability, sheet.XDmgToBoss_Ability, sheet.AddAP_Ability._value));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void A_preset_outside_0_to_4_is_not_applied(int index)
    {
        _world.LoadAll(ThreeOpen, selected: 2);
        // Spends any flag left by loading, so the same call at the end answers for SelectPreset
        // alone.
        _world.SavesWholeRow();

        _world.Abilities.SelectPreset(index);

        Assert.Equal(2, _world.Abilities.SelectedPreset);
        Assert.False(_world.SavesWholeRow());
    }
}
