using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Backend.Client.Http;

/// <summary>
/// A WebSocket to a shared server that carries one JSON object a frame: frames to send are queued and sent in order
/// by a background task, so a sender never waits on the network; frames that arrive are handed on from another. A
/// sync request is answered after everything the server sent before it. The socket's end, unless it was closed
/// here, is told once.
/// </summary>
internal sealed class JsonSocket
{
    /// <summary>The largest frame either side takes, in bytes.</summary>
    public const int MaxFrameBytes = 64 * 1024;

    private readonly ClientWebSocket _socket = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Channel<JsonObject> _outbox = Channel.CreateUnbounded<JsonObject>(new UnboundedChannelOptions { SingleReader = true });
    private readonly ConcurrentDictionary<long, TaskCompletionSource<bool>> _syncs = new();
    private readonly Action<JsonObject> _received;
    private readonly Action _lost;
    private long _lastSync;
    private int _ended;
    private volatile bool _closed;
    private Task _run = Task.CompletedTask;

    private JsonSocket(Action<JsonObject> received, Action lost)
    {
        _received = received;
        _lost = lost;
    }

    /// <summary>Starts connecting to <paramref name="target"/> with the session token in the request header.</summary>
    public static JsonSocket Open(Uri target, string? session, Action<JsonObject> received, Action lost)
    {
        var socket = new JsonSocket(received, lost);
        if (!string.IsNullOrEmpty(session))
            socket._socket.Options.SetRequestHeader(WireFormat.SessionHeader, new AuthenticationHeaderValue(WireFormat.SessionScheme, session).ToString());
        socket._run = Task.Run(() => socket.Run(target));
        return socket;
    }

    /// <summary>Whether the socket ended, by either side.</summary>
    public bool IsGone => _outbox.Reader.Completion.IsCompleted;

    /// <summary>Queues a frame; false once the socket is gone.</summary>
    public bool Send(JsonObject frame) => _outbox.Writer.TryWrite(frame);

    /// <summary>
    /// Waits until the server has answered a sync sent now, so what it sent before has been handed on; false when the
    /// time ran out or the socket is gone.
    /// </summary>
    public bool WaitUntilAnswered(TimeSpan timeout)
    {
        var id = Interlocked.Increment(ref _lastSync);
        var answered = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        _syncs[id] = answered;
        if (!Send(new JsonObject { ["op"] = "sync", ["id"] = id })) answered.TrySetResult(false);
        var done = answered.Task.Wait(timeout) && answered.Task.Result;
        _syncs.TryRemove(id, out _);
        return done;
    }

    /// <summary>
    /// Closes the socket: what was queued still goes out, and the server gets a moment to say goodbye before the
    /// socket is cut. With <paramref name="wait"/> it returns once the socket has ended.
    /// </summary>
    public void Close(bool wait)
    {
        _closed = true;
        _outbox.Writer.TryComplete();
        _stop.CancelAfter(TimeSpan.FromSeconds(2));
        if (wait) _run.Wait(TimeSpan.FromSeconds(5));
    }

    private void Ended()
    {
        _outbox.Writer.TryComplete();
        foreach (var waiting in _syncs.Values) waiting.TrySetResult(false);
        if (!_closed && Interlocked.Exchange(ref _ended, 1) == 0) _lost();
    }

    private async Task Run(Uri target)
    {
        try
        {
            await _socket.ConnectAsync(target, _stop.Token);
            var receiving = ReceiveUntilClosed();
            await foreach (var frame in _outbox.Reader.ReadAllAsync(_stop.Token))
                await _socket.SendAsync(Encoding.UTF8.GetBytes(frame.ToJsonString()), WebSocketMessageType.Text, true, _stop.Token);
            if (_socket.State == WebSocketState.Open)
                await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "closed", _stop.Token);
            await receiving;
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            // The socket could not connect or dropped: told below as any end is.
        }
        finally
        {
            Ended();
            _socket.Dispose();
        }
    }

    /// <summary>Takes the server's frames until the socket closes; then nothing more can be sent either.</summary>
    private async Task ReceiveUntilClosed()
    {
        try
        {
            await Receive();
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or JsonException)
        {
            // The socket ended under the receive: told below as any end is.
        }
        finally
        {
            Ended();
        }
    }

    private async Task Receive()
    {
        var buffer = new byte[MaxFrameBytes];
        while (true)
        {
            var length = 0;
            ValueWebSocketReceiveResult received;
            do
            {
                if (length == buffer.Length) throw new WebSocketException(WebSocketError.Faulted, "the server sent a frame larger than a socket takes");
                received = await _socket.ReceiveAsync(buffer.AsMemory(length), _stop.Token);
                length += received.Count;
            } while (!received.EndOfMessage);
            if (received.MessageType == WebSocketMessageType.Close) return;
            if (JsonNode.Parse(buffer.AsSpan(0, length)) is not JsonObject frame) continue;
            if (WireFormat.SyncedId(frame) is { } id) _syncs.GetValueOrDefault(id)?.TrySetResult(true);
            else _received(frame);
        }
    }
}
