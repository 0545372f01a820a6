namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public BackendResult InsertRow(string table, ColumnSet columns)
    {
        var copy = columns.Clone();
        return PlayerCall(session => _server.InsertRow(session, table, copy));
    }

    /// <inheritdoc/>
    public BackendResult GetMyData(string table) => PlayerCall(session => _server.GetMyData(session, table));

    /// <inheritdoc/>
    public BackendResult GetMyRow(string table, string inDate) => PlayerCall(session => _server.GetMyRow(session, table, inDate));

    /// <inheritdoc/>
    public BackendResult UpdateMyRow(string table, string inDate, ColumnSet columns)
    {
        var copy = columns.Clone();
        return PlayerCall(session => _server.UpdateMyRow(session, table, inDate, copy));
    }

    /// <inheritdoc/>
    public BackendResult UpdateMyLatestRow(string table, ColumnSet columns)
    {
        var copy = columns.Clone();
        return PlayerCall(session => _server.UpdateMyRow(session, table, null, copy));
    }

    /// <inheritdoc/>
    public BackendResult DeleteMyRow(string table, string inDate) => PlayerCall(session => _server.DeleteMyRow(session, table, inDate));

    /// <inheritdoc/>
    public BackendResult TransactionWrite(IReadOnlyList<TransactionEntry> entries)
    {
        var copy = entries.ToArray();
        return PlayerCall(session => _server.TransactionWrite(session, copy));
    }

    /// <inheritdoc/>
    public BackendResult TransactionRead(IReadOnlyList<TransactionEntry> entries)
    {
        var copy = entries.ToArray();
        return PlayerCall(session => _server.TransactionRead(session, copy));
    }
}
