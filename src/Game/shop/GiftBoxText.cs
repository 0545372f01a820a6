using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Core.Saving;
using static Game.Shop.GiftManager;

namespace Game.Shop;

/// <summary>
/// The stored text of the gift box: compact JSON, one object with "_packages", each package with "_id", "_title",
/// "_warn" and "_giftList" in that order, each gift with "_type" and "_amount". Other keys are ignored on reading.
/// </summary>
public static class GiftBoxText
{
    /// <summary>The text of an empty box.</summary>
    public const string Empty = """{"_packages":[]}""";

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The box as its stored text.</summary>
    public static string Write(Giftbox box)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteStartArray("_packages");
            foreach (var package in box._packages) WritePackage(json, package);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Reads a stored text.</summary>
    /// <exception cref="SavedRowException">The text is not a box; the message names table "Present" and column "Gift".</exception>
    public static Giftbox Read(string text)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException error)
        {
            throw Error("not JSON: " + error.Message, error);
        }
        if ((root as JsonObject)?["_packages"] is not JsonArray packages) throw Error("expected an object with a \"_packages\" array");
        var box = new Giftbox();
        for (var i = 0; i < packages.Count; i++) box._packages.Add(ReadPackage(packages[i], i));
        return box;
    }

    private static void WritePackage(Utf8JsonWriter json, GiftPackage package)
    {
        json.WriteStartObject();
        json.WriteNumber("_id", package._id);
        json.WriteString("_title", package._title);
        json.WriteBoolean("_warn", package._warn);
        json.WriteStartArray("_giftList");
        foreach (var gift in package._giftList)
        {
            json.WriteStartObject();
            json.WriteNumber("_type", (int)gift._type);
            json.WriteString("_amount", gift._amount);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static GiftPackage ReadPackage(JsonNode? node, int index)
    {
        var where = $"package {index}";
        var package = new GiftPackage(Value<int>(node, "_id", where), Value<string>(node, "_title", where), default,
            Value<bool>(node, "_warn", where));
        if ((node as JsonObject)?["_giftList"] is not JsonArray gifts) throw Error($"{where}: expected a \"_giftList\" array");
        for (var i = 0; i < gifts.Count; i++)
        {
            var at = $"{where} gift {i}";
            package.AddGift((GiftType)Value<int>(gifts[i], "_type", at), Value<string>(gifts[i], "_amount", at));
        }
        return package;
    }

    private static T Value<T>(JsonNode? node, string key, string where)
    {
        if ((node as JsonObject)?[key] is JsonValue value && value.TryGetValue<T>(out var read)) return read;
        throw Error($"{where}: \"{key}\" missing or not a {typeof(T).Name}");
    }

    private static SavedRowException Error(string what, Exception? inner = null) => new("Present", "Gift", what, inner);
}
