using System.Text.Json.Nodes;

namespace Backend.Client.Http;

/// <summary>
/// How calls and their results travel between a client and a shared server: a result is an envelope object
/// {"isSuccess", "statusCode", "errorCode", "message", "json"} (a sign-in adds "sessionToken"), a transaction entry
/// an object {"op", "table", "inDate", "columns"}.
/// </summary>
public static class WireFormat
{
    /// <summary>The request header that carries the caller's session token.</summary>
    public const string SessionHeader = "Authorization";

    /// <summary>The scheme of the session header's value.</summary>
    public const string SessionScheme = "Bearer";

    /// <summary>The largest request body a server takes, in bytes.</summary>
    public const int MaxBodyBytes = 1 << 20;

    /// <summary>A socket's answer to a sync request: everything the server sent before the request came before it.</summary>
    public static JsonObject Synced(long id) => new() { ["event"] = "synced", ["id"] = id };

    /// <summary>The id a sync answer carries; null for any other frame.</summary>
    public static long? SyncedId(JsonObject frame) =>
        (string?)frame["event"] == "synced" && frame["id"] is JsonValue id && id.TryGetValue(out long value) ? value : null;

    /// <summary>A result as its envelope.</summary>
    public static JsonObject Envelope(BackendResult result, string? sessionToken = null)
    {
        var envelope = new JsonObject
        {
            ["isSuccess"] = result.IsSuccess,
            ["statusCode"] = result.StatusCode,
            ["errorCode"] = result.ErrorCode,
            ["message"] = result.Message,
            ["json"] = result.Json?.DeepClone(),
        };
        if (sessionToken is not null) envelope["sessionToken"] = sessionToken;
        return envelope;
    }

    /// <summary>The result an envelope carries, with the session token of a sign-in; null when it is no envelope.</summary>
    public static (BackendResult Result, string? SessionToken)? FromEnvelope(JsonNode? node)
    {
        if (node is not JsonObject envelope || envelope["isSuccess"] is not JsonValue success || !success.TryGetValue(out bool isSuccess)
            || TextOf(envelope, "statusCode") is not { } status)
            return null;
        var result = isSuccess
            ? BackendResult.Ok(envelope["json"]?.DeepClone(), status)
            : BackendResult.Fail(status, TextOf(envelope, "errorCode") ?? "", TextOf(envelope, "message") ?? "");
        return (result, TextOf(envelope, "sessionToken"));
    }

    /// <summary>A transaction entry as its object.</summary>
    public static JsonObject Entry(TransactionEntry entry) => new()
    {
        ["op"] = entry.Op.ToString(),
        ["table"] = entry.Table,
        ["inDate"] = entry.InDate,
        ["columns"] = Columns(entry.Columns, entry.Table),
    };

    /// <summary>
    /// The columns of a row of <paramref name="table"/> as an object to send.
    /// </summary>
    /// <exception cref="FormatException">A column holds a number JSON cannot hold; the message names it, as the server would.</exception>
    public static JsonObject Columns(ColumnSet columns, string table)
    {
        var obj = new JsonObject();
        for (var i = 0; i < columns.Count; i++)
        {
            var (name, json) = columns.TextAt(i);
            obj[name] = json is null
                ? throw new FormatException($"column \"{name}\" of \"{table}\" holds a number JSON cannot hold")
                : JsonNode.Parse(json);
        }
        return obj;
    }

    /// <summary>The entries as an array.</summary>
    public static JsonArray Entries(IEnumerable<TransactionEntry> entries) => [.. entries.Select(e => (JsonNode)Entry(e))];

    /// <summary>The entry an object describes.</summary>
    /// <exception cref="FormatException">The object names no known operation or lacks a table.</exception>
    public static TransactionEntry EntryOf(JsonNode? node)
    {
        if (node is not JsonObject entry) throw new FormatException("a transaction entry must be an object");
        var table = TextOf(entry, "table") ?? throw new FormatException("a transaction entry needs a \"table\"");
        var inDate = TextOf(entry, "inDate");
        var columns = entry["columns"] switch
        {
            null => new ColumnSet(),
            JsonObject given => ColumnSet.FromJsonObject(given),
            _ => throw new FormatException("the \"columns\" of a transaction entry must be an object"),
        };
        return TextOf(entry, "op") switch
        {
            nameof(TransactionOp.Insert) => TransactionEntry.Insert(table, columns),
            nameof(TransactionOp.InsertMissing) => TransactionEntry.InsertMissing(table, columns),
            nameof(TransactionOp.Update) => TransactionEntry.Update(table, columns, inDate),
            nameof(TransactionOp.Read) => TransactionEntry.Read(table),
            nameof(TransactionOp.Delete) => TransactionEntry.Delete(table, inDate ?? throw new FormatException("a delete entry needs an \"inDate\"")),
            nameof(TransactionOp.AcknowledgePurchase) => TransactionEntry.AcknowledgePurchase(
                inDate ?? throw new FormatException("an acknowledgement needs an \"inDate\"")),
            var op => throw new FormatException($"unknown transaction operation \"{op}\""),
        };
    }

    private static string? TextOf(JsonObject obj, string name) =>
        obj[name] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
