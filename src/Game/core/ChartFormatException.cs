namespace Game.Core;

/// <summary>A chart cell that is missing or does not read as its column's type; names the chart, row and column.</summary>
public sealed class ChartFormatException(string chart, int row, string column, string problem)
    : FormatException($"{chart} row {row} column \"{column}\": {problem}")
{
    /// <summary>The chart that failed to load.</summary>
    public string Chart { get; } = chart;

    /// <summary>The row of the bad cell.</summary>
    public int Row { get; } = row;

    /// <summary>The column of the bad cell.</summary>
    public string Column { get; } = column;
}
