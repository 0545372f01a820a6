using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

public sealed partial class LocalServer
{
    private const int MaxPasswordLength = 128;

    /// <summary>Exchanges a platform sign-in code (the device's token) for a short-lived access token: {"access_token"}.</summary>
    public BackendResult ExchangeAccessCode(string code) => Run(() =>
    {
        if (!Names.IsDeviceToken(code)) return BackendResult.Fail("400", ErrorCodes.BadParameter, "invalid_grant: malformed code");
        if (ProveDevice(code, out var refused) is not { } device) return refused!;
        var token = NewToken();
        _store.Execute("DELETE FROM access_tokens WHERE expires_at < @now", ("@now", NowText));
        _store.Execute("INSERT INTO access_tokens(token_hash, device_id, expires_at) VALUES(@h, @d, @e)",
            ("@h", HashToken(token)), ("@d", device), ("@e", Stamp(Now + _settings.AccessTokenLifetime)));
        return BackendResult.Ok(new JsonObject { ["access_token"] = token });
    });

    /// <summary>Signs in with an exchanged access token; the first sign-in of a platform account creates it ("201").</summary>
    public SignInReply AuthorizeFederation(string accessToken, string federationType)
    {
        string? session = null;
        var result = Run(() =>
        {
            if (InMaintenance) return MaintenanceFailure();
            if (!Names.IsTableOrChart(federationType)) return BadParameter("bad federation type");
            var hash = HashToken(accessToken ?? "");
            var device = _store.Scalar("SELECT device_id FROM access_tokens WHERE token_hash = @h AND expires_at >= @now",
                ("@h", hash), ("@now", NowText));
            if (device is null) return BackendResult.Fail("401", ErrorCodes.Unauthorized, "bad or expired access token");
            _store.Execute("DELETE FROM access_tokens WHERE token_hash = @h", ("@h", hash));
            if (IsBlocked(device)) return BackendResult.Fail("403", ErrorCodes.BlockedDevice, "blocked device");

            var key = $"{federationType}:{device}";
            var account = LiveAccount("federation_key", key, cancelWithdrawal: true);
            var status = "200";
            if (account is null)
            {
                account = CreateAccount(("federation_key", key));
                status = "201";
            }
            session = StartSession(account.Value, device);
            return BackendResult.Ok(statusCode: status);
        });
        return new SignInReply(result, result.IsSuccess ? session : null);
    }

    /// <summary>Creates an account with an id and password and signs it in ("201"); a taken id gives "409".</summary>
    public SignInReply CustomSignUp(string id, string password, string deviceToken)
    {
        string? session = null;
        var result = Run(() =>
        {
            if (CheckSignIn(id, password, deviceToken, out var deviceId) is { } refused) return refused;
            if (LiveAccount("custom_id", id, cancelWithdrawal: false) is not null)
                return BackendResult.Fail("409", ErrorCodes.Duplicated, "duplicated customId");
            var account = CreateAccount(("custom_id", id), ("password_hash", PasswordHasher.Hash(password, _settings.PasswordIterations)));
            session = StartSession(account, deviceId);
            return BackendResult.Ok(statusCode: "201");
        });
        return new SignInReply(result, result.IsSuccess ? session : null);
    }

    /// <summary>Signs in with an id and password. A wrong id and a wrong password give the same "401".</summary>
    public SignInReply CustomLogin(string id, string password, string deviceToken)
    {
        string? session = null;
        var result = Run(() =>
        {
            if (CheckSignIn(id, password, deviceToken, out var deviceId) is { } refused) return refused;
            var account = LiveAccount("custom_id", id, cancelWithdrawal: false);
            var stored = account is null ? null
                : _store.Scalar("SELECT password_hash FROM accounts WHERE id = @a", ("@a", account.Value));
            if (account is null || stored is null || !PasswordHasher.Verify(password, stored))
                return BackendResult.Fail("401", ErrorCodes.Unauthorized, "bad customId or password");
            _store.Execute("UPDATE accounts SET withdraw_at = NULL WHERE id = @a", ("@a", account.Value));
            session = StartSession(account.Value, deviceId);
            return BackendResult.Ok();
        });
        return new SignInReply(result, result.IsSuccess ? session : null);
    }

    /// <summary>Ends the session.</summary>
    public BackendResult SignOut(string? session) => RunAsPlayer(session, _ =>
    {
        RemoveSession(HashToken(session!));
        return BackendResult.Ok(statusCode: "204");
    });

    /// <summary>
    /// Withdraws the account after a grace period: signing in again within it cancels the withdrawal; after it, the
    /// account and its rows are deleted at the next sign-in attempt. Every session of the account ends now.
    /// </summary>
    public BackendResult WithdrawAccount(string? session, int graceHours) => RunAsPlayer(session, player =>
    {
        if (graceHours is < 0 or > 24 * 90) return BadParameter("grace period must be 0 to 2160 hours");
        _store.Execute("UPDATE accounts SET withdraw_at = @w WHERE id = @a",
            ("@w", Stamp(Now + TimeSpan.FromHours(graceHours))), ("@a", player.AccountId));
        _store.Execute("DELETE FROM sessions WHERE account_id = @a", ("@a", player.AccountId));
        ForgetSessions(player.AccountId);
        return BackendResult.Ok(statusCode: "204");
    });

    /// <summary>The signed-in player's info: {"row": {"inDate", "nickname"?, "subscriptionType", "countryCode"}}.</summary>
    public BackendResult GetUserInfo(string? session) => RunAsPlayer(session, player =>
    {
        var command = _store.Command("SELECT nickname, custom_id FROM accounts WHERE id = @a", ("@a", player.AccountId));
        using var reader = command.ExecuteReader();
        reader.Read();
        var row = new JsonObject
        {
            ["inDate"] = player.GamerInDate,
            ["subscriptionType"] = reader.IsDBNull(1) ? "federation" : "customSignUp",
            ["countryCode"] = "KR",
        };
        if (!reader.IsDBNull(0)) row["nickname"] = reader.GetString(0);
        return BackendResult.Ok(new JsonObject { ["row"] = row });
    });

    /// <summary>Whether a nickname is free: "204" free, "409" taken, "400" not a valid nickname.</summary>
    public BackendResult CheckNicknameDuplication(string? session, string nickname) => RunAsPlayer(session, _ =>
    {
        if (!NicknameRules.IsAllowed(nickname, _settings.ProfanityWords)) return BadParameter("bad nickname");
        var taken = _store.Scalar("SELECT 1 FROM accounts WHERE nickname = @n", ("@n", nickname)) is not null;
        return taken ? BackendResult.Fail("409", ErrorCodes.Duplicated, "duplicated nickname") : BackendResult.Ok(statusCode: "204");
    });

    /// <summary>Sets the player's nickname: "204", or "409" when another player has it, "400" when it is not valid.</summary>
    public BackendResult CreateNickname(string? session, string nickname) => CreateNickname(session, nickname, []);

    /// <summary>
    /// Sets the player's nickname and creates the new player's rows in one transaction, so no crash can leave a
    /// nickname without its rows: "204", or the nickname's refusals, or an entry's ("400", "413") with nothing
    /// stored. Each entry inserts its row only where the player lacks it; a row the player has is kept as it is.
    /// </summary>
    public BackendResult CreateNickname(string? session, string nickname, IReadOnlyList<TransactionEntry> newPlayerRows) =>
        RunAsPlayer(session, player =>
        {
            if (!NicknameRules.IsAllowed(nickname, _settings.ProfanityWords)) return BadParameter("bad nickname");
            if (newPlayerRows.Count > _settings.MaxTransactionEntries)
                return BadParameter($"a transaction holds at most {_settings.MaxTransactionEntries} operations");
            var rows = new List<TransactionEntry>(newPlayerRows.Count);
            foreach (var entry in newPlayerRows)
            {
                if (entry.Op is not (TransactionOp.Insert or TransactionOp.InsertMissing))
                    return InEntry(BadParameter("only inserts make a new player's rows"), rows.Count, entry);
                rows.Add(TransactionEntry.InsertMissing(entry.Table, entry.Columns));
            }
            return Write(player, rows, _ => BackendResult.Ok(statusCode: "204"), first: () =>
            {
                try
                {
                    _store.Execute("UPDATE accounts SET nickname = @n WHERE id = @a", ("@n", nickname), ("@a", player.AccountId));
                    return null;
                }
                catch (System.Data.Common.DbException e) when (_store.IsConstraintViolation(e))
                {
                    return BackendResult.Fail("409", ErrorCodes.Duplicated, "duplicated nickname");
                }
            });
        });

    /// <summary>The refusal of a custom sign-in before its password is looked at; else null and the device's public id.</summary>
    private BackendResult? CheckSignIn(string id, string password, string deviceToken, out string deviceId)
    {
        deviceId = "";
        if (InMaintenance) return MaintenanceFailure();
        if (!Names.IsAccountId(id)) return BadParameter("bad customId");
        if (string.IsNullOrEmpty(password) || password.Length > MaxPasswordLength) return BadParameter("bad password");
        if (ProveDevice(deviceToken, out var refused) is not { } device) return refused;
        deviceId = device;
        if (IsBlocked(deviceId)) return BackendResult.Fail("403", ErrorCodes.BlockedDevice, "blocked device");
        return null;
    }

    /// <summary>
    /// The account with that key, after settling its withdrawal: deleted once the grace period is over, and within
    /// it cancelled when <paramref name="cancelWithdrawal"/> (only a proven sign-in may cancel it).
    /// </summary>
    private long? LiveAccount(string keyColumn, string key, bool cancelWithdrawal)
    {
        var command = _store.Command($"SELECT id, withdraw_at FROM accounts WHERE {keyColumn} = @k", ("@k", key));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        var id = reader.GetInt64(0);
        var withdrawAt = reader.IsDBNull(1) ? (DateTimeOffset?)null : ParseStamp(reader.GetString(1));
        reader.Close();
        if (withdrawAt is null) return id;
        if (withdrawAt <= Now)
        {
            _store.Execute("DELETE FROM accounts WHERE id = @a", ("@a", id));
            ForgetRows(id);
            ForgetSessions(id);
            return null;
        }
        if (cancelWithdrawal) _store.Execute("UPDATE accounts SET withdraw_at = NULL WHERE id = @a", ("@a", id));
        return id;
    }

    private long CreateAccount(params (string Column, object Value)[] keys)
    {
        var columns = string.Join(", ", keys.Select(k => k.Column));
        var values = string.Join(", ", keys.Select((_, i) => $"@k{i}"));
        var parameters = keys.Select((k, i) => ($"@k{i}", (object?)k.Value))
            .Append(("@g", NewInDate())).Append(("@now", NowText)).ToArray();
        return long.Parse(_store.Scalar(
            $"INSERT INTO accounts({columns}, gamer_in_date, created_at) VALUES({values}, @g, @now) RETURNING id", parameters)!);
    }
}
