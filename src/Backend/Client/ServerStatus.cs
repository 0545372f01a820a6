namespace Backend.Client;

/// <summary>The server's status, as the status call and the realtime channel give it.</summary>
public enum ServerStatus
{
    /// <summary>Running.</summary>
    Online = 0,

    /// <summary>Not reachable.</summary>
    Offline = 1,

    /// <summary>Under maintenance: player calls are refused.</summary>
    Maintenance = 2,
}
