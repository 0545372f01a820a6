using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Backend.Client;
using Backend.Storage;

namespace Backend.Server;

/// <summary>
/// The game's backend, in the same process, on its store (the embedded SQLite file or a shared PostgreSQL database).
/// Every call is serialised behind one gate, so the clients of several devices (or a test's two clients) can share
/// one server. Player calls take the caller's session token and act only on that session's player.
/// </summary>
public sealed partial class LocalServer : IDisposable
{
    private readonly object _gate = new();
    private readonly SqlStore _store;
    private readonly ServerSettings _settings;
    private long _lastInDateTicks;
    private string? _dataVersion;
    private bool? _maintenance;

    private LocalServer(ServerSettings settings, SqlStore store, TableDefaults tables)
    {
        _settings = settings;
        _store = store;
        Tables = tables;
        TimeZone = ServerTimeZone.Find(settings.TimeZoneId);
    }

    /// <summary>The settings the server was opened with (a second server on the same store opens with them).</summary>
    internal ServerSettings Settings => _settings;

    /// <summary>The known per-player tables and their new-row defaults.</summary>
    public TableDefaults Tables { get; }

    /// <summary>The zone the server's dates are given in.</summary>
    public TimeZoneInfo TimeZone { get; }

    /// <summary>The server's clock.</summary>
    public IServerClock Clock => _settings.Clock;

    /// <summary>Whether the server runs on a database other servers and devices share, rather than its own file.</summary>
    public bool IsOnSharedStore => _settings.Store.IsPostgres;

    /// <summary>
    /// Opens the store; a missing SQLite file (or a PostgreSQL database without the backend's tables) is given them
    /// only when <paramref name="createIfMissing"/>. A store that cannot be used (an empty or damaged file, an
    /// unreachable server, a layout newer than this version's) throws <see cref="BackendStorageException"/> with a
    /// message that says so and leaves the store untouched.
    /// </summary>
    public static LocalServer Open(ServerSettings settings, bool createIfMissing)
    {
        var tables = TableDefaults.Load(settings.NewPlayerRowsPath);
        var store = settings.Store.Open(settings.DatabasePath, settings.BusyTimeoutMs, createIfMissing);
        var server = new LocalServer(settings, store, tables);
        try
        {
            server.CreateDefaultBoards();
        }
        catch
        {
            server.Dispose();
            throw;
        }
        return server;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        lock (_gate) _store.Dispose();
    }

    private DateTimeOffset Now => _settings.Clock.UtcNow;

    private string NowText => Stamp(Now);

    private static string Stamp(DateTimeOffset instant) =>
        instant.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fffffff'Z'", CultureInfo.InvariantCulture);

    private static DateTimeOffset ParseStamp(string text) =>
        DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    /// <summary>A new row id: the creation time, kept strictly increasing so two rows never share one.</summary>
    private string NewInDate()
    {
        var ticks = Math.Max(Now.UtcTicks, _lastInDateTicks + 1);
        _lastInDateTicks = ticks;
        return Stamp(new DateTimeOffset(ticks, TimeSpan.Zero));
    }

    private static string HashToken(string token) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private static string NewToken() => Tokens.NewRandom();

    private bool InMaintenance => _maintenance ??= _store.Scalar("SELECT value FROM meta WHERE key = 'maintenance'") == "1";

    private static BackendResult MaintenanceFailure() =>
        BackendResult.Fail("503", ErrorCodes.Maintenance, "serverStatus: maintenance");

    private static BackendResult BadParameter(string message) => BackendResult.Fail("400", ErrorCodes.BadParameter, message);

    /// <summary>Runs a call behind the gate; a storage failure becomes a "500" result, never an exception.</summary>
    private BackendResult Run(Func<BackendResult> body)
    {
        lock (_gate)
        {
            try
            {
                _store.EnsureOpen();
                ForgetWhatOthersChanged();
                return body();
            }
            catch (Exception e) when (e is System.Data.Common.DbException or InvalidDataException or System.Text.Json.JsonException)
            {
                return BackendResult.Fail("500", ErrorCodes.Storage, $"storage error: {e.Message}");
            }
        }
    }

    /// <summary>
    /// Empties what this server keeps in memory once another connection (the operator tool, a second game on the same
    /// folder, another server on the same database) may have committed to the store since this server last looked.
    /// </summary>
    private void ForgetWhatOthersChanged()
    {
        var version = _store.ChangeStamp();
        if (version is not null && version == _dataVersion) return;
        _dataVersion = version;
        _rows.Clear();
        _sessions.Clear();
        _maintenance = null;
    }
}
