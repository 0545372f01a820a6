/*
 * Pins the date arithmetic behind the daily, weekly and monthly resets, with 5 as the reset hour
 * throughout, and the text form in which reset times are saved. The cases sit on the edges: the
 * exact hour, the reset day itself and the turn of the year.
 */
using System.Globalization;
using Game.StartUp.Resets;

namespace Game.Tests.StartUp.Resets;

public sealed class RefillCalendarTests
{
    private static DateTime At(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// A time exactly on the hour counts as past: 05:00:00 gives the next day, while 03:00:00 still
    /// gives 05:00 the same day.
    /// </summary>
    [Theory]
    [InlineData("2024-03-06 03:00:00", "2024-03-06 05:00:00")]
    [InlineData("2024-03-06 05:00:00", "2024-03-07 05:00:00")]
    [InlineData("2024-03-06 10:00:00", "2024-03-07 05:00:00")]
    [InlineData("2024-12-31 23:59:59", "2025-01-01 05:00:00")]
    public void The_next_daily_reset_is_the_next_reset_hour_strictly_ahead(string now, string expected) =>
        Assert.Equal(At(expected), ResetCalendar.NextDaily(At(now), 5));

    /// <summary>
    /// Unlike the daily rule, the hour does not matter on the reset day: Monday 03:00 skips that
    /// day's 05:00 and gives the Monday a week later.
    /// </summary>
    [Theory]
    [InlineData("2024-03-10 12:00:00", "2024-03-11 05:00:00")] // Sunday
    [InlineData("2024-03-11 03:00:00", "2024-03-18 05:00:00")] // Monday before the hour
    [InlineData("2024-03-11 05:00:01", "2024-03-18 05:00:00")]
    [InlineData("2024-03-12 10:00:00", "2024-03-18 05:00:00")] // Tuesday
    [InlineData("2024-03-16 23:00:00", "2024-03-18 05:00:00")] // Saturday
    [InlineData("2024-12-30 06:00:00", "2025-01-06 05:00:00")]
    public void The_next_weekly_reset_is_the_first_monday_after_the_date(string now, string expected) =>
        Assert.Equal(At(expected), ResetCalendar.NextWeek(At(now), 5));

    [Theory]
    [InlineData("2024-03-06 10:00:00", "2024-04-01 05:00:00")]
    [InlineData("2024-04-01 05:00:01", "2024-05-01 05:00:00")]
    [InlineData("2024-12-15 00:00:00", "2025-01-01 05:00:00")]
    public void The_next_monthly_reset_is_the_first_of_the_next_month(string now, string expected) =>
        Assert.Equal(At(expected), ResetCalendar.NextMonth(At(now), 5));

    [Fact]
    public void Reset_times_round_trip_through_their_saved_text()
    {
        var time = At("2024-03-04 05:00:00");
        Assert.Equal("2024-03-04 05:00:00", ResetCalendar.Format(time));
        Assert.True(ResetCalendar.TryParse(ResetCalendar.Format(time), out var back));
        Assert.Equal(time, back);
        // Unreadable text is reported by the false result, not by an exception.
        Assert.False(ResetCalendar.TryParse("not a date", out _));
    }
}
