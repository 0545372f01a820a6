/*
 * Drives the HTTP server end to end through raw requests, so that bodies, tokens and routes the
 * game's own client would not produce can be tried. Each test first calls SignUp, which creates
 * the account and its Remains row at level 1, then sends its bad input through Post, Send or a web
 * socket. AssertClearMessage checks refusals that come back as an envelope, while Frame reads the
 * chat's answers. The request tests end in AssertRemainsLevel, whose read through the same API
 * shows both that level 1 survived and that the server still answers.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Backend.Http.Tests;

/// <summary>
/// Requests a shared server must refuse, sent as raw HTTP: each gets a clear status and message without a stack
/// trace, nothing is written, and the server goes on serving.
/// </summary>
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the server is already listening when
    /// the constructor asks for its address.
    /// </summary>
    private readonly SharedServer _shared = new();
    private readonly HttpClient _http;

    public BadInputTests() => _http = new HttpClient { BaseAddress = _shared.Host.Address };

    public void Dispose()
    {
        _http.Dispose();
        _shared.Dispose();
    }

    /// <summary>
    /// The bodies that name a level ask for 5, so a write that slipped through would show against
    /// the starting level of 1. The first body lacks its last closing brace, the second is an
    /// array, the third gives columns as an array and the fourth has no table. The last uses SQL as
    /// a table name and expects that name quoted back in the message.
    /// </summary>
    [Theory]
    [InlineData("""{"table": "Remains", "columns": {"Lv": 5}""", 400, "not valid JSON")]
    [InlineData("""[{"table": "Remains"}]""", 400, "one JSON object")]
    [InlineData("""{"table": "Remains", "columns": [5]}""", 400, "\"columns\" must be an object of columns")]
    [InlineData("""{"columns": {"Lv": 5}}""", 400, "needs \"table\"")]
    [InlineData("""{"table": "accounts; DROP TABLE accounts", "columns": {"Lv": 5}}""", 400, "accounts; DROP TABLE accounts")]
    public void A_malformed_body_is_refused_before_anything_is_written(string body, int status, string message)
    {
        var (token, _) = SignUp("hero");

        var reply = Post("UpdateMyRow", body, token);

        Assert.Equal((HttpStatusCode)status, reply.Status);
        AssertClearMessage(reply.Envelope, message);
        AssertRemainsLevel(token, 1);
    }

    [Fact]
    public void An_oversized_body_and_an_unknown_call_or_route_are_refused_and_the_server_keeps_serving()
    {
        var (token, _) = SignUp("hero");
        // The padding character takes three bytes in UTF-8, so 400,000 of them make about 1.2
        // million bytes. The JSON itself is well formed, which leaves size as the reason for
        // refusal.
        var huge = "{\"table\": \"Remains\", \"columns\": {\"Lv\": 5, \"pad\": \"" + new string('가', 400_000) + "\"}}";

        var oversized = Post("UpdateMyRow", huge, token);
        var unknownCall = Post("DropEverything", "{}", token);
        // This goes through Send because Post would put "api/" in front; the path has to lie
        // outside the API for the route itself to be unknown.
        var unknownRoute = Send(new HttpRequestMessage(HttpMethod.Get, "admin/players"));

        Assert.Equal(HttpStatusCode.BadRequest, oversized.Status);
        AssertClearMessage(oversized.Envelope, "larger than");
        Assert.Equal(HttpStatusCode.NotFound, unknownCall.Status);
        AssertClearMessage(unknownCall.Envelope, "DropEverything");
        Assert.Equal(HttpStatusCode.NotFound, unknownRoute.Status);
        AssertClearMessage(unknownRoute.Envelope, "/admin/players");
        AssertRemainsLevel(token, 1);
    }

    [Fact]
    public void A_token_that_ended_or_was_never_given_is_refused()
    {
        var (ended, _) = SignUp("hero");
        Assert.Equal(HttpStatusCode.OK, Post("SignOut", "{}", ended).Status);

        // The same token worked for SignOut a moment ago, so the refusal here comes from the ended
        // session and not from a malformed token.
        var afterSignOut = Post("UpdateMyRow", """{"table": "Remains", "columns": {"Lv": 5}}""", ended);
        var madeUp = Post("GetMyData", """{"table": "Remains"}""", "not-a-token");
        var none = Post("GetMyData", """{"table": "Remains"}""", null);

        Assert.All([afterSignOut, madeUp, none], reply =>
        {
            Assert.Equal(HttpStatusCode.Unauthorized, reply.Status);
            AssertClearMessage(reply.Envelope, "");
        });
        // The ended token can no longer read the row, so a new session is needed to prove the
        // refused update left it alone.
        var (again, _) = Login("hero");
        AssertRemainsLevel(again, 1);
    }

    [Fact]
    public void Sign_ins_past_the_limit_of_one_address_are_refused_and_the_sessions_calls_go_on()
    {
        var (token, _) = SignUp("hero");
        var wrong = $$"""{"id": "hero", "password": "guess", "deviceToken": "{{Devices["hero"]}}"}""";
        // ToList sends the guesses here. Left lazy, they would go out only when the assertion
        // below enumerates them, after the request that is meant to exceed the limit.
        var guesses = Enumerable.Range(0, SignInLimit.PerMinute).Select(_ => Post("CustomLogin", wrong, null).Status).ToList();

        var refused = Post("CustomLogin", wrong, null);

        // The guesses must merely not succeed; their exact status is left open, so the test does
        // not fix at which guess the limit starts to refuse.
        Assert.DoesNotContain(HttpStatusCode.OK, guesses);
        Assert.Equal(HttpStatusCode.Forbidden, refused.Status);
        Assert.Equal("TooManyRequests", (string)refused.Envelope["errorCode"]!);
        AssertClearMessage(refused.Envelope, "too many sign-ins");
        // The token was issued before the guesses, so this read shows that the sign-in limit does
        // not block calls of a running session from the same address.
        AssertRemainsLevel(token, 1);
    }

    [Fact]
    public void Another_players_row_can_be_neither_read_nor_written()
    {
        var (hero, _) = SignUp("hero");
        var (thief, _) = SignUp("thief");
        // The row's inDate is its key in the calls below. Reading it with the hero's token gives
        // the thief a key that really exists, so a NotFound cannot be blamed on a wrong one.
        var heroRow = (string)Post("GetMyData", """{"table": "Remains"}""", hero).Envelope["json"]!["rows"]![0]!["inDate"]!;

        var read = Post("GetMyRow", $$"""{"table": "Remains", "inDate": "{{heroRow}}"}""", thief);
        // Three dollar signs are needed because the JSON ends in two closing braces, which a
        // two-dollar raw string would take for the end of an interpolation.
        var written = Post("UpdateMyRow", $$$"""{"table": "Remains", "inDate": "{{{heroRow}}}", "columns": {"Lv": 99}}""", thief);
        var deleted = Post("DeleteMyRow", $$"""{"table": "Remains", "inDate": "{{heroRow}}"}""", thief);

        Assert.All([read, written, deleted], reply =>
        {
            Assert.Equal(HttpStatusCode.NotFound, reply.Status);
            AssertClearMessage(reply.Envelope, "");
        });
        AssertRemainsLevel(hero, 1);
    }

    [Fact]
    public async Task A_chat_frame_the_server_cannot_read_is_refused_and_the_socket_keeps_serving()
    {
        var (token, _) = SignUp("hero");
        using var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", "Bearer " + token);
        // ClientWebSocket needs a ws address, so the scheme is swapped while the host and the free
        // port chosen at start are kept.
        var chat = new UriBuilder(new Uri(_shared.Host.Address, "chat")) { Scheme = "ws", Query = "avatar=default" }.Uri;
        await socket.ConnectAsync(chat, default);
        // The server sends these two frames on connecting, in this order. They must be read first,
        // or the loop would take them for the answers to its bad frames.
        Assert.Equal("reasons", (string?)(await Frame(socket))["event"]);
        Assert.Equal("joinChannel", (string?)(await Frame(socket))["event"]);

        // Three kinds of unreadable frame: text that is not JSON, a known operation carrying
        // nothing but a group, and an unknown operation. All go over one socket, so each answer
        // also shows that the frame before it did not close the connection.
        foreach (var bad in new[] { "{not json", """{"op": "send", "group": "ingame"}""", """{"op": "format-disk"}""" })
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(bad), WebSocketMessageType.Text, true, default);
            var refused = await Frame(socket);
            Assert.Equal(("error", "INVALID_PARAMETER"), ((string?)refused["event"], (string?)refused["kind"]));
        }
        await socket.SendAsync(Encoding.UTF8.GetBytes("""{"op": "sync", "id": 7}"""), WebSocketMessageType.Text, true, default);
        // The answer repeats the id of the request, which ties it to this sync and not to a late
        // reply to a bad frame.
        Assert.Equal(7, (long)(await Frame(socket))["id"]!);
    }

    private static async Task<JsonObject> Frame(ClientWebSocket socket)
    {
        // One receive has to hold the whole message. A frame beyond 64 KiB, or one that arrives in
        // pieces, fails the check on EndOfMessage instead of being parsed half read.
        var buffer = new byte[64 * 1024];
        var received = await socket.ReceiveAsync(buffer, default);
        Assert.True(received.EndOfMessage);
        return JsonNode.Parse(buffer.AsSpan(0, received.Count))!.AsObject();
    }

    private static readonly Dictionary<string, string> Nicknames = new() { ["hero"] = "용사", ["thief"] = "도둑" };
    /// <summary>
    /// SignUp and Login must present the same device token for an id, so it is drawn once per test
    /// instance and looked up by both. An id used in a test needs an entry here and in Nicknames.
    /// </summary>
    private readonly Dictionary<string, string> Devices = new() { ["hero"] = Tokens.NewRandom(), ["thief"] = Tokens.NewRandom() };

    /// <summary>
    /// Creates the account, then its nickname. The nickname request also carries the insert of the
    /// Remains row, with no columns given, so the row takes its level of 1 from the server's
    /// defaults.
    /// </summary>
    private (string Token, string Id) SignUp(string id)
    {
        var reply = Post("CustomSignUp", $$"""{"id": "{{id}}", "password": "secret-pw", "deviceToken": "{{Devices[id]}}"}""", null);
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        var token = (string)reply.Envelope["sessionToken"]!;
        Assert.Equal(HttpStatusCode.OK, Post("CreateNickname", $$"""{"nickname": "{{Nicknames[id]}}", "rows": [{"op": "Insert", "table": "Remains"}]}""", token).Status);
        return (token, id);
    }

    private (string Token, string Id) Login(string id)
    {
        var reply = Post("CustomLogin", $$"""{"id": "{{id}}", "password": "secret-pw", "deviceToken": "{{Devices[id]}}"}""", null);
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return ((string)reply.Envelope["sessionToken"]!, id);
    }

    /// <summary>
    /// Reads the first row through the public API, so the token must belong to a live session of
    /// the player who owns the row.
    /// </summary>
    private void AssertRemainsLevel(string token, int level)
    {
        var rows = Post("GetMyData", """{"table": "Remains"}""", token);
        Assert.Equal(HttpStatusCode.OK, rows.Status);
        Assert.Equal(level, (int)rows.Envelope["json"]!["rows"]![0]!["Lv"]!);
    }

    /// <summary>A failure envelope whose message says what was wrong, and no trace of the server's code.</summary>
    private static void AssertClearMessage(JsonNode envelope, string part)
    {
        var message = (string)envelope["message"]!;
        Assert.False((bool)envelope["isSuccess"]!);
        Assert.False(string.IsNullOrWhiteSpace(message));
        Assert.Contains(part, message);
        // Matches the two marks of a .NET stack trace: a frame such as "at Game.Load(" and a
        // source position such as ".cs:line".
        Assert.DoesNotMatch(@"\bat [\w.`]+\(|\.cs:line", message);
    }

    /// <summary>
    /// A null token leaves the Authorization header out altogether, which differs from sending one
    /// the server does not know.
    /// </summary>
    private (HttpStatusCode Status, JsonNode Envelope) Post(string call, string body, string? token)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, "api/" + call) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return Send(request);
    }

    /// <summary>
    /// Failure statuses come back as values because HttpClient.Send does not throw for them. The
    /// body must be JSON whatever the status, so a plain error page fails the test while parsing.
    /// </summary>
    private (HttpStatusCode Status, JsonNode Envelope) Send(HttpRequestMessage request)
    {
        using (request)
        {
            using var response = _http.Send(request);
            using var reader = new StreamReader(response.Content.ReadAsStream());
            return (response.StatusCode, JsonNode.Parse(reader.ReadToEnd())!);
        }
    }
}
