using System.Reflection;

namespace Game.Core.Charts;

/// <summary>
/// The authored lists shipped inside the game (data/authored/NAME.json): read like a chart, so every error names the
/// list, the entry and the field.
/// </summary>
public static class AuthoredData
{
    /// <summary>The rows of the authored list <paramref name="name"/>.</summary>
    /// <exception cref="ChartFormatException">The list is not shipped or is no array of objects.</exception>
    public static ChartRows Read(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream($"authored/{name}.json")
            ?? throw new ChartFormatException(name, null, null, "the authored list is not shipped");
        using var reader = new StreamReader(stream);
        return ChartRows.Parse(name, reader.ReadToEnd());
    }
}
