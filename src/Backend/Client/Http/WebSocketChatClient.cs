using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Backend.Chat;

namespace Backend.Client.Http;

/// <summary>
/// The chat of a shared server over a WebSocket. Requests are queued and sent in order by a background task, so no
/// request blocks the game; what the server tells arrives on another and waits for <see cref="Pump"/>. A socket
/// that cannot connect or drops is told to the listener as the chat service being unavailable.
/// </summary>
public sealed class WebSocketChatClient : IChatClient
{
    private readonly ClientWebSocket _socket = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Channel<JsonObject> _outbox = Channel.CreateUnbounded<JsonObject>(new UnboundedChannelOptions { SingleReader = true });
    private readonly ConcurrentQueue<Action<IChatListener>> _inbox = new();
    private readonly Func<string?> _session;
    private readonly IChatListener _listener;
    private volatile IReadOnlyDictionary<string, string> _reasons = new Dictionary<string, string>();
    private readonly ConcurrentDictionary<long, TaskCompletionSource<bool>> _syncs = new();
    private long _lastSync;
    private volatile bool _disposed;
    private int _lostTold;
    private Task _run = Task.CompletedTask;

    private readonly ChatStepping? _stepping;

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
        client._run = Task.Run(() => client.RunAsync(target));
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
    public bool WaitUntilAnswered(TimeSpan timeout)
    {
        var id = Interlocked.Increment(ref _lastSync);
        var answered = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        _syncs[id] = answered;
        if (!_outbox.Writer.TryWrite(new JsonObject { ["op"] = "sync", ["id"] = id })) answered.TrySetResult(false);
        var done = answered.Task.Wait(timeout) && answered.Task.Result;
        _syncs.TryRemove(id, out _);
        return done;
    }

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
    public void Dispose()
    {
        _disposed = true;
        _outbox.Writer.TryComplete();
        // Leaves the socket a moment to say goodbye; a server that never answers is cut off.
        _stop.CancelAfter(TimeSpan.FromSeconds(2));
        if (_stepping is not null) _run.Wait(TimeSpan.FromSeconds(5));
    }

    private void Request(string op, JsonObject frame)
    {
        frame["op"] = op;
        frame["session"] = _session();
        if (!_outbox.Writer.TryWrite(frame)) TellLost();
        else _stepping?.Answered(this);
    }

    /// <summary>Tells the listener once that the chat is gone, unless the client itself closed it.</summary>
    private void TellLost()
    {
        if (!_disposed && Interlocked.Exchange(ref _lostTold, 1) == 0) _inbox.Enqueue(l => l.OnError(ChatErrorKind.DISABLED_SERVICE, null));
    }

    private async Task RunAsync(Uri target)
    {
        try
        {
            if (_session() is { Length: > 0 } token)
                _socket.Options.SetRequestHeader(WireFormat.SessionHeader, new AuthenticationHeaderValue(WireFormat.SessionScheme, token).ToString());
            await _socket.ConnectAsync(target, _stop.Token);
            var receiving = ReceiveUntilClosedAsync();
            await foreach (var frame in _outbox.Reader.ReadAllAsync(_stop.Token))
                await _socket.SendAsync(Encoding.UTF8.GetBytes(frame.ToJsonString()), WebSocketMessageType.Text, true, _stop.Token);
            if (_socket.State == WebSocketState.Open)
                await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "closed", _stop.Token);
            await receiving;
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            TellLost();
        }
        finally
        {
            _outbox.Writer.TryComplete();
            _socket.Dispose();
        }
    }

    /// <summary>Takes the server's frames until the socket closes; then nothing more can be sent either.</summary>
    private async Task ReceiveUntilClosedAsync()
    {
        try
        {
            await ReceiveAsync();
            TellLost();
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or JsonException)
        {
            TellLost();
        }
        finally
        {
            _outbox.Writer.TryComplete();
            foreach (var waiting in _syncs.Values) waiting.TrySetResult(false);
        }
    }

    /// <summary>A frame the client cannot read is told as an unknown error, and the chat goes on.</summary>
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

    private async Task ReceiveAsync()
    {
        var buffer = new byte[ChatWire.MaxFrameBytes];
        while (true)
        {
            var length = 0;
            ValueWebSocketReceiveResult received;
            do
            {
                if (length == buffer.Length) throw new WebSocketException(WebSocketError.Faulted, "the server sent a frame larger than the chat takes");
                received = await _socket.ReceiveAsync(buffer.AsMemory(length), _stop.Token);
                length += received.Count;
            } while (!received.EndOfMessage);
            if (received.MessageType == WebSocketMessageType.Close) return;
            if (JsonNode.Parse(buffer.AsSpan(0, length)) is not JsonObject frame) continue;
            if (ChatWire.ReasonsOf(frame) is { } reasons) _reasons = reasons;
            else if (ChatWire.SyncedId(frame) is { } id) _syncs.GetValueOrDefault(id)?.TrySetResult(true);
            else _inbox.Enqueue(DecodeOrRefuse(frame));
        }
    }
}
