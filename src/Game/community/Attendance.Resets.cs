using Game.Platform;

namespace Game.Community;

// Attendance's daily step and its start in the field scene. The boards' own rules come with the attendance
// window; until then a due step is counted and the next change set.
public sealed partial class Attendance
{
    /// <summary>The hour of the day at which attendance moves on.</summary>
    public const int ChangeHour = 5;

    /// <summary>The server time at or after which attendance moves on; the earliest date until the first step.</summary>
    public DateTime NextChange { get; private set; } = DateTime.MinValue;

    /// <summary>How many attendance steps were taken this run.</summary>
    public int Steps { get; private set; }

    /// <summary>The daily attendance step: at or after its next change it moves on and waits for 05:00 of the next day.</summary>
    public void SetAttendance(DateTime now)
    {
        if (now < NextChange) return;
        Steps++;
        NextChange = now.Date.AddDays(1).AddHours(ChangeHour);
    }

    /// <summary>
    /// Starts attendance in the field scene: marks it started, takes the day's step on the server clock and checks
    /// the offline reward.
    /// </summary>
    public void CompareAttendance()
    {
        isInit = true;
        SetAttendance(IGameClock.Current.GetCurrentTime());
        OfflineCHeck();
    }
}
