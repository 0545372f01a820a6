using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Backend.Bench;

/// <summary>
/// The baseline: one table of the ten JSON rows and the gift box's row, written and read in one transaction with
/// prepared statements, nothing else, on the same store as the backend it is set beside.
/// </summary>
internal sealed class BareRows : IDisposable
{
    private readonly DbConnection _connection;
    private readonly DbCommand _update;
    private readonly DbCommand _read;
    private readonly Dictionary<string, string[]> _texts = [];

    private BareRows(DbConnection connection, string durability)
    {
        _connection = connection;
        _connection.Open();
        Execute(durability);
        Execute("CREATE TABLE rows(table_name TEXT PRIMARY KEY, data TEXT NOT NULL);");
        foreach (var table in PlayerRows.Tables)
        {
            using var insert = Command("INSERT INTO rows VALUES(@t, @d)", ("@t", table), ("@d", PlayerRows.Row(table).ToJsonObject().ToJsonString()));
            insert.ExecuteNonQuery();
            // Row texts are made ahead so the baseline times storage alone.
            _texts[table] = [.. Enumerable.Range(0, PlayerRows.Versions).Select(v => PlayerRows.Text(table, v))];
        }
        Execute("INSERT INTO rows VALUES('Present', '{}')");
        _update = Command("UPDATE rows SET data = @d WHERE table_name = @t", ("@d", ""), ("@t", ""));
        _update.Prepare();
        _read = Command("SELECT data FROM rows WHERE table_name = @t", ("@t", ""));
        _read.Prepare();
    }

    /// <summary>A new SQLite file, durable as the backend's (WAL, synchronous FULL).</summary>
    public static BareRows Sqlite(string path) =>
        new(new SqliteConnection($"Data Source={path};Pooling=False"), "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");

    /// <summary>A PostgreSQL database whose connection string names an empty schema first in its search path.</summary>
    public static BareRows Postgres(string connectionString) => new(new NpgsqlConnection(connectionString), "SET synchronous_commit = on;");

    /// <summary>Writes the ten rows of a version.</summary>
    public void UpdateAll(int version) => Update([.. PlayerRows.Tables.Select(t => (t, _texts[t][version]))]);

    /// <summary>Writes the given rows' texts in one transaction, as made ahead.</summary>
    public void Update(IReadOnlyList<(string Table, string Text)> rows)
    {
        using var transaction = _connection.BeginTransaction();
        _update.Transaction = transaction;
        foreach (var (table, text) in rows)
        {
            _update.Parameters[0].Value = text;
            _update.Parameters[1].Value = table;
            _update.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Reads the ten rows in one transaction.</summary>
    public void ReadAll()
    {
        using var transaction = _connection.BeginTransaction();
        _read.Transaction = transaction;
        foreach (var table in PlayerRows.Tables)
        {
            _read.Parameters[0].Value = table;
            _ = (string)_read.ExecuteScalar()!;
        }
        transaction.Commit();
    }

    /// <summary>The stored text of a table's row.</summary>
    public string Stored(string table)
    {
        using var select = Command("SELECT data FROM rows WHERE table_name = @t", ("@t", table));
        return (string)select.ExecuteScalar()!;
    }

    public void Dispose()
    {
        _update.Dispose();
        _read.Dispose();
        _connection.Dispose();
    }

    private DbCommand Command(string sql, params (string Name, string Value)[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    private void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }
}
