namespace Backend.Chat;

/// <summary>
/// A line of a channel. Every receiver gets a copy of its own, so a client may change its copy (a hidden line takes
/// its replacement text) without touching anyone else's.
/// </summary>
public sealed class ChatMessage
{
    /// <summary>The channel's group.</summary>
    public required string ChannelGroup { get; init; }

    /// <summary>The channel's name.</summary>
    public required string ChannelName { get; init; }

    /// <summary>The channel's number.</summary>
    public required ulong ChannelNumber { get; init; }

    /// <summary>The sender's nickname.</summary>
    public required string SenderName { get; init; }

    /// <summary>The sender's avatar name.</summary>
    public string Avatar { get; init; } = "";

    /// <summary>The service's number of the line; 0 on lines the client made itself.</summary>
    public ulong Index { get; init; }

    /// <summary>The line.</summary>
    public required string Text { get; set; }

    /// <summary>When it was sent, "yyyy-MM-dd HH:mm:ss".</summary>
    public string Time { get; init; } = "";

    /// <summary>With the index, what names the line in a report, a hide or a delete.</summary>
    public string Tag { get; init; } = "";

    /// <summary>The channel the line belongs to.</summary>
    public ChatChannelKey Channel => new(ChannelGroup, ChannelName, ChannelNumber);

    /// <summary>A copy of this line for another receiver.</summary>
    public ChatMessage Copy() => new()
    {
        ChannelGroup = ChannelGroup, ChannelName = ChannelName, ChannelNumber = ChannelNumber, SenderName = SenderName,
        Avatar = Avatar, Index = Index, Text = Text, Time = Time, Tag = Tag,
    };
}
