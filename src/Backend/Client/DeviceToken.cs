namespace Backend.Client;

/// <summary>
/// The device's identity: a random token made once and kept in the app data folder. It stands in for the phone
/// platform's account, so losing it would lose the platform sign-in: a damaged file is an error, never replaced.
/// The token is a secret; its first <see cref="IdLength"/> characters are the device's public id, the name it has
/// in the server's records and the operator's tools.
/// </summary>
public static class DeviceToken
{
    /// <summary>The token file's name inside the app data folder.</summary>
    public const string FileName = "device.token";

    /// <summary>How many leading characters of a token name the device; the rest stays secret.</summary>
    public const int IdLength = 16;

    /// <summary>The device's public id: the leading part of its token, which alone proves nothing.</summary>
    public static string PublicId(string token) => token[..Math.Min(IdLength, token.Length)];

    /// <summary>The folder's device token, created on first use.</summary>
    public static string LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            var token = File.ReadAllText(path).Trim();
            if (!Names.IsDeviceToken(token))
                throw new InvalidDataException($"The device token file \"{path}\" is damaged; restore it or remove it to sign in as a new device.");
            return token;
        }
        var created = Tokens.NewRandom();
        AtomicFile.WriteAllText(path, created);
        return created;
    }
}
