using System.Globalization;
using System.Text.Json;

namespace Game.Core;

/// <summary>
/// Reads one cell of a chart row. Cells are taken as text whatever their JSON kind, then parsed; a missing or
/// unreadable cell fails with an error that names the chart, the row and the column.
/// </summary>
public readonly struct ChartCell(string chart, JsonElement rows)
{
    /// <summary>The number of rows of the chart; fails when the chart is not an array of rows.</summary>
    public int RowCount => rows.ValueKind == JsonValueKind.Array
        ? rows.GetArrayLength()
        : throw new ChartFormatException(chart, 0, "", $"expected an array of rows, got {rows.ValueKind}");

    /// <summary>The cell as text.</summary>
    public string Text(int row, string column)
    {
        if (row >= RowCount) throw new ChartFormatException(chart, row, column, "the row is missing");
        var cells = rows[row];
        if (cells.ValueKind != JsonValueKind.Object || !cells.TryGetProperty(column, out var cell))
            throw new ChartFormatException(chart, row, column, "the column is missing");
        return cell.ValueKind switch
        {
            JsonValueKind.String => cell.GetString()!,
            JsonValueKind.Number => cell.GetRawText(),
            _ => throw new ChartFormatException(chart, row, column, $"expected a value, got {cell.ValueKind}"),
        };
    }

    /// <summary>The cell as a decimal number.</summary>
    public double Double(int row, string column)
    {
        var text = Text(row, column);
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value))
            return value;
        throw new ChartFormatException(chart, row, column, $"expected a number, got \"{text}\"");
    }

    /// <summary>The cell as a 32-bit integer.</summary>
    public int Int(int row, string column)
    {
        var text = Text(row, column);
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return value;
        throw new ChartFormatException(chart, row, column, $"expected an integer, got \"{text}\"");
    }

    /// <summary>The cell as an unsigned 64-bit integer (digits only).</summary>
    public ulong ULong(int row, string column)
    {
        var text = Text(row, column);
        if (ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)) return value;
        throw new ChartFormatException(chart, row, column, $"expected an unsigned integer, got \"{text}\"");
    }

    /// <summary>The cell as a big number in chart text ("1500", "1.5만", "3억2").</summary>
    public Stat BigNumber(int row, string column)
    {
        var text = Text(row, column);
        try
        {
            return text;
        }
        catch (FormatException e)
        {
            throw new ChartFormatException(chart, row, column, $"expected a big number, got \"{text}\" ({e.Message})");
        }
    }
}
