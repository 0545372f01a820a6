using System.Data.Common;
using System.Globalization;

namespace Backend.Storage;

/// <summary>
/// The server's one connection to its store. The server above it writes one SQL that both stores run; where they
/// differ, <see cref="Dialect"/> says how. Every value goes in as a parameter.
/// </summary>
internal abstract class SqlStore : IDisposable
{
    private readonly Dictionary<string, DbCommand> _prepared = new(StringComparer.Ordinal);
    private StoreTransaction? _transaction;

    protected SqlStore(DbConnection connection, SqlDialect dialect)
    {
        Connection = connection;
        Dialect = dialect;
    }

    public DbConnection Connection { get; private set; }

    /// <summary>How this store's SQL differs from the other's.</summary>
    public SqlDialect Dialect { get; }

    /// <summary>The store as a message may name it: a file's path, or a server's host and database (never its password).</summary>
    public abstract string Description { get; }

    /// <summary>
    /// A value that changes whenever anyone has committed to the store since it was last read; null when the store
    /// cannot tell, so whatever the caller keeps in memory must be read again.
    /// </summary>
    public abstract string? ChangeStamp();

    /// <summary>
    /// Holds the player's writes for the rest of the transaction, so two servers writing one player's rows take turns
    /// and the second reads what the first committed.
    /// </summary>
    public abstract void LockPlayer(long accountId);

    /// <summary>Whether a failed statement broke a unique or other constraint, rather than the store failing.</summary>
    public abstract bool IsConstraintViolation(DbException error);

    /// <summary>Starts a transaction that every command of this store takes part in until it ends.</summary>
    public StoreTransaction BeginTransaction()
    {
        if (_transaction is not null) throw new InvalidOperationException("a transaction of this store is already open");
        var started = new StoreTransaction(StartTransaction(), () => _transaction = null);
        _transaction = started;
        return started;
    }

    protected abstract DbTransaction StartTransaction();

    /// <summary>Opens the connection again after the store dropped it (a restarted server, a lost network).</summary>
    public void EnsureOpen()
    {
        if (Connection.State == System.Data.ConnectionState.Open) return;
        DisposeCommands();
        Connection.Dispose();
        Connection = Reconnect();
    }

    protected abstract DbConnection Reconnect();

    /// <summary>
    /// The prepared command of a statement with these parameter values. Commands are kept and reused (saves prepare
    /// each statement once), so callers never dispose them and finish one reader before reusing its statement.
    /// </summary>
    public DbCommand Command(string sql, params (string Name, object? Value)[] parameters)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            command = Connection.CreateCommand();
            command.CommandText = sql;
            _prepared[sql] = command;
        }
        command.Transaction = _transaction?.Inner;
        // A statement always comes with the same parameter names in the same order, so only the values change.
        if (command.Parameters.Count != parameters.Length)
        {
            command.Parameters.Clear();
            foreach (var (name, value) in parameters)
            {
                var parameter = command.CreateParameter();
                parameter.ParameterName = name;
                parameter.Value = Stored(value);
                command.Parameters.Add(parameter);
            }
            return command;
        }
        for (var i = 0; i < parameters.Length; i++) command.Parameters[i].Value = Stored(parameters[i].Value);
        return command;
    }

    public int Execute(string sql, params (string Name, object? Value)[] parameters) => Command(sql, parameters).ExecuteNonQuery();

    public string? Scalar(string sql, params (string Name, object? Value)[] parameters)
    {
        var value = Command(sql, parameters).ExecuteScalar();
        return value switch
        {
            null or DBNull => null,
            bool flag => flag ? "1" : "0",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture),
        };
    }

    public void Dispose()
    {
        DisposeCommands();
        Connection.Dispose();
    }

    // Flags are stored as 0 and 1 on both stores, so a column reads the same wherever it was written.
    private static object Stored(object? value) => value switch
    {
        null => DBNull.Value,
        bool flag => flag ? 1L : 0L,
        _ => value,
    };

    private void DisposeCommands()
    {
        foreach (var command in _prepared.Values) command.Dispose();
        _prepared.Clear();
    }
}
