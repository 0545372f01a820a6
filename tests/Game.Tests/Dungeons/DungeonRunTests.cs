/*
 * Checks the small rules a dungeon run is built on. DungeonRun is started with a start time and a
 * limit, then asked about time or told of an outcome. Time is passed in as a number, so no test
 * waits. SpawnBatches is plain arithmetic that sizes the groups in which foes are spawned and
 * released.
 */
using Game.Dungeons.Runs;

namespace Game.Tests.Dungeons;

/// <summary>The run clock and the first-decided outcome every dungeon mode settles with.</summary>
public sealed class DungeonRunTests
{
    [Theory]
    // Steps: C a clear, F a failure, G giving up; the first one stands.
    [InlineData("C", RunOutcome.Cleared, "C")]
    [InlineData("CF", RunOutcome.Cleared, "C")]
    [InlineData("FC", RunOutcome.Failed, "F")]
    [InlineData("FF", RunOutcome.Failed, "F")]
    [InlineData("GCF", RunOutcome.GivenUp, "G")]
    [InlineData("CG", RunOutcome.Cleared, "C")]
    public void Only_the_first_decided_outcome_is_taken(string steps, RunOutcome outcome, string taken)
    {
        var run = new DungeonRun();
        run.Start(0, 45);
        var accepted = "";

        foreach (var step in steps)
        {
            // Each Try call returns whether it decided the run, so only the first step's letter is
            // collected.
            var took = step switch { 'C' => run.TryClear(), 'F' => run.TryFail(), _ => run.TryGiveUp() };
            if (took) accepted += step;
        }

        Assert.Equal((outcome, taken), (run.Outcome, accepted));
    }

    [Theory]
    [InlineData(10, 45, 54.9, false)]
    [InlineData(10, 45, 55, false)]
    [InlineData(10, 45, 55.001, true)]
    public void The_clock_times_out_only_strictly_past_its_deadline(double start, double limit, double now, bool timedOut)
    {
        var run = new DungeonRun();
        run.Start(start, limit);

        Assert.Equal(timedOut, run.TimedOut(now));
        // The share left is the remaining time over the limit, clamped to 0 to 1: at 54.9 it is
        // 0.1 / 45, and past the deadline 0 instead of a negative share.
        Assert.Equal(Math.Clamp((float)((start + limit - now) / limit), 0, 1), run.TimeShare(now));
    }

    [Fact]
    public void A_decided_or_unstarted_run_never_times_out()
    {
        var unstarted = new DungeonRun();
        var cleared = new DungeonRun();
        cleared.Start(0, 60);
        cleared.TryClear();

        // Time 61 is past the cleared run's deadline of 60, so only its outcome keeps it from
        // timing out.
        Assert.Equal((false, false), (unstarted.TimedOut(1e9), cleared.TimedOut(61)));
    }

    /// <summary>
    /// With a limit of 5, a draw of 9 is cut to 4; with only 2 on standby, a draw of 4 is cut to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 100, 1)]
    [InlineData(4, 5, 100, 4)]
    [InlineData(9, 5, 100, 4)]
    [InlineData(4, 5, 2, 2)]
    [InlineData(3, 5, 0, 0)]
    public void A_wave_batch_holds_at_most_four_and_never_more_than_stand_by(int drawn, int maxSpawnPerFrame, int standby, int size) =>
        Assert.Equal(size, SpawnBatches.WaveBatch(drawn, maxSpawnPerFrame, standby));

    [Theory]
    [InlineData(12, new[] { 5, 5, 2 })]
    [InlineData(10, new[] { 5, 5, 0 })]
    [InlineData(0, new[] { 0 })]
    public void Release_batches_wake_five_at_a_time_up_to_the_list_s_end(int total, int[] batches)
    {
        var (index, sizes) = (0, new List<int>());
        // The expected list only sets how many calls are made. For a total of 10 the third call
        // starts at index 10, the end, and must return 0.
        foreach (var _ in batches)
        {
            var size = SpawnBatches.ReleaseBatch(index, 5, total);
            sizes.Add(size);
            index += size;
        }

        Assert.Equal(batches, sizes);
    }
}
