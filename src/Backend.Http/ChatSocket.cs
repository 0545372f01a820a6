using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Chat;
using Backend.Client;
using Backend.Client.Http;
using Microsoft.AspNetCore.Http;

namespace Backend.Http;

/// <summary>
/// One client's chat over a WebSocket ("/chat?avatar=..."): its frames become requests of a chat connection that
/// speaks for the session each frame names, as a chat client in the server's own process would; what the chat tells
/// it goes back as frames. One task sends, so the socket never has two writers.
/// </summary>
internal sealed class ChatSocket
{
    private readonly WebSocket _socket;
    private readonly List<JsonObject> _told = [];
    private readonly ConcurrentQueue<JsonObject> _refusals = new();
    private readonly ConcurrentQueue<long> _syncs = new();
    private readonly SemaphoreSlim _wake = new(0);
    private string? _session;

    private ChatSocket(WebSocket socket, string? session)
    {
        _socket = socket;
        _session = session;
    }

    public static async Task Handle(HttpContext http, IBackendServer server, CancellationToken stopping)
    {
        if (!http.WebSockets.IsWebSocketRequest)
        {
            await ApiEndpoint.Write(http, BackendResult.Fail("400", ErrorCodes.BadParameter, "the chat takes WebSocket connections only"));
            return;
        }
        var session = ApiEndpoint.SessionOf(http.Request);
        var avatar = http.Request.Query["avatar"].ToString();
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        using var end = CancellationTokenSource.CreateLinkedTokenSource(stopping, http.RequestAborted);
        await new ChatSocket(socket, session).Run(server, avatar, end);
    }

    private async Task Run(IBackendServer server, string avatar, CancellationTokenSource end)
    {
        using var chat = server.OpenChat(() => Volatile.Read(ref _session), new ChatWire.Writer(_told.Add), avatar);
        await Send(ChatWire.Reasons(chat.ReportReasons), end.Token);
        var sending = SendTold(chat, end.Token);
        try
        {
            await SocketFrames.Receive(_socket, text =>
            {
                Dispatch(chat, text);
                _wake.Release();
            }, end.Token);
            // The player leaves their channels before the client hears the socket is closed.
            chat.Dispose();
            await SocketFrames.CloseAnswered(_socket, end.Token);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The client went away or the server stops: its connection closes below all the same.
        }
        finally
        {
            await end.CancelAsync();
            await sending;
        }
    }

    private void Dispatch(IChatClient chat, string text)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject frame) throw new BadCallException("a chat frame must be one JSON object");
            var a = new CallArguments(frame, null);
            if (a.Text("op") == "sync")
            {
                _syncs.Enqueue(a.Long("id"));
                return;
            }
            Volatile.Write(ref _session, a.OptionalText("session"));
            switch (a.Text("op"))
            {
                case "send": chat.SendChatMessage(a.Text("group"), a.Text("name"), a.ULong("number"), a.Text("message")); break;
                case "whisper": chat.SendWhisper(a.Text("gamerName"), a.Text("message")); break;
                case "joinPrivate": chat.JoinPrivateChannel(a.Text("group"), a.ULong("number"), a.Text("password")); break;
                case "createPrivate": chat.CreatePrivateChannel(a.Text("group"), a.ULong("number"), a.Text("name"), (uint)a.ULong("maxCount"), a.Text("password")); break;
                case "joinOpen": chat.JoinOpenChannel(a.Text("group"), a.Text("name")); break;
                case "leave": chat.LeaveChannel(a.Text("group"), a.Text("name"), a.ULong("number")); break;
                case "report": chat.ReportChatMessage(a.ULong("index"), a.Text("tag"), a.Text("reasonKey"), a.Text("reasonText")); break;
                default: throw new BadCallException("unknown chat request");
            }
        }
        catch (Exception e) when (e is JsonException or BadCallException)
        {
            _refusals.Enqueue(ChatWire.Error(ChatErrorKind.INVALID_PARAMETER));
        }
    }

    /// <summary>
    /// Hands on what the chat told this connection: at once after each of its requests, and every few milliseconds
    /// for what other players' requests told it. A sync is answered after what was told before it arrived.
    /// </summary>
    private async Task SendTold(IChatClient chat, CancellationToken end)
    {
        try
        {
            while (!end.IsCancellationRequested)
            {
                var syncs = new List<long>();
                while (_syncs.TryDequeue(out var sync)) syncs.Add(sync);
                chat.Pump();
                while (_refusals.TryDequeue(out var refusal)) _told.Add(refusal);
                _told.AddRange(syncs.Select(WireFormat.Synced));
                foreach (var frame in _told) await Send(frame, end);
                _told.Clear();
                await _wake.WaitAsync(TimeSpan.FromMilliseconds(20), end);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The socket closed; Run ends the connection.
        }
    }

    private Task Send(JsonObject frame, CancellationToken end) => SocketFrames.Send(_socket, frame, end);
}
