/*
 * Sets up a SQLite file and rewrites rows in it with ready-made JSON texts, giving a storage-only
 * cost to compare with a fuller backend. The constructor creates the table, inserts a row per name
 * and builds one update command that later writes share. Each write call opens its own
 * transaction, runs that command once per row and commits, so a call costs one durable commit. One
 * connection, one command and the text cache serve the whole object, so calls must not overlap.
 */
using Microsoft.Data.Sqlite;

namespace Backend.Bench;

/// <summary>The baseline: one table of the ten JSON rows and the gift box's row updated in one transaction with prepared statements, nothing else.</summary>
internal sealed class BareSqlite : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _update;
    private readonly Dictionary<string, string[]> _texts = [];

    /// <summary>
    /// Expects a file without a rows table, because the CREATE TABLE below has no IF NOT EXISTS.
    /// </summary>
    public BareSqlite(string path)
    {
        // Without pooling, Dispose really closes the file, so its folder can be deleted
        // afterwards.
        _connection = new SqliteConnection($"Data Source={path};Pooling=False");
        _connection.Open();
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        Execute("CREATE TABLE rows(table_name TEXT PRIMARY KEY, data TEXT NOT NULL);");
        foreach (var table in PlayerRows.Tables)
        {
            using var insert = _connection.CreateCommand();
            insert.CommandText = "INSERT INTO rows VALUES(@t, @d)";
            insert.Parameters.AddWithValue("@t", table);
            insert.Parameters.AddWithValue("@d", PlayerRows.Row(table).ToJsonObject().ToJsonString());
            insert.ExecuteNonQuery();
            // Row texts are made ahead so the baseline times storage alone.
            _texts[table] = [.. Enumerable.Range(0, PlayerRows.Versions).Select(v => PlayerRows.Text(table, v))];
        }
        // UpdateAll leaves this row alone. It must exist beforehand because an UPDATE that matches
        // no row changes nothing and raises no error.
        using (var present = _connection.CreateCommand())
        {
            present.CommandText = "INSERT INTO rows VALUES('Present', '{}')";
            present.ExecuteNonQuery();
        }
        _update = _connection.CreateCommand();
        _update.CommandText = "UPDATE rows SET data = @d WHERE table_name = @t";
        _update.Parameters.Add("@d", SqliteType.Text);
        _update.Parameters.Add("@t", SqliteType.Text);
    }

    /// <summary>Writes the ten rows of a version.</summary>
    public void UpdateAll(int version)
    {
        using var transaction = _connection.BeginTransaction();
        // The command outlives each transaction, and the provider refuses to run it unless it
        // carries the connection's current one.
        _update.Transaction = transaction;
        foreach (var table in PlayerRows.Tables)
        {
            // The version indexes the prepared texts, so it must lie from 0 to PlayerRows.Versions
            // - 1.
            _update.Parameters["@d"].Value = _texts[table][version];
            _update.Parameters["@t"].Value = table;
            _update.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Writes the given rows' texts in one transaction, as made ahead.</summary>
    public void Update(IReadOnlyList<(string Table, string Text)> rows)
    {
        using var transaction = _connection.BeginTransaction();
        _update.Transaction = transaction;
        foreach (var (table, text) in rows)
        {
            _update.Parameters["@d"].Value = text;
            _update.Parameters["@t"].Value = table;
            _update.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>The stored text of a table's row.</summary>
    public string Stored(string table)
    {
        using var select = _connection.CreateCommand();
        select.CommandText = "SELECT data FROM rows WHERE table_name = @t";
        select.Parameters.AddWithValue("@t", table);
        return (string)select.ExecuteScalar()!;
    }

    public void Dispose()
    {
        _update.Dispose();
        _connection.Dispose();
    }

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
