namespace Backend.Storage;

/// <summary>
/// Which store the server runs on: the embedded SQLite file (the default), or a PostgreSQL database by connection
/// string. The string is a secret: nothing prints it, this type's own text included.
/// </summary>
public sealed class StoreChoice
{
    /// <summary>The environment variable that gives the PostgreSQL connection string when the settings file does not.</summary>
    public const string ConnectionStringVariable = "BACKEND_CONNECTION_STRING";

    private readonly string? _connectionString;

    private StoreChoice(string? connectionString, string source)
    {
        _connectionString = connectionString;
        Source = source;
    }

    /// <summary>The SQLite file of the settings' database path.</summary>
    public static StoreChoice Embedded { get; } = new(null, "the embedded SQLite file");

    /// <summary>A PostgreSQL database; <paramref name="source"/> says where the string came from, for messages.</summary>
    public static StoreChoice Postgres(string connectionString, string source) => new(connectionString, source);

    /// <summary>Whether this is the PostgreSQL store.</summary>
    public bool IsPostgres => _connectionString is not null;

    /// <summary>Where the choice came from, as a message may say it.</summary>
    public string Source { get; }

    internal SqlStore Open(string databasePath, int busyTimeoutMs, bool createIfMissing) => _connectionString is { } connection
        ? PostgresStore.Open(connection, Source, createIfMissing)
        : SqliteStore.Open(databasePath, busyTimeoutMs, createIfMissing);

    /// <inheritdoc/>
    public override string ToString() => IsPostgres ? $"PostgreSQL (connection string from {Source})" : Source;
}
