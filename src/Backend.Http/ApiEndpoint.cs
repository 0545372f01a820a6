using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Client;
using Backend.Client.Http;
using Microsoft.AspNetCore.Http;

namespace Backend.Http;

/// <summary>
/// Answers "POST /api/{call}": the body is the call's arguments as one JSON object, the session goes in the header,
/// the reply is the result's envelope with the result's status. A body the server cannot take is answered 400 and an
/// unknown call 404, each with a message and before any call runs, so nothing is written.
/// </summary>
internal static class ApiEndpoint
{
    public static async Task Handle(HttpContext http, IBackendServer server, string call)
    {
        if (CallRoutes.Find(call) is not { } route)
        {
            await Write(http, BackendResult.Fail("404", ErrorCodes.NotFound, $"the server has no call \"{call}\""));
            return;
        }
        CallRoutes.Reply reply;
        try
        {
            var arguments = new CallArguments(await ReadBody(http.Request), SessionOf(http.Request));
            reply = route(server, arguments);
        }
        catch (BadCallException e)
        {
            await Write(http, BackendResult.Fail("400", ErrorCodes.BadParameter, e.Message));
            return;
        }
        await Write(http, reply.Result, reply.SessionToken);
    }

    /// <summary>Answers a request no route takes.</summary>
    public static Task NotFound(HttpContext http) =>
        Write(http, BackendResult.Fail("404", ErrorCodes.NotFound, $"the server has no route {http.Request.Method} {http.Request.Path}"));

    /// <summary>The session token of the request's header; null without one.</summary>
    public static string? SessionOf(HttpRequest request)
    {
        var header = request.Headers[WireFormat.SessionHeader].ToString();
        var prefix = WireFormat.SessionScheme + " ";
        return header.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && header.Length > prefix.Length ? header[prefix.Length..].Trim() : null;
    }

    /// <summary>Writes a result's envelope with its status (a success as 200, since an envelope always has a body).</summary>
    public static Task Write(HttpContext http, BackendResult result, string? sessionToken = null)
    {
        http.Response.StatusCode = int.TryParse(result.StatusCode, out var status) && status is >= 400 and <= 599 ? status : 200;
        http.Response.ContentType = "application/json; charset=utf-8";
        return http.Response.WriteAsync(WireFormat.Envelope(result, sessionToken).ToJsonString());
    }

    private static async Task<JsonObject> ReadBody(HttpRequest request)
    {
        var buffer = new MemoryStream();
        var tooLarge = false;
        try
        {
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await request.Body.ReadAsync(chunk)) > 0)
            {
                // The rest of an oversized body is read and dropped, so the client hears the refusal instead of a
                // connection cut while it still sends.
                tooLarge |= buffer.Length + read > WireFormat.MaxBodyBytes;
                if (!tooLarge) buffer.Write(chunk, 0, read);
            }
        }
        catch (BadHttpRequestException)
        {
            tooLarge = true;
        }
        if (tooLarge) throw new BadCallException($"the body is larger than the {WireFormat.MaxBodyBytes} bytes a call may send");
        try
        {
            return JsonNode.Parse(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)) as JsonObject
                ?? throw new BadCallException("the body must be one JSON object of the call's arguments");
        }
        catch (JsonException e)
        {
            throw new BadCallException($"the body is not valid JSON: {e.Message}");
        }
    }
}
