namespace Game.Community.Posts;

/// <summary>The texts of a mailbox row that do not need a window.</summary>
public static class PostTexts
{
    /// <summary>
    /// The time left before a mail expires, in its largest whole part: days, else hours, else minutes, else seconds
    /// (0 or below once run out), followed by " 남음".
    /// </summary>
    public static string RemainTime(DateTime expirationDate, DateTime currentTIme)
    {
        var span = expirationDate - currentTIme;
        var text = span.Days >= 1 ? span.Days + "일"
            : span.Hours >= 1 ? span.Hours + "시간"
            : span.Minutes >= 1 ? span.Minutes + "분"
            : span.Seconds + "초";
        return text + " 남음";
    }

    /// <summary>Whether the mail's time has run out.</summary>
    public static bool HasRunOut(DateTime expirationDate, DateTime currentTIme) => (expirationDate - currentTIme).TotalSeconds <= 0;
}
