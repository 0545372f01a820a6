using Microsoft.Data.Sqlite;

namespace Backend.Server;

/// <summary>
/// The server's one SQLite connection: durable settings (WAL, synchronous FULL), the schema brought up to date, and a
/// clear error for a file that is not a usable database.
/// </summary>
internal sealed class SqliteStore : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> _prepared = new(StringComparer.Ordinal);
    private SqliteTransaction? _transaction;

    private SqliteStore(SqliteConnection connection) => Connection = connection;

    public SqliteConnection Connection { get; }

    /// <summary>Starts a transaction that every command of this store takes part in until it ends.</summary>
    public SqliteTransaction BeginTransaction() => _transaction = Connection.BeginTransaction();

    /// <summary>
    /// Opens the file. A missing file becomes a new database only when <paramref name="createIfMissing"/>; an empty
    /// file is never taken for a new one, since that is what a lost database looks like.
    /// </summary>
    public static SqliteStore Open(string path, int busyTimeoutMs, bool createIfMissing)
    {
        var full = Path.GetFullPath(path);
        var file = new FileInfo(full);
        if (!file.Exists && !createIfMissing)
        {
            throw new BackendStorageException(
                $"The backend database \"{full}\" does not exist. Restore it from a backup, or start a new game in an empty folder.");
        }
        if (file is { Exists: true, Length: 0 })
            throw new BackendStorageException(Damaged(full, "the file is empty"));
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = full,
            Mode = createIfMissing ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            var store = new SqliteStore(connection);
            store.Execute($"PRAGMA busy_timeout = {busyTimeoutMs};");
            var mode = store.Scalar("PRAGMA journal_mode = WAL;");
            if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
                throw new BackendStorageException($"The backend database \"{full}\" cannot use write-ahead logging (journal mode is \"{mode}\").");
            // Deleted records are overwritten, so a hash replaced or a session removed leaves nothing to read back.
            store.Execute("PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA secure_delete = ON;");
            var check = store.Scalar("PRAGMA quick_check;");
            if (check != "ok")
                throw new BackendStorageException(Damaged(full, $"integrity check: {check}"));
            SchemaUpgrade.Apply(store, full);
            return store;
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            throw new BackendStorageException(Damaged(full, e.Message), e);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The prepared command of a statement with these parameter values. Commands are kept and reused (saves prepare
    /// each statement once), so callers never dispose them and finish one reader before reusing its statement.
    /// </summary>
    public SqliteCommand Command(string sql, params (string Name, object? Value)[] parameters)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            command = Connection.CreateCommand();
            command.CommandText = sql;
            _prepared[sql] = command;
        }
        command.Transaction = _transaction?.Connection is null ? null : _transaction;
        // A statement always comes with the same parameter names in the same order, so only the values change.
        if (command.Parameters.Count != parameters.Length)
        {
            command.Parameters.Clear();
            foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
            return command;
        }
        for (var i = 0; i < parameters.Length; i++) command.Parameters[i].Value = parameters[i].Value ?? DBNull.Value;
        return command;
    }

    public int Execute(string sql, params (string Name, object? Value)[] parameters) => Command(sql, parameters).ExecuteNonQuery();

    public string? Scalar(string sql, params (string Name, object? Value)[] parameters)
    {
        var value = Command(sql, parameters).ExecuteScalar();
        return value is null or DBNull ? null : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        foreach (var command in _prepared.Values) command.Dispose();
        Connection.Dispose();
    }

    private static string Damaged(string path, string detail) =>
        $"The backend database \"{path}\" is damaged or is not a database file ({detail}). " +
        "It was left as it is: move it aside or restore a backup, then start again.";
}
