/*
 * Reads one JSON body's arguments by name and type, for the handlers in CallRoutes and for
 * ChatSocket, which wraps each chat frame with a null session. Nothing is checked up front: a
 * property is examined when its reader runs, so the first failing read decides the error, and
 * properties that no handler asks for go unnoticed. The session is passed on unchecked, even when
 * null.
 */
using System.Text.Json.Nodes;
using Backend.Client;
using Backend.Client.Http;

namespace Backend.Http;

/// <summary>
/// The arguments of one call as its body gives them, and the session its header names. A missing or mistyped
/// argument is a <see cref="BadCallException"/>, answered before the server is asked anything.
/// </summary>
internal sealed class CallArguments(JsonObject body, string? session)
{
    /// <summary>The caller's session token; null when the request carries none.</summary>
    public string? Session { get; } = session;

    /// <summary>
    /// Absent and JSON null both arrive as null and are reported as missing; a value of another
    /// kind has already thrown inside OptionalText.
    /// </summary>
    public string Text(string name) => OptionalText(name) ?? throw Missing(name, "a text");

    public string? OptionalText(string name) => body[name] switch
    {
        null => null,
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => throw Mistyped(name, "a text"),
    };

    /// <summary>
    /// The value must fit the type: 3000000000, 1.5 and "5" in quotes are all refused. An absent
    /// argument gets this same message.
    /// </summary>
    public int Int(string name) => body[name] is JsonValue value && value.TryGetValue(out int number) ? number : throw Mistyped(name, "a whole number");

    public long Long(string name) => body[name] is JsonValue value && value.TryGetValue(out long number) ? number : throw Mistyped(name, "a whole number");

    public ulong ULong(string name) => body[name] is JsonValue value && value.TryGetValue(out ulong number) ? number : throw Mistyped(name, "a whole number of 0 or more");

    public bool Bool(string name) => body[name] is JsonValue value && value.TryGetValue(out bool flag) ? flag : throw Mistyped(name, "true or false");

    public ColumnSet Columns(string name) =>
        body[name] is JsonObject columns ? ColumnSet.FromJsonObject(columns) : throw Mistyped(name, "an object of columns");

    public IReadOnlyList<TransactionEntry> Entries(string name)
    {
        if (body[name] is not JsonArray entries) throw Mistyped(name, "an array of transaction entries");
        try
        {
            // The spread runs the lazy Select inside the try; returned unspread, its
            // FormatException would surface later, outside the catch.
            return [.. entries.Select(WireFormat.EntryOf)];
        }
        catch (FormatException e)
        {
            throw new BadCallException($"\"{name}\": {e.Message}");
        }
    }

    /// <summary>
    /// One bad element refuses the whole list: ["a", null] throws, while [] gives an empty list.
    /// </summary>
    public IReadOnlyList<string> Texts(string name) =>
        body[name] is JsonArray texts && texts.All(t => t is JsonValue v && v.TryGetValue(out string? _))
            ? [.. texts.Select(t => (string)t!)]
            : throw Mistyped(name, "an array of texts");

    private static BadCallException Missing(string name, string kind) => new($"the call needs \"{name}\", {kind}");

    private static BadCallException Mistyped(string name, string kind) => new($"\"{name}\" must be {kind}");
}
