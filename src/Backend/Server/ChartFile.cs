using System.Text.Json.Nodes;

namespace Backend.Server;

/// <summary>One chart as a file holds it: its name, its description and its rows.</summary>
/// <param name="Name">The chart's name (the file's name).</param>
/// <param name="Explain">The chart's description; "" when the file has none.</param>
/// <param name="Rows">The rows, each an object of columns.</param>
public sealed record ChartFile(string Name, string Explain, JsonArray Rows)
{
    /// <summary>The rows as they are stored and served.</summary>
    public string Content { get; } = Rows.ToJsonString();

    /// <summary>The hash of <see cref="Content"/>: equal rows keep their published file.</summary>
    public string ContentHash => Client.ChartCache.HashOf(Content);

    /// <summary>The hash of description and rows together: what tells a changed shipped chart from one seen before.</summary>
    public string ChartHash => Client.ChartCache.HashOf(Explain + "\n" + Content);
}
