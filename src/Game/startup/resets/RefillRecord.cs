namespace Game.StartUp.Resets;

/// <summary>
/// The reset times the scheduler wrote last in this run. The start-up row keeps the times of the app's start, so a
/// scheduler made again when the field scene is entered again starts from these and runs no reset twice.
/// </summary>
public sealed class RefillRecord
{
    /// <summary>Whether a scheduler has run its first check-in this run.</summary>
    public bool HasTimes { get; private set; }

    /// <summary>The next daily reset.</summary>
    public DateTime Next { get; private set; }

    /// <summary>The next weekly reset.</summary>
    public DateTime Week { get; private set; }

    /// <summary>The next monthly reset.</summary>
    public DateTime Month { get; private set; }

    /// <summary>Keeps the three times.</summary>
    public void Keep(DateTime next, DateTime week, DateTime month)
    {
        Next = next;
        Week = week;
        Month = month;
        HasTimes = true;
    }
}
