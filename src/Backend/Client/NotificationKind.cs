namespace Backend.Client;

/// <summary>The kinds of realtime message, as stored and sent.</summary>
public static class NotificationKind
{
    /// <summary>New mail for players: title and content of the mail.</summary>
    public const string NewPost = "newPost";

    /// <summary>A new notice: its title and content.</summary>
    public const string NewNotice = "newNotice";

    /// <summary>A new event: its title and content.</summary>
    public const string NewEvent = "newEvent";

    /// <summary>The server status changed; the content is the status number.</summary>
    public const string ServerStatus = "serverStatus";
}
