namespace Backend.Server;

/// <summary>Finds the server's fixed time zone, in which every daily reset of the game runs.</summary>
public static class ServerTimeZone
{
    /// <summary>Korean time: the default zone of the server.</summary>
    public const string Korea = "Asia/Seoul";

    /// <summary>
    /// The zone with the given id. Korean time is also found on machines without time-zone data, since it is a fixed
    /// offset without daylight saving; any other unknown id is an error.
    /// </summary>
    public static TimeZoneInfo Find(string id)
    {
        try
        {
            return TimeZoneInfo.FindSystemTimeZoneById(id);
        }
        catch (Exception e) when (e is TimeZoneNotFoundException or InvalidTimeZoneException)
        {
            if (id is Korea or "Korea Standard Time")
                return TimeZoneInfo.CreateCustomTimeZone(Korea, TimeSpan.FromHours(9), "Korea Standard Time", "KST");
            throw new ArgumentException($"Unknown server time zone \"{id}\".", nameof(id), e);
        }
    }
}
