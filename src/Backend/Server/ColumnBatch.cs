namespace Backend.Server;

/// <summary>
/// Column writes gathered over the entries of one transaction and sent in a few multi-row statements. A column set
/// twice keeps its last value, as the later operation would have left it.
/// </summary>
internal sealed class ColumnBatch(SqliteStore store, long accountId)
{
    private const int ValuesPerStatement = 32;
    private readonly OrderedDictionary<(string Table, string Name), string> _values = new();

    public void Set(string table, string name, string jsonText) => _values[(table, name)] = jsonText;

    public void Flush()
    {
        foreach (var chunk in _values.Chunk(ValuesPerStatement))
        {
            var parameters = new (string, object?)[1 + chunk.Length * 3];
            parameters[0] = ("@a", accountId);
            for (var k = 0; k < chunk.Length; k++)
            {
                parameters[1 + k * 3] = ($"@t{k}", chunk[k].Key.Table);
                parameters[2 + k * 3] = ($"@n{k}", chunk[k].Key.Name);
                parameters[3 + k * 3] = ($"@v{k}", chunk[k].Value);
            }
            store.Execute(Sql(chunk.Length), parameters);
        }
        _values.Clear();
    }

    private static string Sql(int values) =>
        "INSERT INTO player_columns(account_id, table_name, name, value) VALUES "
        + string.Join(", ", Enumerable.Range(0, values).Select(k => $"(@a, @t{k}, @n{k}, @v{k})"))
        + " ON CONFLICT(account_id, table_name, name) DO UPDATE SET value = excluded.value";
}
