namespace Game.Core.Charts;

/// <summary>
/// A chart cell, row or text that does not read: the message names the chart, the row and the column, as in
/// <c>BasicStat_addAP row 12 column "cost": expected a number, got "-5"</c>.
/// </summary>
public sealed class ChartFormatException : FormatException
{
    /// <summary>An error about the whole chart, or about one row or cell of it.</summary>
    public ChartFormatException(string chart, int? row, string? column, string problem, Exception? inner = null)
        : base(Describe(chart, row, column, problem), inner)
    {
        Chart = chart;
        Row = row;
        Column = column;
    }

    /// <summary>The chart's name.</summary>
    public string Chart { get; }

    /// <summary>The row index, when the error is about a row.</summary>
    public int? Row { get; }

    /// <summary>The column, when the error is about a cell.</summary>
    public string? Column { get; }

    private static string Describe(string chart, int? row, string? column, string problem)
    {
        var where = chart;
        if (row is { } index) where += $" row {index}";
        if (column is not null) where += $" column \"{column}\"";
        return $"{where}: {problem}";
    }
}
