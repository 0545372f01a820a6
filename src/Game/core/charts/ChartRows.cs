using System.Text.Json;

namespace Game.Core.Charts;

/// <summary>The rows of one chart (a JSON array of row objects), read through <see cref="ChartRow"/>.</summary>
public sealed class ChartRows
{
    private readonly JsonElement _rows;

    /// <summary>The rows of chart <paramref name="chart"/>; the document behind <paramref name="rows"/> must stay
    /// open while they are read.</summary>
    /// <exception cref="ChartFormatException"><paramref name="rows"/> is not an array.</exception>
    public ChartRows(string chart, JsonElement rows)
    {
        Chart = chart;
        if (rows.ValueKind != JsonValueKind.Array)
            throw new ChartFormatException(chart, null, null, $"expected an array of rows, got {rows.ValueKind}");
        _rows = rows;
        Count = rows.GetArrayLength();
    }

    /// <summary>The chart's name, used in every error about it.</summary>
    public string Chart { get; }

    /// <summary>The number of rows.</summary>
    public int Count { get; }

    /// <summary>Row <paramref name="index"/>.</summary>
    /// <exception cref="ChartFormatException">The row is not an object.</exception>
    public ChartRow this[int index]
    {
        get
        {
            var row = _rows[index];
            if (row.ValueKind != JsonValueKind.Object)
                throw new ChartFormatException(Chart, index, null, $"expected an object, got {row.GetRawText()}");
            return new ChartRow(Chart, index, row);
        }
    }

    /// <summary>The rows of chart <paramref name="chart"/> from its JSON text.</summary>
    /// <exception cref="ChartFormatException">The text is not JSON or not an array.</exception>
    public static ChartRows Parse(string chart, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return new ChartRows(chart, document.RootElement.Clone());
        }
        catch (JsonException error)
        {
            throw new ChartFormatException(chart, null, null, $"not JSON: {error.Message}", error);
        }
    }
}
