using Backend.Client;

namespace Backend.Server;

/// <summary>
/// The devices the server knows: each by its public id with only a salted hash of its token, so neither the
/// database nor anything printed from it can sign a device in. A device is registered the first time it shows its
/// token; from then on only that token is taken for it.
/// </summary>
public sealed partial class LocalServer
{
    /// <summary>
    /// Salted-hash rounds of a device token. The token is 256 random bits, so the salt and a modest count are what
    /// keep a copied database from being turned back into tokens; a password's slow count would only slow sign-ins.
    /// </summary>
    internal const int DeviceTokenIterations = 10_000;

    /// <summary>
    /// How <paramref name="token"/> stands with this database's device accounts, for a start-up that must not take a
    /// lost or damaged token for a new player. Null is a missing token.
    /// </summary>
    public DevicePairing CheckDevicePairing(string? token)
    {
        lock (_gate)
        {
            if (token is not null && Names.IsDeviceToken(token) && KnownDevice(token) == true) return DevicePairing.Paired;
            var hasDeviceAccount = _store.Scalar("SELECT 1 FROM accounts WHERE federation_key IS NOT NULL LIMIT 1") is not null;
            return hasDeviceAccount ? DevicePairing.NotPaired : DevicePairing.NoDeviceAccount;
        }
    }

    /// <summary>
    /// The public id of the device that shows <paramref name="token"/>, registering a device seen for the first time;
    /// null with the refusal when the token is malformed or is not the one registered under its id.
    /// </summary>
    private string? ProveDevice(string token, out BackendResult? refused)
    {
        refused = null;
        if (!Names.IsDeviceToken(token))
        {
            refused = BadParameter("bad device token");
            return null;
        }
        var id = DeviceToken.PublicId(token);
        switch (KnownDevice(token))
        {
            case true:
                return id;
            case false:
                refused = BackendResult.Fail("401", ErrorCodes.Unauthorized, "the device token does not match the device's record");
                return null;
            default:
                _store.Execute("INSERT INTO devices(device_id, token_hash, created_at) VALUES(@d, @h, @now)",
                    ("@d", id), ("@h", PasswordHasher.Hash(token, DeviceTokenIterations)), ("@now", NowText));
                return id;
        }
    }

    /// <summary>Whether the token is the one registered under its id; null when no device has that id.</summary>
    private bool? KnownDevice(string token)
    {
        var stored = _store.Scalar("SELECT token_hash FROM devices WHERE device_id = @d", ("@d", DeviceToken.PublicId(token)));
        return stored is null ? null : PasswordHasher.Verify(token, stored);
    }

    private bool IsBlocked(string deviceId) =>
        _store.Scalar("SELECT 1 FROM blocked_devices WHERE device_id = @d", ("@d", deviceId)) is not null;
}
