using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Backend.Client;

/// <summary>
/// The client's local copies of chart files, keyed by file id. The file name is a hash of the id, so no id can
/// name a path. Each copy is kept with the file id and the content hash it was served with, and is handed out only
/// while its rows still have that hash: a copy that is damaged, cut short or belongs to another file counts as
/// absent, so the chart is fetched again (and the copy replaced then, never on reading).
/// </summary>
public sealed class ChartCache(string folder)
{
    /// <summary>The reply member that carries the hash of the reply's "rows" as the server stores them.</summary>
    public const string HashMember = "contentHash";

    /// <summary>The cached reply text of a chart file, or "" when there is none usable (or the id is malformed).</summary>
    public string Read(string fileId)
    {
        if (!Names.IsChartFileId(fileId)) return "";
        var path = PathOf(fileId);
        if (!File.Exists(path)) return "";
        try
        {
            using var copy = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = copy.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("fileId", out var id) || id.ValueKind != JsonValueKind.String || !id.ValueEquals(fileId)
                || !root.TryGetProperty("reply", out var reply) || reply.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty(HashMember, out var hash) || hash.ValueKind != JsonValueKind.String
                || !Matches(reply, hash.GetString()!))
            {
                return "";
            }
            return Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8Value(reply));
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            return "";
        }
    }

    /// <summary>
    /// Stores a chart file's reply with the file id it was asked by; false (and nothing stored) when its rows do not
    /// have the hash it was served with.
    /// </summary>
    public bool Write(string fileId, JsonObject reply)
    {
        if (!Names.IsChartFileId(fileId)) throw new ArgumentException("bad chart file id", nameof(fileId));
        var hash = (string?)reply[HashMember];
        if (!Matches(reply, hash)) return false;
        var copy = new JsonObject { ["fileId"] = fileId, [HashMember] = hash, ["reply"] = reply.DeepClone() };
        AtomicFile.WriteAllText(PathOf(fileId), copy.ToJsonString());
        return true;
    }

    /// <summary>The hash the server gives a chart file's rows text.</summary>
    public static string HashOf(string rowsText) => HashOf(Encoding.UTF8.GetBytes(rowsText));

    private static bool Matches(JsonObject reply, string? hash) =>
        hash is not null && reply["rows"] is JsonArray rows && HashOf(rows.ToJsonString()) == hash;

    // A copy this cache wrote holds the rows exactly as they were hashed, so their bytes in the file are checked
    // as they stand; only a copy written otherwise (re-indented, say) is written out the server's way to be checked.
    private static bool Matches(JsonElement reply, string hash)
    {
        if (!reply.TryGetProperty("rows", out var rows) || rows.ValueKind != JsonValueKind.Array) return false;
        if (HashOf(JsonMarshal.GetRawUtf8Value(rows)) == hash) return true;
        var compact = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(compact)) rows.WriteTo(writer);
        return HashOf(compact.WrittenSpan) == hash;
    }

    /// <summary>The hash of UTF-8 text (or of a file's bytes), in the form <see cref="HashOf(string)"/> gives.</summary>
    internal static string HashOf(ReadOnlySpan<byte> utf8) => Convert.ToHexString(SHA256.HashData(utf8));

    private string PathOf(string fileId) =>
        Path.Combine(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(fileId))).ToLowerInvariant() + ".json");
}
