namespace Game.Core.Saving;

/// <summary>A saved row that does not read: the message names the table and the column.</summary>
public sealed class SavedRowException : FormatException
{
    /// <summary>An error about <paramref name="column"/> of the saved row of <paramref name="table"/>.</summary>
    public SavedRowException(string table, string column, string problem, Exception? inner = null)
        : base($"{table} column \"{column}\": {problem}", inner)
    {
        Table = table;
        Column = column;
    }

    /// <summary>The table.</summary>
    public string Table { get; }

    /// <summary>The column.</summary>
    public string Column { get; }
}
