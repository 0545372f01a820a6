using Backend.Client;

namespace Backend.Server;

/// <summary>
/// How a player call finds its player: the live sessions already checked stay in memory by the hash of their token
/// (the server never keeps a token itself), so a call costs no query once its session is known. Every change that ends
/// a session or blocks its device forgets it here, and a change by another connection forgets them all.
/// </summary>
public sealed partial class LocalServer
{
    private readonly Dictionary<string, SessionRecord> _sessions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (long Second, int Count)> _rates = new(StringComparer.Ordinal);

    /// <summary>Runs a call of a signed-in player: maintenance, session, device block and request rate are checked first.</summary>
    private BackendResult RunAsPlayer(string? session, Func<Player, BackendResult> body) => Run(() =>
    {
        if (string.IsNullOrEmpty(session))
            return InMaintenance ? MaintenanceFailure() : BackendResult.Fail("401", ErrorCodes.Unauthorized, "not signed in");
        var hash = HashToken(session);
        if (FindSession(hash) is not { } found)
            return InMaintenance ? MaintenanceFailure() : BackendResult.Fail("401", ErrorCodes.Unauthorized, "unknown session");
        if (InMaintenance) return MaintenanceFailure();
        if (found.Blocked) return BackendResult.Fail("403", ErrorCodes.BlockedDevice, "blocked device");
        if (found.Ended is { } ended)
        {
            return ended == SessionEnd.OtherDevice
                ? BackendResult.Fail("401", ErrorCodes.SignedInElsewhere, "signed in on another device")
                : BackendResult.Fail("401", ErrorCodes.Unauthorized, "session ended");
        }
        if (!TakeRequest(hash)) return BackendResult.Fail("403", ErrorCodes.TooManyRequests, "too many requests");
        return body(found.Player);
    });

    /// <summary>The session of a token's hash; null when there is none. Only live sessions are kept.</summary>
    private SessionRecord? FindSession(string hash)
    {
        if (_sessions.TryGetValue(hash, out var known)) return known;
        var command = _store.Command("""
            SELECT s.account_id, a.gamer_in_date, s.device_id, s.ended,
                   EXISTS(SELECT 1 FROM blocked_devices b WHERE b.device_id = s.device_id)
            FROM sessions s JOIN accounts a ON a.id = s.account_id WHERE s.token_hash = @t
            """, ("@t", hash));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        var found = new SessionRecord(new Player(reader.GetInt64(0), reader.GetString(1), reader.GetString(2)),
            reader.GetBoolean(4), reader.IsDBNull(3) ? null : reader.GetString(3));
        if (found.Ended is null) _sessions[hash] = found;
        return found;
    }

    /// <summary>Forgets the kept sessions of an account, after its sessions ended or it was deleted.</summary>
    private void ForgetSessions(long accountId) => ForgetSessions(s => s.Player.AccountId == accountId);

    /// <summary>Forgets the kept sessions of a device, after it was blocked.</summary>
    private void ForgetDeviceSessions(string deviceId) => ForgetSessions(s => s.Player.DeviceId == deviceId);

    private void ForgetSessions(Func<SessionRecord, bool> which)
    {
        foreach (var hash in _sessions.Where(s => which(s.Value)).Select(s => s.Key).ToList()) _sessions.Remove(hash);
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

    /// <summary>A session as stored: its player, whether its device is blocked, and why it ended (null while live).</summary>
    private sealed record SessionRecord(Player Player, bool Blocked, string? Ended);

    private static class SessionEnd
    {
        public const string OtherDevice = "other-device";
        public const string Replaced = "replaced";
        public const string SignedOut = "signed-out";
        public const string Withdrawn = "withdrawn";
    }
}
