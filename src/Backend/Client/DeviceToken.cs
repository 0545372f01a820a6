namespace Backend.Client;

/// <summary>
/// The device's identity: a random token made once and kept in the app data folder. It stands in for the phone
/// platform's account, so losing it would lose the platform sign-in: a damaged file is an error, never replaced.
/// </summary>
public static class DeviceToken
{
    /// <summary>The token file's name inside the app data folder.</summary>
    public const string FileName = "device.token";

    /// <summary>The folder's device token, created on first use.</summary>
    public static string LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            var token = File.ReadAllText(path).Trim();
            if (!Names.IsDeviceId(token))
                throw new InvalidDataException($"The device token file \"{path}\" is damaged; restore it or remove it to sign in as a new device.");
            return token;
        }
        Directory.CreateDirectory(folder);
        var created = Tokens.NewRandom();
        File.WriteAllText(path, created);
        return created;
    }
}
