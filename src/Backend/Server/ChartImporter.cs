using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>
/// Publishes a folder of chart files: one JSON file per chart, named after the chart, holding either an array of
/// row objects or an object with "rows" (and optionally "chartExplain"); every cell of a row is a string. Every
/// file is checked before any is published and the charts are published in one transaction, so a broken file
/// leaves the published charts as they were.
/// </summary>
public static class ChartImporter
{
    /// <summary>The chart that lists the others in load order, in its column "chartname".</summary>
    public const string OrderChart = "ChartLoadLists";

    // Enough of a refused cell to recognise it in the file.
    private const int ShownCellLength = 40;

    /// <summary>Imports every "*.json" file of <paramref name="folder"/>; a broken file throws <see cref="InvalidDataException"/> naming it.</summary>
    public static ChartImport Import(LocalServer server, string folder)
    {
        var charts = ChartPaths(folder).Select(Read).ToList();
        return new ChartImport(server.PublishCharts(charts), CheckOrder(charts, charts.Select(c => c.Name)));
    }

    /// <summary>
    /// Imports the charts shipped with the game from <paramref name="folder"/>, each only when its file changed since
    /// it was last imported from there; a chart an operator published in between stays until then.
    /// <see cref="ChartImport.Published"/> lists the charts imported this time.
    /// </summary>
    public static ChartImport ImportShipped(LocalServer server, string folder)
    {
        var paths = ChartPaths(folder);
        var fileHashes = paths.ToDictionary(ChartName, path => ChartCache.HashOf(File.ReadAllBytes(path)), StringComparer.Ordinal);
        // Reading every file at every start would cost the start most of its own work; the order chart is read
        // whatever, for the warnings about what it lists.
        var unchanged = server.UnchangedShippedFiles(fileHashes.Select(f => (f.Key, f.Value)));
        var charts = paths.Where(path => ChartName(path) == OrderChart || !unchanged.Contains(ChartName(path))).Select(Read).ToList();
        return new ChartImport(server.PublishShippedCharts(charts, fileHashes), CheckOrder(charts, fileHashes.Keys));
    }

    private static string[] ChartPaths(string folder)
    {
        if (!Directory.Exists(folder)) throw new DirectoryNotFoundException($"No chart folder \"{folder}\".");
        return [.. Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal)];
    }

    private static string ChartName(string path) => Path.GetFileNameWithoutExtension(path);

    private static ChartFile Read(string path)
    {
        var name = ChartName(path);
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
            if (rows[i] is not JsonObject row)
                throw new InvalidDataException($"Chart \"{name}\" row {i}: expected an object.");
            foreach (var (column, cell) in row)
            {
                if (Text(cell) is null)
                    throw new InvalidDataException($"Chart \"{name}\" row {i} column \"{column}\": every cell is a string, got {Shown(cell)}.");
            }
        }
        return new ChartFile(name, explain, rows);
    }

    private static string? Text(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    private static string Shown(JsonNode? cell)
    {
        var json = cell?.ToJsonString() ?? "null";
        return json.Length <= ShownCellLength ? json : json[..ShownCellLength] + "…";
    }

    private static List<string> CheckOrder(List<ChartFile> charts, IEnumerable<string> chartsInFolder)
    {
        var warnings = new List<string>();
        var order = charts.FirstOrDefault(c => c.Name == OrderChart);
        if (order is null) return warnings;
        var names = chartsInFolder.ToHashSet(StringComparer.Ordinal);
        for (var i = 0; i < order.Rows.Count; i++)
        {
            var listed = Text(order.Rows[i]!["chartname"])?.Trim();
            if (string.IsNullOrEmpty(listed)) warnings.Add($"{OrderChart} row {i}: no \"chartname\".");
            else if (!names.Contains(listed)) warnings.Add($"{OrderChart} row {i}: chart \"{listed}\" is not in the folder.");
        }
        return warnings;
    }
}
