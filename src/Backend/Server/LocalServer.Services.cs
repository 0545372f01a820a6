/*
 * Answers small per-account calls: storing game logs, reading the paid total, and keeping a push
 * token with its night consent; it also hands out the word list from the settings. The player
 * calls go through RunAsPlayer, so their bodies start only after the session, maintenance, device
 * block and request rate have been checked, and they touch rows of the account found there. The
 * word list goes through Run alone and needs no session. The paid total is only read here;
 * RecordPurchase raises it.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

public sealed partial class LocalServer
{
    private const int MaxPushTokenLength = 4096;

    /// <summary>Writes one game log of the player, kept for <paramref name="expireDays"/> days (1 to 365).</summary>
    public BackendResult InsertLog(string? session, string logType, ColumnSet columns, int expireDays) => RunAsPlayer(session, player =>
    {
        if (!Names.IsTableOrChart(logType)) return BadParameter("bad log type");
        if (expireDays is < 1 or > 365) return BadParameter("a log expires after 1 to 365 days");
        if (CheckColumns(columns) is { } bad) return bad;
        if (columns.Count > _settings.MaxColumnsPerRow)
            return TooLarge($"a game log may hold at most {_settings.MaxColumnsPerRow} columns");
        // Serialized once, so the size check below measures the very text that is stored, column
        // names and punctuation included.
        var data = columns.ToJsonObject().ToJsonString();
        if (System.Text.Encoding.UTF8.GetByteCount(data) > _settings.MaxRowBytes)
            return TooLarge($"a game log may take at most {_settings.MaxRowBytes} bytes");
        // Counts only logs that have not expired, so expired rows awaiting deletion do not use up
        // the player's allowance.
        var stored = long.Parse(_store.Scalar("SELECT COUNT(*) FROM game_logs WHERE account_id = @a AND expires_at >= @now",
            ("@a", player.AccountId), ("@now", NowText))!);
        // The new log is not in the count yet, hence >=: with a cap of 100, a player holding 99
        // may add one and a player holding 100 is refused.
        if (stored >= _settings.MaxGameLogsPerPlayer)
            return TooLarge($"a player may have at most {_settings.MaxGameLogsPerPlayer} game logs stored");
        // Clears expired logs of all accounts, not just this player's. It runs only once a log has
        // passed the checks, so a refused call deletes nothing.
        _store.Execute("DELETE FROM game_logs WHERE expires_at < @now", ("@now", NowText));
        _store.Execute("INSERT INTO game_logs(account_id, log_type, data, created_at, expires_at) VALUES(@a, @t, @d, @now, @e)",
            ("@a", player.AccountId), ("@t", logType), ("@d", data), ("@now", NowText),
            ("@e", Stamp(Now + TimeSpan.FromDays(expireDays))));
        return BackendResult.Ok(statusCode: "204");
    });

    /// <summary>The player's paid-currency total: {"total": whole number}.</summary>
    public BackendResult GetPaidTotal(string? session) => RunAsPlayer(session, player =>
        BackendResult.Ok(new JsonObject
        {
            ["total"] = long.Parse(_store.Scalar("SELECT paid_total FROM accounts WHERE id = @a", ("@a", player.AccountId))!),
        }));

    /// <summary>Registers the device's push token with the night-push consent.</summary>
    public BackendResult PutPushToken(string? session, string token, bool nightConsent) => RunAsPlayer(session, player =>
    {
        // The null test comes first because the length and character tests would throw on null.
        if (string.IsNullOrEmpty(token) || token.Length > MaxPushTokenLength || token.Any(char.IsControl))
            return BadParameter("bad push token");
        // An account holds one token, so a later registration replaces the earlier token and
        // consent together.
        _store.Execute("UPDATE accounts SET push_token = @t, night_push = @n WHERE id = @a",
            ("@t", token), ("@n", nightConsent ? 1 : 0), ("@a", player.AccountId));
        return BackendResult.Ok(statusCode: "204");
    });

    /// <summary>Withdraws the push token.</summary>
    public BackendResult DeletePushToken(string? session) => RunAsPlayer(session, player =>
    {
        // Leaves night_push as it was; only the token is cleared.
        _store.Execute("UPDATE accounts SET push_token = NULL WHERE id = @a", ("@a", player.AccountId));
        return BackendResult.Ok(statusCode: "204");
    });

    /// <summary>Sets the night-push consent.</summary>
    public BackendResult SetNightPushConsent(string? session, bool on) => RunAsPlayer(session, player =>
    {
        _store.Execute("UPDATE accounts SET night_push = @n WHERE id = @a", ("@n", on ? 1 : 0), ("@a", player.AccountId));
        return BackendResult.Ok(statusCode: "204");
    });

    /// <summary>The profanity word list: {"words": [...]}.</summary>
    public BackendResult GetProfanityList() => Run(() =>
        BackendResult.Ok(new JsonObject { ["words"] = new JsonArray(_settings.ProfanityWords.Select(w => (JsonNode?)w).ToArray()) }));
}
