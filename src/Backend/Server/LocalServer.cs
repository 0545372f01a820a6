using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Backend.Client;
using Microsoft.Data.Sqlite;

namespace Backend.Server;

/// <summary>
/// The game's backend, in the same process, on one SQLite file. Every call is serialised behind one gate, so the
/// clients of several devices (or a test's two clients) can share one server. Player calls take the caller's session
/// token and act only on that session's player.
/// </summary>
public sealed partial class LocalServer : IDisposable
{
    private readonly object _gate = new();
    private readonly SqliteStore _store;
    private readonly ServerSettings _settings;
    private readonly Dictionary<string, (long Second, int Count)> _rates = new(StringComparer.Ordinal);
    private long _lastInDateTicks;
    private string? _dataVersion;

    private LocalServer(ServerSettings settings, SqliteStore store, TableDefaults tables)
    {
        _settings = settings;
        _store = store;
        Tables = tables;
        TimeZone = ServerTimeZone.Find(settings.TimeZoneId);
    }

    /// <summary>The known per-player tables and their new-row defaults.</summary>
    public TableDefaults Tables { get; }

    /// <summary>The zone the server's dates are given in.</summary>
    public TimeZoneInfo TimeZone { get; }

    /// <summary>The server's clock.</summary>
    public IServerClock Clock => _settings.Clock;

    /// <summary>
    /// Opens (or creates) the database. A file that is not a usable database throws
    /// <see cref="BackendStorageException"/> with a message that says so and leaves the file untouched.
    /// </summary>
    public static LocalServer Open(ServerSettings settings)
    {
        var tables = TableDefaults.Load(settings.NewPlayerRowsPath);
        var store = SqliteStore.Open(settings.DatabasePath, settings.BusyTimeoutMs);
        return new LocalServer(settings, store, tables);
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

    private bool InMaintenance => _store.Scalar("SELECT value FROM meta WHERE key = 'maintenance'") == "1";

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
                ForgetWhatOthersChanged();
                return body();
            }
            catch (Exception e) when (e is SqliteException or InvalidDataException or System.Text.Json.JsonException)
            {
                return BackendResult.Fail("500", ErrorCodes.Storage, $"storage error: {e.Message}");
            }
        }
    }

    /// <summary>Runs a call of a signed-in player: maintenance, session, device block and request rate are checked first.</summary>
    private BackendResult RunAsPlayer(string? session, Func<Player, BackendResult> body) => Run(() =>
    {
        if (string.IsNullOrEmpty(session))
            return InMaintenance ? MaintenanceFailure() : BackendResult.Fail("401", ErrorCodes.Unauthorized, "not signed in");
        var hash = HashToken(session);
        var command = _store.Command("""
            SELECT s.account_id, a.gamer_in_date, s.device_id, s.ended,
                   EXISTS(SELECT 1 FROM blocked_devices b WHERE b.device_id = s.device_id),
                   (SELECT value FROM meta WHERE key = 'maintenance')
            FROM sessions s JOIN accounts a ON a.id = s.account_id WHERE s.token_hash = @t
            """, ("@t", hash));
        using var reader = command.ExecuteReader();
        if (!reader.Read())
            return InMaintenance ? MaintenanceFailure() : BackendResult.Fail("401", ErrorCodes.Unauthorized, "unknown session");
        if (!reader.IsDBNull(5) && reader.GetString(5) == "1") return MaintenanceFailure();
        if (reader.GetBoolean(4)) return BackendResult.Fail("403", ErrorCodes.BlockedDevice, "blocked device");
        if (!reader.IsDBNull(3))
        {
            return reader.GetString(3) == SessionEnd.OtherDevice
                ? BackendResult.Fail("401", ErrorCodes.SignedInElsewhere, "signed in on another device")
                : BackendResult.Fail("401", ErrorCodes.Unauthorized, "session ended");
        }
        var player = new Player(reader.GetInt64(0), reader.GetString(1), reader.GetString(2));
        reader.Close();
        if (!TakeRequest(hash)) return BackendResult.Fail("403", ErrorCodes.TooManyRequests, "too many requests");
        return body(player);
    });

    /// <summary>
    /// Empties what this server keeps in memory once another connection (the operator tool, a second game on the same
    /// folder) has committed to the file since this server last looked.
    /// </summary>
    private void ForgetWhatOthersChanged()
    {
        var version = _store.Scalar("PRAGMA data_version;");
        if (version == _dataVersion) return;
        _dataVersion = version;
        _rows.Clear();
    }

    private bool TakeRequest(string sessionHash)
    {
        if (_settings.MaxRequestsPerSecond <= 0) return true;
        var second = Now.UtcTicks / TimeSpan.TicksPerSecond;
        if (_rates.Count > 1000)
        {
            foreach (var stale in _rates.Where(r => r.Value.Second != second).Select(r => r.Key).ToList()) _rates.Remove(stale);
        }
        var (window, count) = _rates.GetValueOrDefault(sessionHash);
        count = window == second ? count + 1 : 1;
        _rates[sessionHash] = (second, count);
        return count <= _settings.MaxRequestsPerSecond;
    }

    private readonly record struct Player(long AccountId, string GamerInDate, string DeviceId);

    private static class SessionEnd
    {
        public const string OtherDevice = "other-device";
        public const string Replaced = "replaced";
        public const string SignedOut = "signed-out";
        public const string Withdrawn = "withdrawn";
    }
}
