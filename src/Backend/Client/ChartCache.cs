using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Backend.Client;

/// <summary>
/// The client's local copies of chart files, keyed by file id. The file name is a hash of the id, so no id can
/// name a path; a copy that no longer parses is dropped and fetched again.
/// </summary>
public sealed class ChartCache(string folder)
{
    /// <summary>The cached reply text of a chart file, or "" when there is none (or the id is malformed).</summary>
    public string Read(string fileId)
    {
        if (!Names.IsChartFileId(fileId)) return "";
        var path = PathOf(fileId);
        if (!File.Exists(path)) return "";
        var text = File.ReadAllText(path);
        try
        {
            using var _ = JsonDocument.Parse(text);
            return text;
        }
        catch (JsonException)
        {
            File.Delete(path);
            return "";
        }
    }

    /// <summary>Stores the reply text of a chart file (written whole, then moved into place).</summary>
    public void Write(string fileId, string text)
    {
        if (!Names.IsChartFileId(fileId)) throw new ArgumentException("bad chart file id", nameof(fileId));
        Directory.CreateDirectory(folder);
        var path = PathOf(fileId);
        var temp = path + ".tmp";
        File.WriteAllText(temp, text);
        File.Move(temp, path, overwrite: true);
    }

    private string PathOf(string fileId) =>
        Path.Combine(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(fileId))).ToLowerInvariant() + ".json");
}
