/*
 * Checks when AutoCheckSchedule reports its timed checks as due, on made-up times so that no test
 * has to wait. Each test builds a schedule, starts it with Begin at a fixed moment and passes
 * later moments to Tick, whose returned flags name the checks to run now. RunTicks plays a long
 * stretch in 20-second steps, while the boundary and clock-jump tests call Tick directly.
 */
using Game.StartUp.Connection;

namespace Game.Tests.StartUp.Connection;

public class AutoCheckScheduleTests
{
    private static readonly DateTime Start = new(2025, 3, 1, 9, 0, 0);

    /// <summary>
    /// The first tick comes 20 seconds after Start, and a tick exactly at until is still played.
    /// Ticks that return None are dropped.
    /// </summary>
    private static List<(TimeSpan At, AutoCheckDue Due)> RunTicks(AutoCheckSchedule schedule, TimeSpan until)
    {
        var fired = new List<(TimeSpan, AutoCheckDue)>();
        for (var at = TimeSpan.FromSeconds(20); at <= until; at += TimeSpan.FromSeconds(20))
        {
            var due = schedule.Tick(Start + at);
            if (due != AutoCheckDue.None) fired.Add((at, due));
        }
        return fired;
    }

    [Theory]
    [InlineData(AutoCheckDue.Save, 8 * 60 + 20, 8)]
    [InlineData(AutoCheckDue.Ranks, 20 * 60 + 20, 20)]
    [InlineData(AutoCheckDue.Mail, 60 * 60 + 20, 40)]
    [InlineData(AutoCheckDue.Inquiries, 2 * 3600 + 20, 120)]
    public void Each_check_first_fires_at_the_tick_after_its_interval_then_repeats(AutoCheckDue check, int firstSeconds, int everyMinutes)
    {
        var schedule = new AutoCheckSchedule(checkMinute: 8, postcheckMinute: 20);
        schedule.Begin(Start);

        // Five hours give Inquiries two firings, at 2:00:20 and 4:00:40. With a single firing Zip
        // would yield no pair, and Assert.All would pass without checking any gap.
        var times = RunTicks(schedule, TimeSpan.FromHours(5)).Where(f => f.Due.HasFlag(check)).Select(f => f.At).ToList();

        Assert.Equal(TimeSpan.FromSeconds(firstSeconds), times[0]);
        // Due times count from the tick that ran the check; ticks are 20 s apart, so the next one falls one tick
        // after the interval once more.
        Assert.All(times.Zip(times.Skip(1)), pair =>
            Assert.Equal(TimeSpan.FromMinutes(everyMinutes) + TimeSpan.FromSeconds(20), pair.Second - pair.First));
    }

    [Fact]
    public void Nothing_is_due_exactly_at_the_due_time()
    {
        var schedule = new AutoCheckSchedule(8, 20);
        schedule.Begin(Start);

        // The comparison is strict: one DateTime tick, 100 ns, past the eight minutes is enough to
        // fire.
        Assert.Equal(AutoCheckDue.None, schedule.Tick(Start.AddMinutes(8)));
        Assert.Equal(AutoCheckDue.Save, schedule.Tick(Start.AddMinutes(8).AddTicks(1)));
    }

    [Fact]
    public void A_clock_jump_runs_each_due_check_once_and_counts_on_from_the_late_tick()
    {
        var schedule = new AutoCheckSchedule(8, 20);
        schedule.Begin(Start);
        var late = Start.AddMinutes(30);

        // Thirty minutes cover three save intervals, yet the flag comes back once and SaveCount
        // moves only from -1 to 0.
        Assert.Equal(AutoCheckDue.Save | AutoCheckDue.Ranks, schedule.Tick(late));
        Assert.Equal(AutoCheckDue.None, schedule.Tick(late.AddSeconds(20)));
        Assert.Equal(0, schedule.SaveCount);
        Assert.Equal(late.AddMinutes(8), schedule.NextSave);
        Assert.Equal(late.AddMinutes(20), schedule.NextRanks);
    }

    [Fact]
    public void The_save_counter_starts_below_zero_and_counts_every_autosave()
    {
        var schedule = new AutoCheckSchedule(8, 20);
        schedule.Begin(Start);
        Assert.Equal(-1, schedule.SaveCount);

        RunTicks(schedule, TimeSpan.FromMinutes(30));

        // Saves fire at 8:20, 16:40 and 25:00, and three steps up from -1 give 2.
        Assert.Equal(2, schedule.SaveCount);
    }
}
