using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Client;
using Backend.Client.Http;
using Microsoft.AspNetCore.Http;

namespace Backend.Http;

/// <summary>
/// The realtime channel of one session over a WebSocket ("/notify?after=N"): the server reads the session's news
/// after the cursor when the hub sees news (and every few seconds all the same), and sends what came; a session the
/// server refuses ends the channel with the refusal. A sync from the client is answered after a read made on its
/// arrival.
/// </summary>
internal static class RealtimeEndpoint
{
    private static readonly TimeSpan ReadAtLeastEvery = TimeSpan.FromSeconds(5);

    public static async Task Handle(HttpContext http, IBackendServer server, RealtimeHub hub, CancellationToken stopping)
    {
        if (!http.WebSockets.IsWebSocketRequest || !long.TryParse(http.Request.Query["after"], out var cursor) || cursor < 0)
        {
            await ApiEndpoint.Write(http, BackendResult.Fail("400", ErrorCodes.BadParameter,
                "the realtime channel takes WebSocket connections with after=N, the last news id the client has"));
            return;
        }
        var session = ApiEndpoint.SessionOf(http.Request);
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        using var end = CancellationTokenSource.CreateLinkedTokenSource(stopping, http.RequestAborted);
        var syncs = new ConcurrentQueue<long>();
        using var wake = new SemaphoreSlim(0);
        using var registered = hub.Register(session, wake);
        var receiving = SocketFrames.Receive(socket, text =>
        {
            if (SyncOf(text) is { } id) syncs.Enqueue(id);
            wake.Release();
        }, end.Token);
        try
        {
            while (!receiving.IsCompleted)
            {
                var due = new List<long>();
                while (syncs.TryDequeue(out var id)) due.Add(id);
                var news = server.GetNotifications(session, cursor);
                if (!news.IsSuccess)
                {
                    await SocketFrames.Send(socket, new JsonObject { ["failure"] = WireFormat.Envelope(news) }, end.Token);
                    await socket.CloseOutputAsync(WebSocketCloseStatus.PolicyViolation, news.Message, end.Token);
                    break;
                }
                if (news.Json!["messages"] is JsonArray { Count: > 0 })
                {
                    await SocketFrames.Send(socket, news.Json.AsObject(), end.Token);
                    cursor = (long)news.Json["last"]!;
                }
                foreach (var id in due) await SocketFrames.Send(socket, WireFormat.Synced(id), end.Token);
                await Task.WhenAny(wake.WaitAsync(ReadAtLeastEvery, end.Token), receiving);
            }
            await receiving;
            await SocketFrames.CloseAnswered(socket, end.Token);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The client went away or the server stops.
        }
    }

    private static long? SyncOf(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject { } frame && (string?)frame["op"] == "sync" && frame["id"] is JsonValue id
                && id.TryGetValue(out long number) ? number : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
