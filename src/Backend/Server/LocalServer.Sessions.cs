using Backend.Client;

namespace Backend.Server;

/// <summary>
/// How a player call finds its player: the live sessions already checked stay in memory by the hash of their token
/// (the server never keeps a token itself), so a call costs no query once its session is known. Every change that ends
/// a session or blocks its device forgets it here, and a change by another connection forgets them all. An ended
/// session's record is deleted; only one ended by a sign-in on another device stays, until its holder has been told
/// or <see cref="EndedSessionKept"/> has passed, so that device learns why it was signed out.
/// </summary>
public sealed partial class LocalServer
{
    /// <summary>How long a session ended by a sign-in elsewhere is kept for its holder to be told.</summary>
    public static readonly TimeSpan EndedSessionKept = TimeSpan.FromDays(7);

    private readonly Dictionary<string, SessionRecord> _sessions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SlidingWindowLimiter> _rates = new(StringComparer.Ordinal);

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
        if (found.Ended is not null)
        {
            RemoveSession(hash);
            return BackendResult.Fail("401", ErrorCodes.SignedInElsewhere, "signed in on another device");
        }
        if (!TakeRequest(hash)) return BackendResult.Fail("403", ErrorCodes.TooManyRequests, "too many requests");
        return body(found.Player);
    });

    /// <summary>
    /// A new session. The account's session on this same device is replaced (its holder is this caller) and removed;
    /// its sessions on other devices end as "signed in elsewhere".
    /// </summary>
    private string StartSession(long accountId, string deviceId)
    {
        _store.Execute("DELETE FROM sessions WHERE (account_id = @a AND device_id = @d) OR (ended IS NOT NULL AND ended_at < @old)",
            ("@a", accountId), ("@d", deviceId), ("@old", Stamp(Now - EndedSessionKept)));
        _store.Execute("UPDATE sessions SET ended = @e, ended_at = @now WHERE account_id = @a AND ended IS NULL",
            ("@e", EndedByOtherDevice), ("@now", NowText), ("@a", accountId));
        ForgetSessions(accountId);
        var token = NewToken();
        _store.Execute("INSERT INTO sessions(token_hash, account_id, device_id, created_at) VALUES(@h, @a, @d, @now)",
            ("@h", HashToken(token)), ("@a", accountId), ("@d", deviceId), ("@now", NowText));
        _store.Execute("UPDATE accounts SET last_device = @d WHERE id = @a", ("@d", deviceId), ("@a", accountId));
        return token;
    }

    private void RemoveSession(string hash)
    {
        _store.Execute("DELETE FROM sessions WHERE token_hash = @h", ("@h", hash));
        _sessions.Remove(hash);
    }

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

    /// <summary>The request limit of every session; the client counts against the same numbers.</summary>
    public RequestLimit RequestLimit => _settings.RequestLimit;

    private bool TakeRequest(string sessionHash)
    {
        var limit = _settings.RequestLimit;
        if (limit.MaxRequests <= 0) return true;
        var now = Now.ToUnixTimeMilliseconds();
        var window = (long)limit.Window.TotalMilliseconds;
        if (_rates.Count > 1000)
        {
            foreach (var stale in _rates.Where(r => r.Value.LastMs <= now - window).Select(r => r.Key).ToList()) _rates.Remove(stale);
        }
        if (!_rates.TryGetValue(sessionHash, out var limiter))
            _rates[sessionHash] = limiter = new SlidingWindowLimiter(limit.MaxRequests, window);
        return limiter.TryTake(now);
    }

    private readonly record struct Player(long AccountId, string GamerInDate, string DeviceId);

    /// <summary>A session as stored: its player, whether its device is blocked, and why it ended (null while live).</summary>
    private sealed record SessionRecord(Player Player, bool Blocked, string? Ended);

    /// <summary>The one reason an ended session is kept for.</summary>
    private const string EndedByOtherDevice = "other-device";
}
