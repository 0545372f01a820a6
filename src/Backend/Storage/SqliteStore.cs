using System.Data.Common;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Backend.Storage;

/// <summary>
/// The embedded store: one SQLite file with durable settings (WAL, synchronous FULL), and a clear error for a file
/// that is not a usable database.
/// </summary>
internal sealed class SqliteStore : SqlStore
{
    /// <summary>The user version of files whose layout is kept in recorded steps; lower ones number their layout there.</summary>
    public const int SteppedLayout = 3;

    private readonly string _path;
    private readonly int _busyTimeoutMs;

    private SqliteStore(SqliteConnection connection, string path, int busyTimeoutMs) : base(connection, SqlDialect.Sqlite)
    {
        _path = path;
        _busyTimeoutMs = busyTimeoutMs;
    }

    public override string Description => $"\"{_path}\"";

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
        SqliteStore? store = null;
        try
        {
            store = new SqliteStore(Connect(full, createIfMissing, busyTimeoutMs), full, busyTimeoutMs);
            var check = store.Scalar("PRAGMA quick_check;");
            if (check != "ok")
                throw new BackendStorageException(Damaged(full, $"integrity check: {check}"));
            store.BringUpToDate();
            return store;
        }
        catch (SqliteException e)
        {
            store?.Dispose();
            throw new BackendStorageException(Damaged(full, e.Message), e);
        }
        catch
        {
            store?.Dispose();
            throw;
        }
    }

    public override string? ChangeStamp() => Scalar("PRAGMA data_version;");

    // A SQLite write transaction holds the whole file from its first statement.
    public override void LockPlayer(long accountId)
    {
    }

    public override bool IsConstraintViolation(DbException error) => error is SqliteException { SqliteErrorCode: 19 };

    // Immediate: the write lock is taken at the start, so two writers wait for each other rather than both
    // reading and then failing to write.
    protected override DbTransaction StartTransaction() => ((SqliteConnection)Connection).BeginTransaction(deferred: false);

    protected override DbConnection Reconnect() => Connect(_path, createIfMissing: false, _busyTimeoutMs);

    private static SqliteConnection Connect(string path, bool createIfMissing, int busyTimeoutMs)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = createIfMissing ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = $"PRAGMA busy_timeout = {busyTimeoutMs};";
            command.ExecuteNonQuery();
            command.CommandText = "PRAGMA journal_mode = WAL;";
            var mode = Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture);
            if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
                throw new BackendStorageException($"The backend database \"{path}\" cannot use write-ahead logging (journal mode is \"{mode}\").");
            // Deleted records are overwritten, so a hash replaced or a session removed leaves nothing to read back.
            command.CommandText = "PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA secure_delete = ON;";
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs the layout steps the file lacks, after converting a file from before they were recorded. Its user version
    /// is set past every older version's layouts, so an older game refuses the file instead of misreading it.
    /// </summary>
    private void BringUpToDate()
    {
        var version = int.Parse(Scalar("PRAGMA user_version;")!, CultureInfo.InvariantCulture);
        if (version > SteppedLayout) throw LayoutMigrator.Newer(this, version);
        var legacy = SqliteLegacyUpgrade.Applies(this, version) ? new SqliteLegacyUpgrade(this, version) : null;
        LayoutMigrator.Apply(this, legacy, createIfMissing: true, finish: () =>
        {
            if (version != SteppedLayout) Execute($"PRAGMA user_version = {SteppedLayout};");
        });
        // The pages that held clear tokens stay in the main file until the log is copied back over them.
        if (legacy is { HidTokens: true }) Execute("PRAGMA wal_checkpoint(TRUNCATE);");
    }

    private static string Damaged(string path, string detail) =>
        $"The backend database \"{path}\" is damaged or is not a database file ({detail}). " +
        "It was left as it is: move it aside or restore a backup, then start again.";
}
