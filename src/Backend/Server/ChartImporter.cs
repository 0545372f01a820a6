using System.Text.Json;
using System.Text.Json.Nodes;

namespace Backend.Server;

/// <summary>
/// Publishes a folder of chart files: one JSON file per chart, named after the chart, holding either an array of
/// row objects or an object with "rows" (and optionally "chartExplain"). Every file is checked before any is
/// published, so a broken file leaves the published charts as they were.
/// </summary>
public static class ChartImporter
{
    /// <summary>The chart that lists the others in load order, in its column "chartname".</summary>
    public const string OrderChart = "ChartLoadLists";

    /// <summary>Imports every "*.json" file of <paramref name="folder"/>; a broken file throws <see cref="InvalidDataException"/> naming it.</summary>
    public static ChartImport Import(LocalServer server, string folder)
    {
        if (!Directory.Exists(folder)) throw new DirectoryNotFoundException($"No chart folder \"{folder}\".");
        var charts = Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(Read).ToList();
        var published = charts.Select(c =>
        {
            var (fileId, changed) = server.PublishChart(c.Name, c.Explain, c.Rows);
            return (c.Name, fileId, changed);
        }).ToList();
        return new ChartImport(published, CheckOrder(charts));
    }

    private static (string Name, string Explain, JsonArray Rows) Read(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (!Names.IsTableOrChart(name))
            throw new InvalidDataException($"Chart file \"{path}\": the name must be letters, digits or '_'.");
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(File.ReadAllText(path));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Chart \"{name}\": not valid JSON ({e.Message}).", e);
        }
        var (rows, explain) = root switch
        {
            JsonArray array => (array, ""),
            JsonObject obj when obj["rows"] is JsonArray array => (array, Text(obj["chartExplain"]) ?? ""),
            _ => throw new InvalidDataException($"Chart \"{name}\": expected an array of rows or an object with \"rows\"."),
        };
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i] is not JsonObject)
                throw new InvalidDataException($"Chart \"{name}\" row {i}: expected an object.");
        }
        return (name, explain, rows);
    }

    private static string? Text(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    private static List<string> CheckOrder(List<(string Name, string Explain, JsonArray Rows)> charts)
    {
        var warnings = new List<string>();
        var order = charts.FirstOrDefault(c => c.Name == OrderChart);
        if (order.Rows is null) return warnings;
        var names = charts.Select(c => c.Name).ToHashSet(StringComparer.Ordinal);
        for (var i = 0; i < order.Rows.Count; i++)
        {
            var listed = Text(order.Rows[i]!["chartname"])?.Trim();
            if (string.IsNullOrEmpty(listed)) warnings.Add($"{OrderChart} row {i}: no \"chartname\".");
            else if (!names.Contains(listed)) warnings.Add($"{OrderChart} row {i}: chart \"{listed}\" is not in the folder.");
        }
        return warnings;
    }
}
