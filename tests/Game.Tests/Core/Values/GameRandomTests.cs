/*
 * Checks the seeded generator and the run-wide instance that GameContext.Begin installs. Fixed
 * seeds make the range and spread tests repeatable, so a failure there points to a change in the
 * algorithm and not to chance. The run's generator is static state, so the tests that use it call
 * Begin first.
 */
using Game.Core.Values;
using Game.Platform;

namespace Game.Tests.Core.Values;

public class GameRandomTests
{
    [Fact]
    public void A_fixed_seed_replays_the_same_draws()
    {
        var first = new GameRandom(1234);
        var second = new GameRandom(1234);
        var drawsA = Enumerable.Range(0, 50).Select(_ => first.Next(0, 1000)).ToArray();
        var drawsB = Enumerable.Range(0, 50).Select(_ => second.Next(0, 1000)).ToArray();
        Assert.Equal(drawsA, drawsB);
    }

    [Fact]
    public void Each_run_has_one_generator_seeded_afresh()
    {
        GameContext.Begin();
        var shared = Hidden._RND;
        Assert.Same(shared, GameRandom.Shared);

        GameContext.Begin();
        Assert.NotSame(shared, Hidden._RND);
        Assert.NotEqual(shared.Seed, Hidden._RND.Seed);
    }

    [Fact]
    public void UseSeed_fixes_the_run_generator()
    {
        GameContext.Begin();
        // UseSeed has to follow Begin, because Begin installs a freshly seeded generator.
        GameRandom.UseSeed(99);
        var expected = new GameRandom(99).Next(0, 1000);
        Assert.Equal(99UL, Hidden._RND.Seed);
        Assert.Equal(expected, Hidden._RND.Next(0, 1000));
    }

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(-5, 5)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(0, 3)]
    public void Next_stays_within_the_half_open_range(int min, int max)
    {
        var random = new GameRandom(7);
        for (var i = 0; i < 2000; i++)
        {
            var n = random.Next(min, max);
            // InRange includes both ends, hence max - 1. The row from int.MinValue to int.MaxValue
            // has a width that does not fit in an int.
            Assert.InRange(n, min, max - 1);
        }
    }

    [Fact]
    public void Next_covers_a_small_range_evenly()
    {
        var random = new GameRandom(42);
        var counts = new int[4];
        for (var i = 0; i < 40_000; i++) counts[random.Next(0, 4)]++;
        // Each of the four values is expected 10,000 times, and 5 percent either way is allowed.
        Assert.All(counts, count => Assert.InRange(count, 9_500, 10_500));
    }

    [Fact]
    public void An_empty_range_gives_its_minimum_and_a_reversed_one_is_refused()
    {
        var random = new GameRandom(1);
        Assert.Equal(5, random.Next(5, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(6, 5));
    }
}
