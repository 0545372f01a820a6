using System.Text.Json.Nodes;

namespace Backend.Client;

/// <summary>
/// The outcome of one backend call: what every call, synchronous or not, hands back.
/// </summary>
public sealed class BackendResult
{
    private BackendResult(bool isSuccess, string statusCode, string errorCode, string message, JsonNode? json)
    {
        IsSuccess = isSuccess;
        StatusCode = statusCode;
        ErrorCode = errorCode;
        Message = message;
        Json = json;
    }

    /// <summary>Whether the call did what it was asked.</summary>
    public bool IsSuccess { get; }

    /// <summary>The status code as text ("200", "204", "400", "404", ...).</summary>
    public string StatusCode { get; }

    /// <summary>A short machine-readable reason of a failure (see <see cref="ErrorCodes"/>); empty on success.</summary>
    public string ErrorCode { get; }

    /// <summary>A human-readable text of what happened; empty on most successes.</summary>
    public string Message { get; }

    /// <summary>The reply as plain JSON (already flattened), or null when the call has no reply body.</summary>
    public JsonNode? Json { get; }

    /// <summary>The reply as JSON text; empty when there is no reply body.</summary>
    public string ReturnValue => Json?.ToJsonString() ?? "";

    /// <summary>The reply's "rows" array, or an empty array when the reply has none.</summary>
    public JsonArray Rows => Json?["rows"] as JsonArray ?? [];

    /// <summary>A successful result with status "200" (or the given one) and an optional reply.</summary>
    public static BackendResult Ok(JsonNode? json = null, string statusCode = "200") =>
        new(true, statusCode, "", "", json);

    /// <summary>A failed result.</summary>
    public static BackendResult Fail(string statusCode, string errorCode, string message) =>
        new(false, statusCode, errorCode, message, null);

    /// <inheritdoc/>
    public override string ToString() =>
        IsSuccess ? $"{StatusCode} {ReturnValue}" : $"{StatusCode} {ErrorCode}: {Message}";
}
