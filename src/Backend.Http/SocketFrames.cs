using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Backend.Client.Http;

namespace Backend.Http;

/// <summary>The frames of the server's sockets: one JSON object each, at most <see cref="ChatWire.MaxFrameBytes"/>.</summary>
internal static class SocketFrames
{
    /// <summary>
    /// Hands each text frame to <paramref name="received"/> until the client closes the socket; a frame over the size
    /// closes it with that reason.
    /// </summary>
    public static async Task Receive(WebSocket socket, Action<string> received, CancellationToken end)
    {
        var buffer = new byte[ChatWire.MaxFrameBytes];
        while (true)
        {
            var length = 0;
            ValueWebSocketReceiveResult frame;
            do
            {
                if (length == buffer.Length)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.MessageTooBig, "a frame may hold 64 KiB", end);
                    return;
                }
                frame = await socket.ReceiveAsync(buffer.AsMemory(length), end);
                length += frame.Count;
            } while (!frame.EndOfMessage);
            if (frame.MessageType == WebSocketMessageType.Close) return;
            received(Encoding.UTF8.GetString(buffer, 0, length));
        }
    }

    public static Task Send(WebSocket socket, JsonObject frame, CancellationToken end) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame.ToJsonString()), WebSocketMessageType.Text, true, end);

    /// <summary>Closes the server's side once the client has closed its own.</summary>
    public static Task CloseAnswered(WebSocket socket, CancellationToken end) =>
        socket.State == WebSocketState.CloseReceived ? socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "closed", end) : Task.CompletedTask;
}
