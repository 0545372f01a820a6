/*
 * Collects what a chat client reports, so a test can assert on plain lists. A test hands the
 * recorder over as listener, stores the resulting client in Client, acts, then calls Pumped, which
 * pumps that client and returns the recorder for the assertion. The lists grow in callback order
 * and are not cleared between pumps, so a later assertion also sees what earlier pumps brought in.
 */
using Backend.Chat;

namespace Backend.Tests;

/// <summary>A chat listener that writes down what the service told it, pumped by the test.</summary>
public sealed class ChatRecorder : IChatListener
{
    /// <summary>
    /// Null until the creator sets it: opening a chat needs the listener first and gives the client
    /// back afterwards. Pumped fails before that, while the callbacks don't touch it.
    /// </summary>
    public IChatClient Client { get; set; } = null!;

    public List<ChatChannel> Joined { get; } = [];
    public List<ChatChannel> Left { get; } = [];
    public List<string> PlayersIn { get; } = [];
    public List<string> PlayersOut { get; } = [];
    public List<ChatMessage> Lines { get; } = [];
    public List<ChatWhisper> Whispers { get; } = [];
    public List<ChatSuccessKind> Successes { get; } = [];
    public List<(ChatErrorKind Kind, ChatErrorParameter? Parameter)> Errors { get; } = [];

    /// <summary>Pumps the client and hands back the recorder.</summary>
    public ChatRecorder Pumped()
    {
        Client.Pump();
        return this;
    }

    public void OnJoinChannel(ChatChannel channel) => Joined.Add(channel);
    public void OnLeaveChannel(ChatChannel channel) => Left.Add(channel);
    /// <summary>
    /// Keeps the nickname alone, so joins in different channels look alike in this list.
    /// </summary>
    public void OnJoinChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) => PlayersIn.Add(gamerName);
    public void OnLeaveChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) => PlayersOut.Add(gamerName);
    public void OnChatMessage(ChatMessage message) => Lines.Add(message);
    public void OnWhisperMessage(ChatWhisper whisper) => Whispers.Add(whisper);
    public void OnTranslateMessage(IReadOnlyList<ChatMessage> messages) { }
    public void OnHideMessage(ChatMessage message) { }
    public void OnDeleteMessage(ChatMessage message) { }
    public void OnSuccess(ChatSuccessKind kind, object? parameter) => Successes.Add(kind);
    public void OnError(ChatErrorKind kind, ChatErrorParameter? parameter) => Errors.Add((kind, parameter));
}
