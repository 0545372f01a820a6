using System.CommandLine;
using Backend;
using Backend.Chat;
using Backend.Client;

namespace Game.Desktop;

/// <summary>
/// Another player online beside the game, for looking at the chat with lines from two players: a second account on
/// the same local server, signed in on a device folder of its own under the data folder, with a clear on today's
/// stage board, who says its lines once and stays in the chat until the run ends.
/// </summary>
internal sealed class ChatPeerStandIn : IDisposable
{
    /// <summary>The flag that brings the other player.</summary>
    public static readonly Option<string?> Flag = new("--chat-peer")
    {
        Description = "Have another player on the same server say lines in the chat: NICKNAME:LINE[|LINE...]",
    };

    private readonly BackendClient _client;
    private readonly IChatClient _chat;

    private ChatPeerStandIn(BackendClient client, IChatClient chat)
    {
        _client = client;
        _chat = chat;
    }

    /// <summary>The nickname and the lines of a flag's value, or null and the reason when it names none.</summary>
    public static (string Nickname, string[] Lines)? Parse(string? value, out string? problem)
    {
        problem = null;
        if (value is null) return null;
        var colon = value.IndexOf(':');
        var lines = colon < 0 ? [] : value[(colon + 1)..].Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (colon <= 0 || lines.Length == 0) problem = "--chat-peer takes NICKNAME:LINE[|LINE...]";
        return problem is null ? (value[..colon], lines) : null;
    }

    /// <summary>Signs the other player up on the game's server and has them say their lines; null and the reason when refused.</summary>
    public static ChatPeerStandIn? Start(LocalBackend backend, string dataFolder, (string Nickname, string[] Lines) peer, out string? refusal)
    {
        var client = new BackendClient(backend.Server, new BackendClientOptions { DataFolder = Path.Combine(dataFolder, "chat-peer") });
        var result = client.Initialize(backend.Profiles[0]);
        if (result.IsSuccess) result = client.CustomSignUp("chatpeer" + Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(peer.Nickname)), Tokens.NewRandom());
        if (result.IsSuccess) result = client.CreateNickname(peer.Nickname);
        // A clear of stage 3-5 on today's stage board, so the other player's lines carry a rank.
        if (result.IsSuccess) result = client.InsertRow("Remains", new ColumnSet());
        if (result.IsSuccess) result = client.UpdateScore(StageBoard(client), "Remains", "", new ColumnSet().Set("Record", 30105.5));
        if (!result.IsSuccess)
        {
            client.Dispose();
            refusal = "the chat peer could not sign up: " + result;
            return null;
        }
        refusal = null;
        var listener = new Joins();
        var chat = client.OpenChat(listener, backend.Profiles[0].FunctionKey, "default");
        chat.Pump();
        if (listener.Home is { } home)
            foreach (var line in peer.Lines) chat.SendChatMessage(home.Group, home.Name, home.Number, "0/ " + line);
        return new ChatPeerStandIn(client, chat);
    }

    private static string StageBoard(BackendClient client) =>
        client.GetLeaderboardList().Rows.Select(r => (string?)r?["uuid"] is { } uuid && ((string?)r["title"])?.Contains("스테이지") == true ? uuid : null)
            .FirstOrDefault(uuid => uuid is not null) ?? "";

    /// <inheritdoc/>
    public void Dispose()
    {
        _chat.Dispose();
        _client.Dispose();
    }

    // The stand-in only needs to know where it was put.
    private sealed class Joins : IChatListener
    {
        public ChatChannel? Home { get; private set; }
        public void OnJoinChannel(ChatChannel channel) => Home ??= channel;
        public void OnLeaveChannel(ChatChannel channel) { }
        public void OnJoinChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) { }
        public void OnLeaveChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) { }
        public void OnChatMessage(ChatMessage message) { }
        public void OnWhisperMessage(ChatWhisper whisper) { }
        public void OnTranslateMessage(IReadOnlyList<ChatMessage> messages) { }
        public void OnHideMessage(ChatMessage message) { }
        public void OnDeleteMessage(ChatMessage message) { }
        public void OnSuccess(ChatSuccessKind kind, object? parameter) { }
        public void OnError(ChatErrorKind kind, ChatErrorParameter? parameter) => Console.Error.WriteLine("chat peer: " + kind);
    }
}
