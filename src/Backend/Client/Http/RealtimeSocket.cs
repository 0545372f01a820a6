using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Backend.Client.Http;

/// <summary>
/// The realtime channel of one session over a WebSocket ("notify?after=N"): the server sends the session's news as
/// they come, as {"messages", "last"}, and a refusal (an ended session) as {"failure": envelope}. A read hands over
/// what arrived since, in the reply shape of the server's notifications call.
/// </summary>
internal sealed class RealtimeSocket
{
    private readonly ConcurrentQueue<JsonObject> _batches = new();
    private JsonSocket _socket = null!;
    private volatile BackendResult? _failure;

    private RealtimeSocket(string session) => Session = session;

    /// <summary>The session whose news the socket carries.</summary>
    public string Session { get; }

    public static RealtimeSocket Open(Uri address, string session, long after)
    {
        var realtime = new RealtimeSocket(session);
        var target = new UriBuilder(address) { Query = "after=" + after.ToString(System.Globalization.CultureInfo.InvariantCulture) }.Uri;
        realtime._socket = JsonSocket.Open(target, session, realtime.Received, realtime.Lost);
        return realtime;
    }

    /// <summary>
    /// The news after <paramref name="afterId"/> that arrived; once they are handed over, the refusal or the lost
    /// socket that ended the channel. <paramref name="inStep"/> first waits until the server has sent what it has.
    /// </summary>
    public BackendResult Read(long afterId, bool inStep)
    {
        if (inStep) _socket.WaitUntilAnswered(TimeSpan.FromSeconds(10));
        var messages = new JsonArray();
        var last = afterId;
        while (_batches.TryDequeue(out var batch))
        {
            foreach (var message in batch["messages"] as JsonArray ?? [])
            {
                if (message?["id"] is not JsonValue id || !id.TryGetValue(out long number) || number <= last) continue;
                messages.Add(message.DeepClone());
                last = number;
            }
        }
        if (messages.Count == 0 && _failure is { } failure) return failure;
        return BackendResult.Ok(new JsonObject { ["messages"] = messages, ["last"] = last });
    }

    public void Close() => _socket.Close(wait: false);

    private void Received(JsonObject frame)
    {
        if (frame.ContainsKey("failure")) _failure = WireFormat.FromEnvelope(frame["failure"])?.Result ?? Refused();
        else _batches.Enqueue(frame);
    }

    private void Lost() => _failure ??= HttpBackendServer.Lost("the realtime channel closed");

    private static BackendResult Refused() => BackendResult.Fail("500", ErrorCodes.Storage, "the realtime channel ended with a refusal it could not read");
}
