namespace Game.StartUp.Connection;

/// <summary>
/// The due times of the periodic checks on the server clock. Every next time counts from the tick that found the
/// check due, so a late tick runs each due check once instead of making up the missed intervals.
/// </summary>
public sealed class AutoCheckSchedule(int checkMinute, int postcheckMinute)
{
    /// <summary>Minutes between two mail fetches once the first has run.</summary>
    public const int MailMinutes = 40;

    /// <summary>How long after the start the first mail fetch comes.</summary>
    public static readonly TimeSpan FirstMail = TimeSpan.FromHours(1);

    /// <summary>Time between two inquiry and notice checks.</summary>
    public static readonly TimeSpan InquiryInterval = TimeSpan.FromHours(2);

    /// <summary>Autosaves tried since the start, counting from 0; −1 before the first.</summary>
    public int SaveCount { get; private set; } = -1;

    /// <summary>The server time of the last autosave.</summary>
    public DateTime SaveTime { get; private set; }

    /// <summary>When the next autosave is due.</summary>
    public DateTime NextSave { get; private set; }

    /// <summary>When the next leaderboard refresh is due.</summary>
    public DateTime NextRanks { get; private set; }

    /// <summary>When the next mail fetch is due.</summary>
    public DateTime NextMail { get; private set; }

    /// <summary>When the next inquiry and notice check is due.</summary>
    public DateTime NextInquiry { get; private set; }

    /// <summary>Sets every due time from the first fetches at <paramref name="now"/>.</summary>
    public void Begin(DateTime now)
    {
        NextRanks = now.AddMinutes(postcheckMinute);
        NextSave = now.AddMinutes(checkMinute);
        NextMail = now + FirstMail;
        NextInquiry = now + InquiryInterval;
    }

    /// <summary>Finds what is due strictly before <paramref name="now"/> and moves those due times on.</summary>
    public AutoCheckDue Tick(DateTime now)
    {
        var due = AutoCheckDue.None;
        if (now > NextSave)
        {
            SaveTime = now;
            SaveCount++;
            NextSave = now.AddMinutes(checkMinute);
            due |= AutoCheckDue.Save;
        }
        if (now > NextRanks)
        {
            NextRanks = now.AddMinutes(postcheckMinute);
            due |= AutoCheckDue.Ranks;
        }
        if (now > NextMail)
        {
            NextMail = now.AddMinutes(MailMinutes);
            due |= AutoCheckDue.Mail;
        }
        if (now > NextInquiry)
        {
            NextInquiry = now + InquiryInterval;
            due |= AutoCheckDue.Inquiries;
        }
        return due;
    }
}
