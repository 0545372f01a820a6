using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Chat;

namespace Backend.Client.Http;

/// <summary>
/// How the chat travels over its socket: each frame is one JSON object. The server sends one frame per listener call
/// (see <see cref="Writer"/>), the client replays them on its own listener (see <see cref="Decode"/>) and sends one
/// frame per request, with the session it speaks for.
/// </summary>
public static class ChatWire
{
    /// <summary>The largest frame either side takes, in bytes.</summary>
    public const int MaxFrameBytes = JsonSocket.MaxFrameBytes;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web);

    /// <summary>The frame of the reasons a line can be reported for, sent first.</summary>
    public static JsonObject Reasons(IReadOnlyDictionary<string, string> reasons) => new()
    {
        ["event"] = "reasons",
        ["reasons"] = new JsonObject(reasons.Select(r => KeyValuePair.Create(r.Key, (JsonNode?)r.Value))),
    };

    /// <summary>The reasons a reasons frame carries; null for any other frame.</summary>
    public static IReadOnlyDictionary<string, string>? ReasonsOf(JsonObject frame) =>
        (string?)frame["event"] == "reasons" && frame["reasons"] is JsonObject reasons
            ? reasons.ToDictionary(r => r.Key, r => (string?)r.Value ?? "", StringComparer.Ordinal)
            : null;

    /// <summary>The listener call a frame of the server stands for.</summary>
    /// <exception cref="FormatException">The frame is no event this side knows, or lacks what its event needs.</exception>
    public static Action<IChatListener> Decode(JsonObject frame)
    {
        try
        {
            return DecodeEvent(frame);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or NullReferenceException)
        {
            throw new FormatException($"a chat event \"{(string?)frame["event"]}\" the client cannot read: {e.Message}", e);
        }
    }

    private static Action<IChatListener> DecodeEvent(JsonObject frame)
    {
        switch ((string?)frame["event"])
        {
            case "joinChannel": { var channel = ChannelOf(frame["channel"]); return l => l.OnJoinChannel(channel); }
            case "leaveChannel": { var channel = ChannelOf(frame["channel"]); return l => l.OnLeaveChannel(channel); }
            case "joinPlayer": { var (g, n, k, who, a) = PlayerOf(frame); return l => l.OnJoinChannelPlayer(g, n, k, who, a); }
            case "leavePlayer": { var (g, n, k, who, a) = PlayerOf(frame); return l => l.OnLeaveChannelPlayer(g, n, k, who, a); }
            case "message": { var message = Read<ChatMessage>(frame["message"]); return l => l.OnChatMessage(message); }
            case "whisper": { var whisper = Read<ChatWhisper>(frame["whisper"]); return l => l.OnWhisperMessage(whisper); }
            case "translate": { var messages = Read<List<ChatMessage>>(frame["messages"]); return l => l.OnTranslateMessage(messages); }
            case "hide": { var message = Read<ChatMessage>(frame["message"]); return l => l.OnHideMessage(message); }
            case "delete": { var message = Read<ChatMessage>(frame["message"]); return l => l.OnDeleteMessage(message); }
            case "success": { var kind = Enum.Parse<ChatSuccessKind>(Text(frame, "kind")); return l => l.OnSuccess(kind, null); }
            case "error":
            {
                var kind = Enum.Parse<ChatErrorKind>(Text(frame, "kind"));
                var parameter = frame["parameter"] is { } p ? Read<ChatErrorParameter>(p) : null;
                return l => l.OnError(kind, parameter);
            }
            case var other: throw new FormatException($"unknown chat event \"{other}\"");
        }
    }

    private static (string Group, string Name, ulong Number, string GamerName, string Avatar) PlayerOf(JsonObject frame) =>
        (Text(frame, "group"), Text(frame, "name"), (ulong)frame["number"]!, Text(frame, "gamerName"), Text(frame, "avatar"));

    /// <summary>The frame of an error, such as the server's answer to a request frame it cannot read.</summary>
    public static JsonObject Error(ChatErrorKind kind) => new() { ["event"] = "error", ["kind"] = kind.ToString() };

    private static ChatChannel ChannelOf(JsonNode? node)
    {
        if (node is not JsonObject channel) throw new FormatException("a chat event needs its \"channel\"");
        var result = new ChatChannel { Group = Text(channel, "group"), Name = Text(channel, "name"), Number = (ulong)channel["number"]!, MaxCount = (uint)channel["maxCount"]! };
        foreach (var (name, player) in Read<Dictionary<string, ChatPlayer>>(channel["players"])) result.Players[name] = player;
        result.Messages.AddRange(Read<List<ChatMessage>>(channel["messages"]));
        return result;
    }

    private static JsonObject Channel(ChatChannel channel) => new()
    {
        ["group"] = channel.Group,
        ["name"] = channel.Name,
        ["number"] = channel.Number,
        ["maxCount"] = channel.MaxCount,
        ["players"] = Node(channel.Players),
        ["messages"] = Node(channel.Messages),
    };

    private static T Read<T>(JsonNode? node) =>
        node.Deserialize<T>(Options) ?? throw new FormatException($"a chat event lacks its {typeof(T).Name}");

    private static JsonNode? Node<T>(T value) => JsonSerializer.SerializeToNode(value, Options);

    private static string Text(JsonObject obj, string name) => (string?)obj[name] ?? throw new FormatException($"a chat frame needs \"{name}\"");

    /// <summary>The server's listener of one socket: every call becomes a frame handed to the sink.</summary>
    public sealed class Writer(Action<JsonObject> sink) : IChatListener
    {
        /// <inheritdoc/>
        public void OnJoinChannel(ChatChannel channel) => sink(new() { ["event"] = "joinChannel", ["channel"] = Channel(channel) });

        /// <inheritdoc/>
        public void OnLeaveChannel(ChatChannel channel) => sink(new() { ["event"] = "leaveChannel", ["channel"] = Channel(channel) });

        /// <inheritdoc/>
        public void OnJoinChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) =>
            sink(PlayerFrame("joinPlayer", channelGroup, channelName, channelNumber, gamerName, avatar));

        /// <inheritdoc/>
        public void OnLeaveChannelPlayer(string channelGroup, string channelName, ulong channelNumber, string gamerName, string avatar) =>
            sink(PlayerFrame("leavePlayer", channelGroup, channelName, channelNumber, gamerName, avatar));

        /// <inheritdoc/>
        public void OnChatMessage(ChatMessage message) => sink(new() { ["event"] = "message", ["message"] = Node(message) });

        /// <inheritdoc/>
        public void OnWhisperMessage(ChatWhisper whisper) => sink(new() { ["event"] = "whisper", ["whisper"] = Node(whisper) });

        /// <inheritdoc/>
        public void OnTranslateMessage(IReadOnlyList<ChatMessage> messages) => sink(new() { ["event"] = "translate", ["messages"] = Node(messages) });

        /// <inheritdoc/>
        public void OnHideMessage(ChatMessage message) => sink(new() { ["event"] = "hide", ["message"] = Node(message) });

        /// <inheritdoc/>
        public void OnDeleteMessage(ChatMessage message) => sink(new() { ["event"] = "delete", ["message"] = Node(message) });

        /// <inheritdoc/>
        public void OnSuccess(ChatSuccessKind kind, object? parameter) => sink(new() { ["event"] = "success", ["kind"] = kind.ToString() });

        /// <inheritdoc/>
        public void OnError(ChatErrorKind kind, ChatErrorParameter? parameter)
        {
            var frame = Error(kind);
            if (parameter is not null) frame["parameter"] = Node(parameter);
            sink(frame);
        }

        private static JsonObject PlayerFrame(string kind, string group, string name, ulong number, string gamerName, string avatar) => new()
        {
            ["event"] = kind, ["group"] = group, ["name"] = name, ["number"] = number, ["gamerName"] = gamerName, ["avatar"] = avatar,
        };
    }
}
