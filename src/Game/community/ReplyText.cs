using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Community;

/// <summary>
/// A field of a backend reply in its text form. Replies carry operators' and other players' data, so a field that is
/// missing or of the wrong kind reads as empty text instead of failing the whole reply.
/// </summary>
public static class ReplyText
{
    /// <summary>A text as it is, a number as its decimal text, anything else empty.</summary>
    public static string Of(JsonNode? node)
    {
        if (node is not JsonValue value) return "";
        if (value.TryGetValue<string>(out var text)) return text;
        return value.GetValueKind() is JsonValueKind.Number ? value.ToJsonString() : "";
    }
}
