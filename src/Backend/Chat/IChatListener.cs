namespace Backend.Chat;

/// <summary>What the chat service tells a client; every call runs inside <see cref="IChatClient.Pump"/>.</summary>
public interface IChatListener
{
    /// <summary>The player is in a channel now; the record brings its players and recent lines.</summary>
    void OnJoinChannel(ChatChannel channel);

    /// <summary>The player left a channel.</summary>
    void OnLeaveChannel(ChatChannel channel);

    /// <summary>Another player came into a channel the player is in.</summary>
    void OnJoinChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar);

    /// <summary>Another player left a channel the player is in.</summary>
    void OnLeaveChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar);

    /// <summary>A line of a channel the player is in, the player's own included.</summary>
    void OnChatMessage(ChatMessage message);

    /// <summary>A line sent to this player alone.</summary>
    void OnWhisperMessage(ChatWhisper whisper);

    /// <summary>Translated lines.</summary>
    void OnTranslateMessage(IReadOnlyList<ChatMessage> messages);

    /// <summary>A line was hidden: the message carries its replacement text.</summary>
    void OnHideMessage(ChatMessage message);

    /// <summary>A line was deleted.</summary>
    void OnDeleteMessage(ChatMessage message);

    /// <summary>A request went through.</summary>
    void OnSuccess(ChatSuccessKind kind, object? parameter);

    /// <summary>A request was refused.</summary>
    void OnError(ChatErrorKind kind, ChatErrorParameter? parameter);
}
