namespace Backend.Client;

public partial interface IBackendClient
{
    /// <summary>Creates the player's row of a table from its defaults and the columns: {"inDate"}; "409" when it exists.</summary>
    BackendResult InsertRow(string table, ColumnSet columns);

    /// <summary>The player's rows of a table: {"rows": [row]}, empty when there is none.</summary>
    BackendResult GetMyData(string table);

    /// <summary>The player's row of a table with that id: {"row": row}; "404" otherwise.</summary>
    BackendResult GetMyRow(string table, string inDate);

    /// <summary>Sets columns on the player's row of a table with that id.</summary>
    BackendResult UpdateMyRow(string table, string inDate, ColumnSet columns);

    /// <summary>Sets columns on the player's row of a table, whatever its id.</summary>
    BackendResult UpdateMyLatestRow(string table, ColumnSet columns);

    /// <summary>Deletes the player's row of a table with that id.</summary>
    BackendResult DeleteMyRow(string table, string inDate);

    /// <summary>Inserts, updates and deletes over several tables: all land or none ({"inDates": [...]}).</summary>
    BackendResult TransactionWrite(IReadOnlyList<TransactionEntry> entries);

    /// <summary>Reads several of the player's rows: {"Responses": [row, ...]} in entry order.</summary>
    BackendResult TransactionRead(IReadOnlyList<TransactionEntry> entries);
}
