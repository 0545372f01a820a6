/*
 * Pins down the nine-step evolution track: what a try costs, when it succeeds, which bonuses a
 * position gives, and which saved states and charts are refused. The tests that evolve load a
 * generated chart and a position through Start, call TryEvolve, and compare its outputs with the
 * model and with the bonuses on the shared Statistics sheet. Chart values encode their own level
 * and step, so a wrong row or column shows in the number itself. Tests about the draw seed the
 * shared GameRandom and run a second generator from the same seed beside it.
 */
using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Growth.Evolution;
using Game.Tests.Fixtures;
using static Game.Growth.Evolution.EvolutionGrowth;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Growth.Evolution;

public sealed class EvolutionGrowthTests : IDisposable
{
    private static readonly string[] Ups = ["upCondition", "upHP", "upPower", "upDamage", "upNormalAP", "upCriAP", "upSuperAP", "upPhysicsAP", "upSkillAP"];
    private static readonly string[] Costs = ["costCondition", "costHP", "costPower", "costDamage", "costNormalAP", "costCriAP", "costSuperAP", "costPhysicsAP", "costSkillAP"];

    /// <summary>
    /// Field initializers run in textual order, so the world is built before EvolutionGrowth.Get is
    /// called on the next line.
    /// </summary>
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().Build();
    private readonly EvolutionGrowth _evolution = EvolutionGrowth.Get();

    public void Dispose() => _world.Dispose();

    // Row 0: every step's chance; level L: step t is worth L × 100 + t and costs L × 10 + t stones.
    private static ChartRows Chart(int levels, params int[] chances) => ChartRows.Parse("Evolution",
        "[" + string.Join(",", Enumerable.Range(0, levels + 1).Select(level => "{" + string.Join(",", Enumerable.Range(0, 9).Select(k =>
            level == 0 ? $"\"{Ups[k]}\":\"0\",\"{Costs[k]}\":\"{(chances.Length > k ? chances[k] : 100)}\""
                       : $"\"{Ups[k]}\":\"{level * 100 + k + 1}\",\"{Costs[k]}\":\"{level * 10 + k + 1}\"")) + "}")) + "]");

    /// <summary>
    /// Listed in the column order of Ups, so index k holds the bonus of step k + 1 and can be
    /// compared with a chart row directly.
    /// </summary>
    private static double[] Bonuses()
    {
        var s = Statistics.Get;
        return [s.AddHp_Evolution._value, s.XHp_Evolution, s.AddAp_Evolution._value, s.XDamage_Evolution, s.XNormalDmg_Evolution,
            s.XCritDmg_Evolution, s.XSuperDmg_Evolution, s.XPhysicDmg_Evolution, s.XSkillDmg_Evolution];
    }

    /// <summary>
    /// The chart goes in before the position because Init resolves the position against it:
    /// progress 9 moves on to the next level only where the chart has one. Chances left out default
    /// to 100, which makes each affordable try succeed.
    /// </summary>
    private void Start(int levels, int level, int progress, params int[] chances)
    {
        _evolution.LoadChart(Chart(levels, chances));
        _evolution.Init(new SaveData { level = level, progress = progress });
    }

    [Fact]
    public void A_new_track_has_every_bonus_at_0_and_a_first_success_lifts_only_the_first_step()
    {
        Start(levels: 3, level: 1, progress: 0);
        Assert.All(Bonuses(), bonus => Assert.Equal(0, bonus));

        // Level 1, step 1 costs 1 × 10 + 1 = 11, so the 11 stones offered are exactly enough.
        Assert.True(_evolution.TryEvolve(11, out var consumed, out var level, out var progress));

        Assert.Equal((11UL, 1, 1), (consumed, level, progress));
        Assert.Equal([101, 0, 0, 0, 0, 0, 0, 0, 0], Bonuses());
        Assert.Equal((1, 1), ((int)_world.Store.Pending(TableName.Growth2)["ELv"]!, (int)_world.Store.Pending(TableName.Growth2)["EPg"]!));
    }

    [Fact]
    public void The_ninth_step_below_the_last_level_starts_the_next_level_and_the_bonuses_keep_the_level_just_completed()
    {
        // Progress counts the steps done in the current level, so 8 leaves only the ninth, priced
        // 1 × 10 + 9 = 19. Completing it gives level 2 with progress 0, while the sheet still
        // holds the level 1 row, 101 to 109, because no step of level 2 is done yet.
        Start(levels: 3, level: 1, progress: 8);

        Assert.True(_evolution.TryEvolve(1000, out var consumed, out var level, out var progress));

        Assert.Equal((19UL, 2, 0), (consumed, level, progress));
        Assert.Equal([101, 102, 103, 104, 105, 106, 107, 108, 109], Bonuses());
        Assert.Equal((21UL, 100), (_evolution.GetCost, _evolution.GetChance(1)));
    }

    [Fact]
    public void Tries_succeed_exactly_when_the_draw_is_below_the_steps_chance_in_per_mille_and_a_failure_changes_nothing()
    {
        const ulong seed = 31;
        GameRandom.UseSeed(seed);
        // Starts from the same seed as the shared generator and draws once per try, so it predicts
        // each result only while TryEvolve makes exactly one draw per affordable try.
        var replay = new GameRandom(seed);
        // 200 tries can complete at most 200 of the 900 steps, so the track cannot end inside the
        // loop and each try has a price and a draw.
        Start(levels: 100, level: 1, progress: 0, chances: [35, 35, 35, 35, 35, 35, 35, 35, 35]);
        Assert.Equal(35, _evolution.GetChance(1));
        var (successes, failures) = (0, 0);

        for (var i = 0; i < 200; i++)
        {
            // Taken before the try, because the price belongs to the step being attempted and a
            // failure must leave all three parts as they were.
            var before = (_evolution.Level, _evolution.Progress, string.Join(",", Bonuses()));
            var evolved = _evolution.TryEvolve(ulong.MaxValue, out var consumed, out _, out _);

            // A chance of 35 percent is 350 per mille: draws 0 to 349 succeed and 350 to 999 fail.
            Assert.Equal(replay.Next(0, 1000) < 350, evolved);
            Assert.Equal((ulong)(before.Item1 * 10 + before.Item2 + 1), consumed);
            if (evolved) successes++;
            else
            {
                failures++;
                Assert.Equal(before, (_evolution.Level, _evolution.Progress, string.Join(",", Bonuses())));
            }
        }
        // About 200 × 0.35 = 70 successes are expected. The range also proves that both outcomes
        // occurred, so neither branch above went untested.
        Assert.InRange(successes, 50, 90);
        Assert.Equal(200, successes + failures);
    }

    [Fact]
    public void Too_few_stones_refuse_the_try_without_a_draw()
    {
        const ulong seed = 5;
        GameRandom.UseSeed(seed);
        Start(levels: 3, level: 2, progress: 4);

        Assert.False(_evolution.TryEvolve(24, out var consumed, out _, out _));

        // Level 2 with progress 4 is about to try step 5, priced 2 × 10 + 5 = 25. The price is
        // reported even though the try was refused for being one stone short.
        Assert.Equal(25UL, consumed);
        Assert.False(_evolution.Evolvable(24));
        Assert.True(_evolution.Evolvable(25));
        // The shared generator still yields the first number of its seed, which shows that the
        // refused try used up no draw.
        Assert.Equal(new GameRandom(seed).Next(0, 1000), GameRandom.Shared.Next(0, 1000));
    }

    [Fact]
    public void At_the_last_level_the_ninth_step_ends_the_track_with_no_price_chance_or_value_left()
    {
        const ulong seed = 9;
        GameRandom.UseSeed(seed);
        Start(levels: 2, level: 2, progress: 8);
        Assert.True(_evolution.TryEvolve(1000, out _, out var level, out var progress));
        Assert.Equal((2, 9), (level, progress));
        var afterLast = new GameRandom(seed);
        // Skips the one draw of the successful try above, since a draw is made even at a chance of
        // 100. The last assertion then shows that the refused try after the end drew nothing.
        afterLast.Next(0, 1000);

        Assert.False(_evolution.HasNextStep);
        Assert.Equal((0UL, 0, 0.0), (_evolution.GetCost, _evolution.GetChance(10), _evolution.GetIncrease(3, 1)));
        Assert.False(_evolution.Evolvable(ulong.MaxValue));
        Assert.False(_evolution.TryEvolve(ulong.MaxValue, out var consumed, out level, out progress));
        Assert.Equal((0UL, 2, 9), (consumed, level, progress));
        Assert.Equal([201, 202, 203, 204, 205, 206, 207, 208, 209], Bonuses());
        Assert.Equal(afterLast.Next(0, 1000), GameRandom.Shared.Next(0, 1000));
    }

    /// <summary>
    /// With three levels, 2/9 becomes 3/0, but 3/9 stays because there is no level 4 to move to; a
    /// level that is only partly done is left alone.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 3, 0)]
    [InlineData(3, 9, 3, 9)]
    [InlineData(2, 4, 2, 4)]
    public void A_level_saved_complete_below_the_last_level_continues_at_the_next_levels_first_step(int savedLevel, int savedProgress, int level, int progress)
    {
        Start(levels: 3, level: savedLevel, progress: savedProgress);

        Assert.Equal((level, progress), (_evolution.Level, _evolution.Progress));
    }

    [Theory]
    [InlineData("0", "0", "ELv", "expected a level from 1 to 3, got 0")]
    [InlineData("4", "0", "ELv", "expected a level from 1 to 3, got 4")]
    [InlineData("1", "10", "EPg", "expected a progress from 0 to 9, got 10")]
    public void A_saved_state_the_chart_does_not_have_is_refused_naming_table_and_key(string level, string progress, string key, string problem)
    {
        _evolution.LoadChart(Chart(3));

        var error = Assert.Throws<SavedRowException>(() =>
            _evolution.Load(new SavedRow(TableName.Growth2, new JsonObject { ["ELv"] = level, ["EPg"] = progress })));

        Assert.Equal($"Growth2 column \"{key}\": {problem}", error.Message);
    }

    /// <summary>
    /// Zero levels leave only the chance row, so the error points at the missing row 1. In the
    /// second case only the first step gets 101, which is why costCondition is the column named.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "Evolution row 1: expected the chance row and at least one level, got 1 rows")]
    [InlineData(2, 101, "Evolution row 0 column \"costCondition\": expected a chance from 0 to 100 percent, got 101")]
    public void A_chart_without_a_level_or_with_a_chance_above_100_is_refused_and_the_chart_held_stays(int levels, int chance, string message)
    {
        _evolution.LoadChart(Chart(3));

        var error = Assert.Throws<ChartFormatException>(() => _evolution.LoadChart(Chart(levels, chance)));

        Assert.Equal(message, error.Message);
        // Still the three levels loaded first: a refused chart must not replace the one in use.
        Assert.Equal(3, _evolution.MaxLevel);
    }
}
