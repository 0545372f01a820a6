namespace Backend.Chat;

/// <summary>
/// A channel as a joining client receives it: its address, its size, who is in it and its recent lines, oldest
/// first. The record is the client's own: it may add lines and players to it as they arrive.
/// </summary>
public sealed class ChatChannel
{
    /// <summary>The channel's group.</summary>
    public required string Group { get; init; }

    /// <summary>The channel's name.</summary>
    public required string Name { get; init; }

    /// <summary>The channel's number.</summary>
    public required ulong Number { get; init; }

    /// <summary>Most players the channel holds.</summary>
    public uint MaxCount { get; init; }

    /// <summary>The players in the channel by nickname.</summary>
    public Dictionary<string, ChatPlayer> Players { get; } = new(StringComparer.Ordinal);

    /// <summary>The channel's lines, oldest first.</summary>
    public List<ChatMessage> Messages { get; } = [];

    /// <summary>The channel's address.</summary>
    public ChatChannelKey Key => new(Group, Name, Number);
}
