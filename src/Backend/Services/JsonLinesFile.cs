using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Backend.Services;

/// <summary>
/// An append-only file of JSON objects, one a line: what the analytics stand-ins record in place of sending.
/// Appends from several threads keep whole lines; a failed append is handed back, never thrown, because
/// analytics must never stop its caller.
/// </summary>
public sealed class JsonLinesFile(string path)
{
    // The lines only ever go to a file, never into a page, so the relaxed encoder is safe; the default one would
    // write every Korean syllable (and '+' of the time offset) as a \uXXXX escape.
    private static readonly JsonSerializerOptions Written = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly object _gate = new();

    /// <summary>The file's full path.</summary>
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>Appends one object as one line; false when the file could not be written.</summary>
    public bool Append(JsonObject line)
    {
        var text = line.ToJsonString(Written) + "\n";
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
                File.AppendAllText(Path, text);
                return true;
            }
            catch (IOException)
            {
                return false;
            }
            catch (UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>Every line written so far, parsed; lines that are not JSON objects are skipped.</summary>
    public IReadOnlyList<JsonObject> ReadAll()
    {
        lock (_gate)
        {
            if (!File.Exists(Path)) return [];
            var lines = new List<JsonObject>();
            foreach (var line in File.ReadLines(Path))
            {
                if (string.IsNullOrWhiteSpace(line)) continue;
                try
                {
                    if (JsonNode.Parse(line) is JsonObject parsed) lines.Add(parsed);
                }
                catch (JsonException)
                {
                    // A line cut short by a crash mid-write says nothing; the lines around it still count.
                }
            }
            return lines;
        }
    }
}
