using System.Data;
using System.Data.Common;
using Npgsql;

namespace Backend.Storage;

/// <summary>
/// The shared store: a PostgreSQL database that several servers and the operator tool write at once. What a server
/// keeps in memory cannot be checked against the others' commits, so it is read again on every call
/// (<see cref="ChangeStamp"/> is null), and a player's writes take the player's row lock so that two servers
/// writing one player take turns.
/// </summary>
internal sealed class PostgresStore : SqlStore
{
    private readonly string _connectionString;
    private readonly string _description;

    private PostgresStore(NpgsqlConnection connection, string connectionString, string description)
        : base(connection, SqlDialect.Postgres)
    {
        _connectionString = connectionString;
        _description = description;
    }

    public override string Description => _description;

    /// <summary>
    /// Connects and brings the layout up to date. The database must exist; it is given the backend's tables only when
    /// <paramref name="createIfMissing"/>. <paramref name="source"/> names where the connection string came from, for
    /// messages, which never hold the string itself.
    /// </summary>
    public static PostgresStore Open(string connectionString, string source, bool createIfMissing)
    {
        NpgsqlConnectionStringBuilder builder;
        try
        {
            builder = new NpgsqlConnectionStringBuilder(connectionString);
        }
        catch (Exception e) when (e is ArgumentException or FormatException)
        {
            throw new BackendStorageException($"The PostgreSQL connection string given by {source} is not valid; check its keywords and values.");
        }
        // Statements the server repeats are prepared on the server once per connection.
        if (builder.MaxAutoPrepare == 0) builder.MaxAutoPrepare = 64;
        // The server keeps its one connection for its life; a pool would only hold it open after the server closed.
        builder.Pooling = false;
        var description = $"PostgreSQL database \"{builder.Database}\" on {builder.Host}:{builder.Port} (from {source})";
        PostgresStore? store = null;
        try
        {
            store = new PostgresStore(Connect(builder.ConnectionString), builder.ConnectionString, description);
            LayoutMigrator.Apply(store, legacy: null, createIfMissing);
            return store;
        }
        catch (Exception e) when (e is NpgsqlException or TimeoutException)
        {
            store?.Dispose();
            throw new BackendStorageException($"The {description} cannot be used: {Reason(e)}. Nothing was written.", e);
        }
        catch
        {
            store?.Dispose();
            throw;
        }
    }

    public override string? ChangeStamp() => null;

    public override void LockPlayer(long accountId) =>
        Execute("SELECT id FROM accounts WHERE id = @a FOR UPDATE", ("@a", accountId));

    public override bool IsConstraintViolation(DbException error) =>
        error is PostgresException { SqlState: var state } && state.StartsWith("23", StringComparison.Ordinal);

    protected override DbTransaction StartTransaction() => ((NpgsqlConnection)Connection).BeginTransaction(IsolationLevel.ReadCommitted);

    protected override DbConnection Reconnect() => Connect(_connectionString);

    private static NpgsqlConnection Connect(string connectionString)
    {
        var connection = new NpgsqlConnection(connectionString);
        try
        {
            connection.Open();
            // A commit is on disk before it is answered, whatever the server's default.
            using var command = new NpgsqlCommand("SET synchronous_commit = on", connection);
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // The server's own message where it gave one (a wrong password, an unknown database); else the network's.
    private static string Reason(Exception e) => e switch
    {
        PostgresException server => server.MessageText,
        { InnerException: { } inner } => inner.Message,
        _ => e.Message,
    };
}
