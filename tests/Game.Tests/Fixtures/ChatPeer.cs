using Backend.Chat;
using Backend.Client;

namespace Game.Tests.Fixtures;

/// <summary>Another player chatting on the same server through a client of their own; the test pumps what they hear.</summary>
internal sealed class ChatPeer : IChatListener, IDisposable
{
    public ChatPeer(BackendClient client) => Client = client.OpenChat(this, "", "default");

    public IChatClient Client { get; }

    public ChatChannel Home => Joined[0];

    public List<ChatChannel> Joined { get; } = [];

    public List<ChatMessage> Lines { get; } = [];

    public List<ChatErrorKind> Errors { get; } = [];

    /// <summary>Pumps and hands the peer back.</summary>
    public ChatPeer Pumped()
    {
        Client.Pump();
        return this;
    }

    /// <summary>Sends <paramref name="text"/> as it goes on the wire to the peer's home channel.</summary>
    public void Say(string text) => Client.SendChatMessage(Home.Group, Home.Name, Home.Number, text);

    public void OnJoinChannel(ChatChannel channel) => Joined.Add(channel);
    public void OnLeaveChannel(ChatChannel channel) { }
    public void OnJoinChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) { }
    public void OnLeaveChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) { }
    public void OnChatMessage(ChatMessage message) => Lines.Add(message);
    public void OnWhisperMessage(ChatWhisper whisper) { }
    public void OnTranslateMessage(IReadOnlyList<ChatMessage> messages) { }
    public void OnHideMessage(ChatMessage message) { }
    public void OnDeleteMessage(ChatMessage message) { }
    public void OnSuccess(ChatSuccessKind kind, object? parameter) { }
    public void OnError(ChatErrorKind kind, ChatErrorParameter? parameter) => Errors.Add(kind);

    public void Dispose() => Client.Dispose();
}
