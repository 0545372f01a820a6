/*
 * Follows achievement progress from a reported event to a paid claim and on to the daily and
 * weekly resets. Add feeds the counters, Archive pays a reward and returns the remaining progress,
 * and Refill and RefillWeek clear the daily and weekly entries. The tests share one ArchiveWorld
 * each, compare the gem balance and the observers' log, and read the columns queued for saving
 * through its Saved method. Daily and weekly claims are held until a reset, while repeatable and
 * cumulative ones can be claimed again as progress grows.
 */
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.Achievements;
using Game.Tests.Core;
using static Game.Growth.Achievements.ArchiveGrowth;

namespace Game.Tests.Growth.Achievements;

public sealed class ArchiveClaimTests : IDisposable
{
    private readonly ArchiveWorld _w = new();

    public void Dispose() => _w.Dispose();

    private ArchiveGrowth Book => _w.Book;

    [Fact]
    public void A_daily_claim_pays_once_counts_the_day_and_a_claimed_daily_is_refused_until_the_reset()
    {
        var log = new List<string>();
        Book.SubscribeStatus(ArchiveType.DailyKill, new Recorder<ArchiveStatus>("status", log));
        var need = _w.Need(ArchiveType.DailyKill);
        // One report of kills advances the daily, weekly and cumulative kill counters together,
        // which is why all three are checked further down.
        Book.Add(ArchiveType.Kill, need);
        var gems = Remains.Get.Gem;

        Assert.True(Book.Archive(ArchiveType.DailyKill, out var reward, out var remain));
        Assert.Equal((Book.Need(ArchiveType.DailyKill).reward, need), (reward, remain));
        Assert.Equal(gems + reward, Remains.Get.Gem);
        // A claimed daily is stored as the largest ulong value in place of a count, so the claim
        // survives a restart without a column of its own.
        Assert.Equal("18446744073709551615", _w.Saved(ArchiveType.DailyKill));
        // Claiming a daily also moves two other entries forward by one: the weekly count and the
        // repeatable daily count.
        Assert.Equal((1UL, 1UL), (Book.ArchiveValue(ArchiveType.WeeklyDayCount), Book.ArchiveValue(ArchiveType.DailyCount)));

        Book.Add(ArchiveType.Kill, 5);
        Assert.False(Book.Archive(ArchiveType.DailyKill, out reward, out remain));
        Assert.Equal((0UL, 0UL), (reward, remain));
        Assert.Equal(gems + Book.Need(ArchiveType.DailyKill).reward, Remains.Get.Gem);
        // The entry shows its target and not the stored marker, and the 5 extra kills do not raise
        // it. They still reach the weekly and cumulative counters.
        Assert.Equal((need, ArchiveStatus.Received), (Book.ArchiveValue(ArchiveType.DailyKill), Book.Status(ArchiveType.DailyKill)));
        Assert.Equal(["status:NotEnough", "status:Enough", "status:Received", "status:Received"], log);
        Assert.Equal(need + 5, Book.ArchiveValue(ArchiveType.WeeklyKill));
        Assert.Equal(need + 5, Book.ArchiveValue(ArchiveType.Kill));

        // The daily reset clears the claim and its count but leaves weekly progress as it was.
        Book.Refill();
        Assert.Equal((0UL, ArchiveStatus.NotEnough), (Book.ArchiveValue(ArchiveType.DailyKill), Book.Status(ArchiveType.DailyKill)));
        Assert.Equal((need + 5, 1UL), (Book.ArchiveValue(ArchiveType.WeeklyKill), Book.ArchiveValue(ArchiveType.WeeklyDayCount)));
    }

    [Fact]
    public void A_claimed_weekly_day_count_holds_while_the_repeatable_daily_count_goes_on_and_the_weekly_reset_frees_it()
    {
        var days = _w.Need(ArchiveType.WeeklyDayCount);
        Book.Add(ArchiveType.WeeklyDayCount, days);
        Assert.True(Book.Archive(ArchiveType.WeeklyDayCount, out _, out _));
        Assert.Equal(1UL, Book.ArchiveValue(ArchiveType.WeeklyCount));

        Book.Add(ArchiveType.Clear, _w.Need(ArchiveType.DailyClear));
        // A daily claim would normally advance the weekly day count. That entry is already
        // claimed, so it must stay Received and refuse a second claim, while the repeatable daily
        // count still rises to 1.
        Assert.True(Book.Archive(ArchiveType.DailyClear, out _, out _));
        Assert.Equal(ArchiveStatus.Received, Book.Status(ArchiveType.WeeklyDayCount));
        Assert.False(Book.Archive(ArchiveType.WeeklyDayCount, out _, out _));
        Assert.Equal(1UL, Book.ArchiveValue(ArchiveType.DailyCount));

        Book.RefillWeek();
        Assert.Equal((0UL, ArchiveStatus.NotEnough), (Book.ArchiveValue(ArchiveType.WeeklyDayCount), Book.Status(ArchiveType.WeeklyDayCount)));
        // The weekly reset does not free a claimed daily.
        Assert.Equal(ArchiveStatus.Received, Book.Status(ArchiveType.DailyClear));
    }

    /// <summary>
    /// With a target of 100, 2.5 targets are 250 progress: two whole targets are paid and 50
    /// remain. Exactly one target leaves 0.
    /// </summary>
    [Theory]
    [InlineData(ArchiveType.Clear, 2.5)]
    [InlineData(ArchiveType.Talent, 1)]
    [InlineData(ArchiveType.Kill, 3.2)]
    public void A_repeatable_or_cumulative_claim_pays_every_whole_target_and_keeps_the_remainder(ArchiveType type, double targets)
    {
        var need = _w.Need(type);
        var progress = (ulong)(need * targets);
        Book.Add(type, progress);
        // Counted from the truncated progress and not from the factor, because the cast to ulong
        // drops any fraction.
        var whole = progress / need;

        Assert.True(Book.Archive(type, out var reward, out var remain));

        Assert.Equal((Book.Need(type).reward * whole, progress - whole * need), (reward, remain));
        Assert.Equal((remain, ArchiveStatus.NotEnough), (Book.ArchiveValue(type), Book.Status(type)));
        // Kill is saved as the amount already claimed, for example 300 of 320 with a target of
        // 100; the other two kinds save the remainder.
        var saved = type == ArchiveType.Kill ? whole * need : remain;
        Assert.Equal(saved.ToString(), _w.Saved(type));
        Assert.False(Book.Archive(type, out _, out _));
    }

    [Theory]
    [InlineData(ArchiveType.None)]
    [InlineData((ArchiveType)35)]
    [InlineData(ArchiveType.DailyPlay)]
    [InlineData(ArchiveType.Tier)]
    public void A_claim_below_the_target_or_outside_the_book_changes_and_records_nothing(ArchiveType type)
    {
        // Empties the queue of pending columns, so that the count of 0 at the end speaks for the
        // refused claim alone.
        _w.World.Store.SyncSave();
        var gems = Remains.Get.Gem;

        Assert.False(Book.Archive(type, out var reward, out var remain));

        Assert.Equal((0UL, 0UL, gems), (reward, remain, Remains.Get.Gem));
        Assert.Equal(0, _w.World.Store.Pending(Game.Platform.BackendVQConstants.TableName.BattlePass).Count);
    }

    /// <summary>
    /// These counters are not open to direct reports: DailyKill, for one, advances through Kill.
    /// Adding to them is ignored without an error.
    /// </summary>
    [Theory]
    [InlineData(ArchiveType.DailyKill)]
    [InlineData(ArchiveType.Stage)]
    [InlineData(ArchiveType.Tier)]
    public void Add_takes_only_the_reported_kinds(ArchiveType type)
    {
        Book.Add(type, 50);
        Assert.Equal(0UL, Book.ArchiveValue(type));
    }

    /// <summary>
    /// Grades, main stages and sub stages count from 1, so (2, 3, 5) is 1 × 140 + 2 × 20 + 5 = 185.
    /// The all-zero number must give 0, as subtracting 1 from an unsigned 0 would wrap around.
    /// </summary>
    [Theory]
    [InlineData(2UL, 3UL, 5UL, 185UL)]
    [InlineData(1UL, 1UL, 1UL, 1UL)]
    [InlineData(0UL, 0UL, 0UL, 0UL)]
    public void The_stage_total_counts_140_stages_a_grade_and_20_a_main_stage(ulong grade, ulong main, ulong sub, ulong total) =>
        Assert.Equal(total, StageTotal(new StageNumber(grade, main, sub)));
}
