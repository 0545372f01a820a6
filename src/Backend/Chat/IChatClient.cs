namespace Backend.Chat;

/// <summary>
/// A connection to the chat service for the signed-in player. Requests go out at once; what the service answers
/// waits for <see cref="Pump"/>, which runs the listener on the calling thread.
/// </summary>
public interface IChatClient : IDisposable
{
    /// <summary>The reasons a line can be reported for, by key.</summary>
    IReadOnlyDictionary<string, string> ReportReasons { get; }

    /// <summary>Runs the listener for everything the service answered since the last pump.</summary>
    void Pump();

    /// <summary>Sends a line, "{rank}/ text", to a channel the player is in; the service sets the rank.</summary>
    void SendChatMessage(string channelGroup, string channelName, ulong channelNumber, string message);

    /// <summary>Sends a line to one connected player by nickname.</summary>
    void SendWhisper(string gamerName, string message);

    /// <summary>Joins a numbered channel of a group, made on first join when it does not exist.</summary>
    void JoinPrivateChannel(string channelGroup, ulong channelNumber, string password);

    /// <summary>Makes a numbered channel of a group with a name, a size and an optional password, and joins it.</summary>
    void CreatePrivateChannel(string channelGroup, ulong channelNumber, string channelName, uint maxCount, string password);

    /// <summary>Joins the first numbered channel with room of an open group and name.</summary>
    void JoinOpenChannel(string channelGroup, string channelName);

    /// <summary>Leaves a channel.</summary>
    void LeaveChannel(string channelGroup, string channelName, ulong channelNumber);

    /// <summary>Reports a line, named by its index and tag, for one of <see cref="ReportReasons"/>.</summary>
    void ReportChatMessage(ulong index, string tag, string reasonKey, string reasonText);
}
