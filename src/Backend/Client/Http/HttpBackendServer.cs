using System.Net.Http.Headers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Chat;
using Backend.Server;

namespace Backend.Client.Http;

/// <summary>
/// A shared backend server over the network: each call is a POST of its arguments as JSON to "api/{call}", with the
/// session token in the request header, and its reply is a result envelope (see <see cref="WireFormat"/>). Calls block
/// their caller, which is the client's worker thread. A call that gets no answer fails as a lost connection, which the
/// game retries as it does a time-out.
/// </summary>
public sealed partial class HttpBackendServer : IBackendServer, IDisposable
{
    private readonly HttpClient _http;
    private readonly ChatStepping? _stepping;
    private readonly object _realtimeGate = new();
    private RealtimeSocket? _realtime;
    private RequestLimit? _limit;

    private HttpBackendServer(string address, TimeSpan timeout, bool inStep)
    {
        Address = address;
        _stepping = inStep ? new ChatStepping() : null;
        var baseAddress = new Uri(address.EndsWith('/') ? address : address + "/", UriKind.Absolute);
        if (baseAddress.Scheme is not ("http" or "https"))
            throw new ArgumentException($"the server address must be an http or https address, got \"{address}\"", nameof(address));
        _http = new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
        {
            BaseAddress = baseAddress,
            Timeout = timeout,
        };
    }

    /// <summary>The server's address as the profile gives it.</summary>
    public string Address { get; }

    /// <summary>
    /// The server at <paramref name="address"/>; a call waits at most <paramref name="timeout"/> (15 s unless given).
    /// With <paramref name="inStep"/> this server's chats and realtime channel run in step, as those of a server in
    /// the same process do (see <see cref="ChatStepping"/>); headless tests step that way.
    /// </summary>
    public static HttpBackendServer At(string address, TimeSpan? timeout = null, bool inStep = false) =>
        new(address, timeout ?? TimeSpan.FromSeconds(15), inStep);

    /// <summary>
    /// The server's limit, asked until it answers once; without an answer the client does not count (the server
    /// still does).
    /// </summary>
    public RequestLimit RequestLimit => _limit ?? (_limit = AskLimit()) ?? Unlimited;

    private static RequestLimit Unlimited => new(0, TimeSpan.FromSeconds(1));

    /// <inheritdoc/>
    public IChatClient OpenChat(Func<string?> session, IChatListener listener, string avatar) =>
        WebSocketChatClient.Connect(SocketAddress("chat"), session, listener, avatar, _stepping);

    /// <summary>
    /// The realtime news after <paramref name="afterId"/>. A first read (a negative id) asks over HTTP for the newest
    /// id; from then on the news of the session come over a WebSocket, opened anew after it ended.
    /// </summary>
    public BackendResult GetNotifications(string? session, long afterId)
    {
        lock (_realtimeGate)
        {
            if (afterId < 0 || string.IsNullOrEmpty(session))
            {
                CloseRealtime();
                return Send(session, new() { ["afterId"] = afterId });
            }
            if (_realtime?.Session != session)
            {
                CloseRealtime();
                _realtime = RealtimeSocket.Open(SocketAddress("notify"), session, afterId);
            }
            var result = _realtime.Read(afterId, _stepping is not null);
            if (!result.IsSuccess) CloseRealtime();
            return result;
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        lock (_realtimeGate) CloseRealtime();
        _http.Dispose();
    }

    private void CloseRealtime()
    {
        _realtime?.Close();
        _realtime = null;
    }

    private RequestLimit? AskLimit()
    {
        var result = Send(null, [], "GetRequestLimit");
        if (!result.IsSuccess || result.Json is not JsonObject limit) return null;
        return new RequestLimit((int)limit["maxRequests"]!, TimeSpan.FromMilliseconds((long)limit["windowMs"]!));
    }

    private Uri SocketAddress(string path)
    {
        var socket = new UriBuilder(new Uri(_http.BaseAddress!, path));
        socket.Scheme = socket.Scheme == "https" ? "wss" : "ws";
        return socket.Uri;
    }

    /// <summary>
    /// Sends a call; <paramref name="arguments"/> are built only here, so a value that cannot be sent (a column JSON
    /// cannot hold) is refused by name as the server refuses it, and nothing goes out.
    /// </summary>
    private BackendResult SendChecked(string? session, Func<JsonObject> arguments, [CallerMemberName] string call = "")
    {
        JsonObject body;
        try
        {
            body = arguments();
        }
        catch (FormatException e)
        {
            return BackendResult.Fail("400", ErrorCodes.BadParameter, e.Message);
        }
        return Exchange(session, body, call).Result;
    }

    private BackendResult Send(string? session, JsonObject arguments, [CallerMemberName] string call = "") =>
        Exchange(session, arguments, call).Result;

    private SignInReply SignIn(JsonObject arguments, [CallerMemberName] string call = "")
    {
        var (result, token) = Exchange(null, arguments, call);
        return new SignInReply(result, result.IsSuccess ? token : null);
    }

    private (BackendResult Result, string? SessionToken) Exchange(string? session, JsonObject arguments, string call)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/" + call)
        {
            Content = new StringContent(arguments.ToJsonString(), Encoding.UTF8, "application/json"),
        };
        if (!string.IsNullOrEmpty(session)) request.Headers.Authorization = new AuthenticationHeaderValue(WireFormat.SessionScheme, session);
        try
        {
            using var response = _http.Send(request);
            using var reader = new StreamReader(response.Content.ReadAsStream(), Encoding.UTF8);
            var text = reader.ReadToEnd();
            return ParseReply(text) ?? (Lost($"the server answered {(int)response.StatusCode} without a result"), null);
        }
        catch (HttpRequestException e)
        {
            return (Lost(e.HttpRequestError == HttpRequestError.Unknown ? e.Message : e.HttpRequestError.ToString()), null);
        }
        catch (TaskCanceledException)
        {
            return (Lost($"no answer within {_http.Timeout.TotalSeconds:0.#} s"), null);
        }
        catch (IOException e)
        {
            return (Lost(e.Message), null);
        }
    }

    private static (BackendResult, string?)? ParseReply(string text)
    {
        try
        {
            return WireFormat.FromEnvelope(JsonNode.Parse(text));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The failure a lost connection is: the one the game's saves retry, as for a time-out.</summary>
    internal static BackendResult Lost(string reason) =>
        BackendResult.Fail("400", ErrorCodes.Timeout, $"lost the connection to the server while sending the request: {reason}");

    private static JsonArray Texts(IEnumerable<string> texts) => [.. texts.Select(t => (JsonNode)JsonValue.Create(t))];
}
