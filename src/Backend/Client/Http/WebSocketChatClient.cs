using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Backend.Chat;

namespace Backend.Client.Http;

/// <summary>
/// The chat of a shared server over a WebSocket ("chat"). Requests go out in order without blocking the game; what
/// the server tells waits for <see cref="Pump"/>. A socket that cannot connect or drops is told to the listener as the
/// chat service being unavailable, a frame the client cannot read as an unknown error.
/// </summary>
public sealed class WebSocketChatClient : IChatClient
{
    private readonly ConcurrentQueue<Action<IChatListener>> _inbox = new();
    private readonly Func<string?> _session;
    private readonly IChatListener _listener;
    private readonly ChatStepping? _stepping;
    private volatile IReadOnlyDictionary<string, string> _reasons = new Dictionary<string, string>();
    private JsonSocket _socket = null!;

    private WebSocketChatClient(Func<string?> session, IChatListener listener, ChatStepping? stepping)
    {
        _session = session;
        _listener = listener;
        _stepping = stepping;
    }

    /// <summary>Starts connecting to the chat at <paramref name="address"/> for the session's player.</summary>
    internal static WebSocketChatClient Connect(Uri address, Func<string?> session, IChatListener listener, string avatar, ChatStepping? stepping)
    {
        var client = new WebSocketChatClient(session, listener, stepping);
        var target = new UriBuilder(address) { Query = "avatar=" + Uri.EscapeDataString(avatar) }.Uri;
        client._socket = JsonSocket.Open(target, session(), client.Received, client.Lost);
        stepping?.Add(client);
        return client;
    }

    /// <inheritdoc/>
    public IReadOnlyDictionary<string, string> ReportReasons => _reasons;

    /// <inheritdoc/>
    public void Pump()
    {
        _stepping?.AllAnswered();
        while (_inbox.TryDequeue(out var call)) call(_listener);
    }

    /// <summary>
    /// Waits until the server has handled every request sent so far and what it told this client before has arrived
    /// (it then waits for <see cref="Pump"/>); false when the time ran out or the socket is gone.
    /// </summary>
    public bool WaitUntilAnswered(TimeSpan timeout) => _socket.WaitUntilAnswered(timeout);

    /// <inheritdoc/>
    public void SendChatMessage(string channelGroup, string channelName, ulong channelNumber, string message) =>
        Request("send", new() { ["group"] = channelGroup, ["name"] = channelName, ["number"] = channelNumber, ["message"] = message });

    /// <inheritdoc/>
    public void SendWhisper(string gamerName, string message) => Request("whisper", new() { ["gamerName"] = gamerName, ["message"] = message });

    /// <inheritdoc/>
    public void JoinPrivateChannel(string channelGroup, ulong channelNumber, string password) =>
        Request("joinPrivate", new() { ["group"] = channelGroup, ["number"] = channelNumber, ["password"] = password });

    /// <inheritdoc/>
    public void CreatePrivateChannel(string channelGroup, ulong channelNumber, string channelName, uint maxCount, string password) =>
        Request("createPrivate", new()
        {
            ["group"] = channelGroup, ["number"] = channelNumber, ["name"] = channelName, ["maxCount"] = maxCount, ["password"] = password,
        });

    /// <inheritdoc/>
    public void JoinOpenChannel(string channelGroup, string channelName) => Request("joinOpen", new() { ["group"] = channelGroup, ["name"] = channelName });

    /// <inheritdoc/>
    public void LeaveChannel(string channelGroup, string channelName, ulong channelNumber) =>
        Request("leave", new() { ["group"] = channelGroup, ["name"] = channelName, ["number"] = channelNumber });

    /// <inheritdoc/>
    public void ReportChatMessage(ulong index, string tag, string reasonKey, string reasonText) =>
        Request("report", new() { ["index"] = index, ["tag"] = tag, ["reasonKey"] = reasonKey, ["reasonText"] = reasonText });

    /// <inheritdoc/>
    public void Dispose() => _socket.Close(wait: _stepping is not null);

    private void Request(string op, JsonObject frame)
    {
        frame["op"] = op;
        frame["session"] = _session();
        if (!_socket.Send(frame)) Lost();
        else _stepping?.Answered(this);
    }

    private void Received(JsonObject frame)
    {
        if (ChatWire.ReasonsOf(frame) is { } reasons) _reasons = reasons;
        else _inbox.Enqueue(DecodeOrRefuse(frame));
    }

    private void Lost() => _inbox.Enqueue(l => l.OnError(ChatErrorKind.DISABLED_SERVICE, null));

    private static Action<IChatListener> DecodeOrRefuse(JsonObject frame)
    {
        try
        {
            return ChatWire.Decode(frame);
        }
        catch (FormatException)
        {
            return l => l.OnError(ChatErrorKind.UNKNOWN_ERROR, null);
        }
    }
}
