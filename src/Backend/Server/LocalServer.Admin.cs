using Backend.Client;

namespace Backend.Server;

/// <summary>Operator actions: they run from the command-line tool on the same database and are never reachable from a client.</summary>
public sealed partial class LocalServer
{
    /// <summary>Publishes the latest app version with its update type ("1" optional, "2" forced).</summary>
    public void PublishAppVersion(string version, string updateType)
    {
        if (!Version.TryParse(version, out _)) throw new ArgumentException($"\"{version}\" is not a dotted version number", nameof(version));
        if (updateType is not ("1" or "2")) throw new ArgumentException("the update type is \"1\" (optional) or \"2\" (forced)", nameof(updateType));
        lock (_gate)
        {
            SetMeta("app_version", version);
            SetMeta("app_update_type", updateType);
        }
    }

    /// <summary>Starts or ends maintenance and tells connected clients through the realtime channel.</summary>
    public void SetMaintenance(bool on)
    {
        lock (_gate)
        {
            SetMeta("maintenance", on ? "1" : null);
            _maintenance = on;
            var status = (int)(on ? ServerStatus.Maintenance : ServerStatus.Online);
            Notify(NotificationKind.ServerStatus, "", status.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Sets the temporary notice ("title//text" by convention) and whether it is shown.</summary>
    public void SetTempNotice(bool isUse, string contents)
    {
        lock (_gate) SetMeta("temp_notice", NoticeJson(isUse, contents));
    }

    /// <summary>Blocks a device: its sessions are refused from their next call, and it cannot sign in.</summary>
    public void BlockDevice(string deviceId, string reason)
    {
        if (!Names.IsDeviceId(deviceId)) throw new ArgumentException("bad device id", nameof(deviceId));
        lock (_gate)
        {
            _store.Execute("INSERT INTO blocked_devices(device_id, reason, blocked_at) VALUES(@d, @r, @now) ON CONFLICT(device_id) DO UPDATE SET reason = excluded.reason",
                ("@d", deviceId), ("@r", reason), ("@now", NowText));
            ForgetDeviceSessions(deviceId);
        }
    }

    /// <summary>Every account, oldest first.</summary>
    public IReadOnlyList<PlayerSummary> ListPlayers()
    {
        lock (_gate)
        {
            var command = _store.Command("SELECT gamer_in_date, nickname, custom_id, created_at, withdraw_at, last_device FROM accounts ORDER BY id");
            using var reader = command.ExecuteReader();
            var list = new List<PlayerSummary>();
            string? Text(int i) => reader.IsDBNull(i) ? null : reader.GetString(i);
            while (reader.Read())
                list.Add(new PlayerSummary(reader.GetString(0), Text(1), Text(2), reader.GetString(3), Text(4), Text(5)));
            return list;
        }
    }

    /// <summary>Registers a client profile; afterwards clients initialise with its client id and signature key.</summary>
    public void RegisterProfile(ServerProfile profile)
    {
        lock (_gate)
        {
            _store.Execute("INSERT INTO projects(client_app_id, key_hash, name) VALUES(@c, @k, @n) ON CONFLICT(client_app_id) DO UPDATE SET key_hash = excluded.key_hash, name = excluded.name",
                ("@c", profile.ClientAppId), ("@k", HashToken(profile.SignatureKey)), ("@n", profile.ProjectName));
        }
    }

    /// <summary>Checks a client's id and signature key against the registered profiles.</summary>
    public BackendResult VerifyProfile(string clientAppId, string signatureKey) => Run(() =>
    {
        var stored = _store.Scalar("SELECT key_hash FROM projects WHERE client_app_id = @c", ("@c", clientAppId ?? ""));
        var ok = stored is not null && System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
            System.Text.Encoding.ASCII.GetBytes(stored), System.Text.Encoding.ASCII.GetBytes(HashToken(signatureKey ?? "")));
        return ok ? BackendResult.Ok() : BackendResult.Fail("401", ErrorCodes.BadProfile, "bad client id or signature key");
    });
}
