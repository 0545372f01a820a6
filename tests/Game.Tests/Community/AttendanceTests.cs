/*
 * Tests the 7-day and the 15-day attendance boards through the Attendance object of a backend
 * scene. SetAttendance steps the boards for a given time, SetDayBonus supplies the reward chart,
 * Claim pays a day, and LoadAttendance restores a saved row. Each board is a list of day states: 0
 * is not reached, 1 can be claimed and 2 is claimed. Changes are checked both in memory and in the
 * pending save data, since the two must agree.
 */
using System.Text.Json.Nodes;
using Game.Community;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Tests.StartUp.Connection;
using Game.Windows;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Community;

/// <summary>The two attendance boards: daily steps, claims and the boards read back at start.</summary>
public sealed class AttendanceTests : IDisposable
{
    /// <summary>
    /// Registered under the Attendance key so that a test can see whether that window was opened.
    /// </summary>
    private sealed class PlainWindow : Game.Windows.UI.BackendUIBase;

    /// <summary>
    /// Noon is well past the 05:00 change, so each added day crosses exactly one change and adding
    /// 11 hours crosses none.
    /// </summary>
    private static readonly DateTime Day1 = new(2025, 3, 1, 12, 0, 0);

    private readonly BackendManagerScene _scene = new(windows =>
        BackendManagerScene.AddWindow<PlainWindow>(windows, BackendWIndows.Attendance));

    private Attendance Atd => _scene.Manager.Attendance;

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Days 1 to 7 carry columns for both boards, later days those of the 15-day board alone. The
    /// count parameter goes into the 7-day column of day 2 and nowhere else, so a test can spoil
    /// one cell.
    /// </summary>
    private static ChartRows Chart(int days, string count = "100") => ChartRows.Parse(DayBonusChart.Name,
        "[" + string.Join(",", Enumerable.Range(1, days).Select(d => d <= 7
            ? $$"""{"New7_item":"젬","New7_num":"{{(d == 2 ? count : "10")}}","Refeat15_item":"골드","Refeat15_num":"{{d}}"}"""
            : $$"""{"Refeat15_item":"골드","Refeat15_num":"{{d}}"}""")) + "]");

    /// <summary>
    /// Gives the value queued for the Store table under this key, or null when none is queued.
    /// </summary>
    private JsonNode? Pending(string key) => _scene.Manager.UserDataSaveLoader!.Pending(TableName.Store)[key];

    [Fact]
    public void A_new_account_first_step_makes_day_1_of_both_boards_claimable_badges_and_opens_the_window_and_a_later_step_that_day_advances_nothing()
    {
        // No reward chart has been set here: stepping the boards does not need one, unlike
        // claiming.
        Atd.SetAttendance(Day1);

        Assert.Equal([1, 0, 0, 0, 0, 0, 0], Atd.NewBoard);
        Assert.Equal([1, .. new int[14]], Atd.RepeatBoard);
        Assert.True(_scene.Windows.IsOpen(BackendWIndows.Attendance));
        Assert.Equal("[1,0,0,0,0,0,0]", Pending(Attendance.NewBoardColumn)!.ToJsonString());

        // This is 23:00 of the same day, still before the change at 05:00 on the next.
        Atd.SetAttendance(Day1.AddHours(11));
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], Atd.NewBoard);
    }

    [Theory]
    // A step before 05:00 waits for 05:00 of the next calendar day, one late in the day only a few hours.
    [InlineData(3, 26)]
    [InlineData(23, 6)]
    [InlineData(5, 24)]
    public void A_step_sets_the_next_change_to_five_of_the_following_day(int hour, int hoursToNext)
    {
        var at = Day1.Date.AddHours(hour);
        Atd.SetAttendance(at);

        // In each row the two numbers add up to 29, which is 05:00 on the following day. At
        // exactly 05:00 the next change is a full 24 hours away, not now.
        Assert.Equal(at.AddHours(hoursToNext), Atd.NextChange);
    }

    [Fact]
    public void Ten_days_away_advance_each_board_by_one_day_only()
    {
        Atd.SetAttendance(Day1);
        // The boards move once per step that finds the change time passed, not once per missed
        // day.
        Atd.SetAttendance(Day1.AddDays(10));

        Assert.Equal([1, 1, 0, 0, 0, 0, 0], Atd.NewBoard);
        Assert.Equal([1, 1, .. new int[13]], Atd.RepeatBoard);
    }

    [Fact]
    public void The_7_day_board_stops_at_its_seventh_day_while_the_15_day_board_restarts_after_its_fifteenth_losing_an_unclaimed_last_day()
    {
        // The 7-day board is full after the seventh step, and the eight steps that follow must
        // leave it alone.
        for (var d = 0; d < 15; d++) Atd.SetAttendance(Day1.AddDays(d));
        Assert.Equal(Enumerable.Repeat(1, 7), Atd.NewBoard);
        Assert.Equal(Enumerable.Repeat(1, 15), Atd.RepeatBoard);

        // The sixteenth step wipes the 15-day board and opens its day 1 again. The fifteen rewards
        // left at 1 are gone without being paid.
        Atd.SetAttendance(Day1.AddDays(15));

        Assert.Equal(Enumerable.Repeat(1, 7), Atd.NewBoard);
        Assert.Equal([1, .. new int[14]], Atd.RepeatBoard);
    }

    [Fact]
    public void A_claim_grants_the_day_reward_by_name_then_marks_the_day_claimed_and_a_second_claim_pays_nothing()
    {
        Atd.SetDayBonus(Chart(15));
        Atd.SetAttendance(Day1);
        var gems = Remains.Get.Gem;

        // The arguments are board and day, both counted from 0. The second call fails because the
        // day is already 2, the third because day 2 is still 0.
        Assert.True(Atd.Claim(0, 0));
        Assert.False(Atd.Claim(0, 0));
        Assert.False(Atd.Claim(0, 1));

        // Day 1 of the chart gives 10 of the item named 젬, which lands in the gem balance.
        Assert.Equal(gems + 10, Remains.Get.Gem);
        Assert.Equal([2, 0, 0, 0, 0, 0, 0], Atd.NewBoard);
        Assert.Equal("[2,0,0,0,0,0,0]", Pending(Attendance.NewBoardColumn)!.ToJsonString());
        // The wallet change must be queued for saving together with the board, or a reload could
        // show a claimed day without its gems.
        Assert.NotNull(_scene.Manager.UserDataSaveLoader!.Pending(TableName.Remains)[Remains.GEM]);
    }

    [Fact]
    public void A_day_bonus_row_with_a_bad_count_names_chart_row_and_column_and_nothing_is_claimed_or_recorded()
    {
        Atd.SetDayBonus(Chart(15, count: "1.5"));
        Atd.SetAttendance(Day1);
        // The second step makes day 2 claimable, so the refusal below comes from the bad chart and
        // not from the day's state.
        Atd.SetAttendance(Day1.AddDays(1));
        var recorded = Pending(Attendance.NewBoardColumn)!.ToJsonString();
        var gems = Remains.Get.Gem;

        // Rows are counted from 0, so row 1 is day 2, where the bad count sits.
        Assert.StartsWith("DayBonus row 1 column \"New7_num\"", Atd.BonusProblem);
        // Day 1 has a good row of its own, but one bad cell blocks claims on the other days too.
        Assert.False(Atd.Claim(0, 0));
        Assert.False(Atd.Claim(0, 1));
        Assert.Equal([1, 1, 0, 0, 0, 0, 0], Atd.NewBoard);
        Assert.Equal(recorded, Pending(Attendance.NewBoardColumn)!.ToJsonString());
        Assert.Equal(gems, Remains.Get.Gem);
    }

    [Fact]
    public void The_boards_the_next_change_and_the_offline_stamp_read_back_from_the_store_row()
    {
        // One board is stored as a JSON array and the other as a string holding one; both forms
        // must load. The offline stamp has no seconds, which is accepted as well.
        var row = new SavedRow(TableName.Store, JsonNode.Parse("""
            {"newAtd":[2,2,1,0,0,0,0],"reptAtd":"[2,1,0,0,0,0,0,0,0,0,0,0,0,0,0]","nextRefill":"2025-03-02 05:00:00","offT":"2025-03-01 11:30"}
            """));

        Atd.LoadAttendance(row, Day1);

        Assert.Equal([2, 2, 1, 0, 0, 0, 0], Atd.NewBoard);
        Assert.Equal([2, 1, .. new int[13]], Atd.RepeatBoard);
        Assert.Equal(new DateTime(2025, 3, 2, 5, 0, 0), Atd.NextChange);
        Assert.Equal(new DateTime(2025, 3, 1, 11, 30, 0), Atd.OfflineStamp);
    }

    /// <summary>
    /// The rows hold 8 entries for 7 days, 14 for 15 days, a state outside 0 to 2, and a time that
    /// cannot be read.
    /// </summary>
    [Theory]
    [InlineData("""{"newAtd":[0,0,0,0,0,0,0,0]}""", "newAtd")]
    [InlineData("""{"reptAtd":[0,0,0,0,0,0,0,0,0,0,0,0,0,0]}""", "reptAtd")]
    [InlineData("""{"newAtd":[0,0,3,0,0,0,0]}""", "newAtd")]
    [InlineData("""{"newAtd":[0,0,0,0,0,0,0],"offT":"yesterday"}""", "offT")]
    public void A_saved_board_of_the_wrong_length_or_a_bad_time_names_table_and_key_and_changes_nothing(string stored, string key)
    {
        Atd.SetAttendance(Day1);

        var error = Assert.Throws<SavedRowException>(() => Atd.LoadAttendance(new SavedRow(TableName.Store, JsonNode.Parse(stored)), Day1));

        Assert.StartsWith($"Store column \"{key}\"", error.Message);
        // In the last row the board itself is valid and all zeros, but the bad time comes with it.
        // The old board must survive, so nothing may be applied until the whole row has been read.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], Atd.NewBoard);
        Assert.Equal(Day1.Date.AddDays(1).AddHours(5), Atd.NextChange);
    }
}
