using System.Globalization;

namespace Game.StartUp.Resets;

/// <summary>
/// The calendar of the daily, weekly and monthly resets: every reset falls on the reset hour of the server's own
/// wall clock, a week turns on Monday and a month on the 1st. Pure rules over a server time, so they can be pinned.
/// </summary>
public static class ResetCalendar
{
    /// <summary>The form the reset times are saved in.</summary>
    public const string DATEFORMAT = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The next daily reset after <paramref name="now"/>: today's reset hour if still ahead, else tomorrow's.</summary>
    public static DateTime NextDaily(DateTime now, int refillHour)
    {
        var today = AtHour(now, refillHour);
        return today > now ? today : today.AddDays(1);
    }

    /// <summary>
    /// The next weekly reset: the first Monday strictly after the date of <paramref name="now"/>, at the reset hour,
    /// also on a Monday before that hour (the daily reset of that hour has run the week's reset already).
    /// </summary>
    public static DateTime NextWeek(DateTime now, int refillHour)
    {
        var days = now.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)now.DayOfWeek;
        return AtHour(now, refillHour).AddDays(days);
    }

    /// <summary>The next monthly reset: the 1st of the month after <paramref name="now"/>'s, at the reset hour.</summary>
    public static DateTime NextMonth(DateTime now, int refillHour) =>
        new DateTime(now.Year, now.Month, 1, refillHour, 0, 0, now.Kind).AddMonths(1);

    /// <summary>The saved text of a reset time.</summary>
    public static string Format(DateTime time) => time.ToString(DATEFORMAT, CultureInfo.InvariantCulture);

    /// <summary>Reads a saved reset time; false for a text that is not one.</summary>
    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, DATEFORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    private static DateTime AtHour(DateTime now, int refillHour) =>
        new DateTime(now.Year, now.Month, now.Day, refillHour, 0, 0, now.Kind);
}
