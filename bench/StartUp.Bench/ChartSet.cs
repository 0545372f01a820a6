using System.Text.Json.Nodes;

namespace StartUp.Bench;

/// <summary>
/// A chart folder for the local backend made from the shipped one: the shipped charts, and for a larger set copies
/// of every chart the order chart lists, under new names and listed after the shipped order. The copies are
/// fetched, cached and read like the charts they copy; their positions lie past the dispatch table, which leaves
/// them alone.
/// </summary>
internal static class ChartSet
{
    private const string OrderChart = "ChartLoadLists";

    /// <summary>Writes the shipped charts and <paramref name="copies"/> copies of each listed one into <paramref name="folder"/>.</summary>
    /// <returns>The number of charts the order chart lists.</returns>
    public static int Make(string shipped, int copies, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(shipped, "*.json")) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var order = JsonNode.Parse(File.ReadAllText(Path.Combine(shipped, OrderChart + ".json")))!.AsArray()
            .Select(row => ((string)row!["chartname"]!).Trim()).ToList();
        var listed = new JsonArray([.. order.Select(Row)]);
        for (var copy = 1; copy <= copies; copy++)
        {
            foreach (var name in order)
            {
                var copyName = $"{name}_copy{copy}";
                File.Copy(Path.Combine(shipped, name + ".json"), Path.Combine(folder, copyName + ".json"));
                listed.Add(Row(copyName));
            }
        }
        File.WriteAllText(Path.Combine(folder, OrderChart + ".json"), listed.ToJsonString());
        return listed.Count;
    }

    private static JsonNode Row(string name) => new JsonObject { ["chartname"] = name };
}
