using System.Globalization;

namespace Game.Community.Notices;

/// <summary>The posting date of a notice as the list and the content panel write it.</summary>
public static class NoticeDates
{
    /// <summary>The list's form, "yy-MM-dd"; empty when the date does not read.</summary>
    public static string Short(string postingDate) => Format(postingDate, "yy-MM-dd");

    /// <summary>The content panel's form, "yy-MM-dd HH:mm"; empty when the date does not read.</summary>
    public static string Long(string postingDate) => Format(postingDate, "yy-MM-dd HH:mm");

    // A date with a zone designator is shown in the device's zone.
    private static string Format(string text, string pattern) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var date)
            ? date.ToLocalTime().ToString(pattern, CultureInfo.InvariantCulture)
            : "";
}
