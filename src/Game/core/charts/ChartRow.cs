using System.Globalization;
using System.Text.Json;
using Game.Core.Values;

namespace Game.Core.Charts;

/// <summary>
/// One chart row. Cells are read as text (a JSON string, or the digits of a JSON number) and parsed by the
/// column's kind; a cell that does not read raises a <see cref="ChartFormatException"/> naming chart, row and column.
/// </summary>
public readonly struct ChartRow
{
    private readonly JsonElement _row;

    internal ChartRow(string chart, int index, JsonElement row)
    {
        Chart = chart;
        Index = index;
        _row = row;
    }

    /// <summary>The chart's name.</summary>
    public string Chart { get; }

    /// <summary>The row's index in the chart.</summary>
    public int Index { get; }

    /// <summary>Whether the row has <paramref name="column"/>.</summary>
    public bool Has(string column) => _row.TryGetProperty(column, out _);

    /// <summary>The cell as text.</summary>
    public string GetText(string column)
    {
        if (!_row.TryGetProperty(column, out var cell)) throw Error(column, "missing");
        return cell.ValueKind switch
        {
            JsonValueKind.String => cell.GetString()!,
            JsonValueKind.Number => cell.GetRawText(),
            _ => throw Error(column, $"expected a text or a number, got {cell.GetRawText()}"),
        };
    }

    /// <summary>The cell as <see cref="Game.Core.Values.Stat"/> chart text (1500, 1.5만, 1234.56만2).</summary>
    public Stat GetStat(string column)
    {
        // A JSON number may carry an exponent, which the chart-text form would misread as a unit number.
        if (_row.TryGetProperty(column, out var cell) && cell.ValueKind == JsonValueKind.Number)
            return new Stat(GetDouble(column));
        var text = GetText(column);
        try
        {
            return Stat.Parse(text);
        }
        catch (FormatException error)
        {
            throw Error(column, $"expected a Stat text, got \"{text}\" ({error.Message})", error);
        }
    }

    /// <summary>The cell as a plain unsigned integer.</summary>
    public ulong GetUlong(string column)
    {
        var text = GetText(column);
        return ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error(column, $"expected an unsigned integer, got \"{text}\"");
    }

    /// <summary>The cell as an integer.</summary>
    public int GetInt(string column)
    {
        var text = GetText(column);
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error(column, $"expected an integer, got \"{text}\"");
    }

    /// <summary>The cell as a finite decimal number.</summary>
    public double GetDouble(string column)
    {
        var text = GetText(column);
        const NumberStyles decimalNumber =
            NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;
        return double.TryParse(text, decimalNumber, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Error(column, $"expected a number, got \"{text}\"");
    }

    /// <summary>An error about <paramref name="column"/> of this row, for checks of a loader's own.</summary>
    public ChartFormatException Error(string column, string problem, Exception? inner = null) =>
        new(Chart, Index, column, problem, inner);
}
