using Backend.Client;
using Backend.Server;

namespace Backend.Storage;

internal sealed partial class SqliteLegacyUpgrade
{
    /// <summary>
    /// Replaces every device token kept in clear by the device's public id, with a salted hash of the token in the
    /// device records, so the same device still signs in to the same account. Access tokens (minutes long, and tied
    /// to clear tokens) are dropped; of the ended sessions only those ended by another device's sign-in stay.
    /// </summary>
    private static void HideDeviceTokens(SqliteStore store)
    {
        store.Execute("DELETE FROM access_tokens;");
        var tokens = new Dictionary<string, string>(StringComparer.Ordinal);
        Collect(store, tokens, """
            SELECT substr(federation_key, instr(federation_key, ':') + 1), created_at FROM accounts WHERE federation_key IS NOT NULL
            UNION ALL SELECT last_device, created_at FROM accounts WHERE last_device IS NOT NULL
            UNION ALL SELECT device_id, created_at FROM sessions
            """);
        foreach (var (token, since) in tokens)
        {
            store.Execute("INSERT INTO devices(device_id, token_hash, created_at) VALUES(@d, @h, @c) ON CONFLICT(device_id) DO NOTHING",
                ("@d", DeviceToken.PublicId(token)), ("@h", PasswordHasher.Hash(token, LocalServer.DeviceTokenIterations)), ("@c", since));
        }
        var length = ("@n", (object?)DeviceToken.IdLength);
        store.Execute("""
            UPDATE accounts SET federation_key = substr(federation_key, 1, instr(federation_key, ':'))
                || substr(federation_key, instr(federation_key, ':') + 1, @n)
            WHERE federation_key IS NOT NULL
            """, length);
        store.Execute("UPDATE accounts SET last_device = substr(last_device, 1, @n) WHERE last_device IS NOT NULL", length);
        store.Execute("DELETE FROM sessions WHERE ended IS NOT NULL AND ended <> 'other-device';");
        store.Execute("UPDATE sessions SET device_id = substr(device_id, 1, @n), ended_at = CASE WHEN ended IS NULL THEN NULL ELSE created_at END", length);
        store.Execute("""
            INSERT INTO blocked_devices(device_id, reason, blocked_at)
            SELECT substr(device_id, 1, @n), reason, blocked_at FROM blocked_devices WHERE length(device_id) > @n
            ON CONFLICT(device_id) DO NOTHING
            """, length);
        store.Execute("DELETE FROM blocked_devices WHERE length(device_id) > @n", length);
    }

    private static void Collect(SqliteStore store, Dictionary<string, string> tokens, string sql)
    {
        using var reader = store.Command(sql).ExecuteReader();
        while (reader.Read())
        {
            var token = reader.GetString(0);
            if (token.Length > DeviceToken.IdLength) tokens.TryAdd(token, reader.GetString(1));
        }
    }
}
