#if DEBUG
using System.Text.Json;
using Game.Platform;

namespace Game.StartUp.SignIn;

/// <summary>
/// The developer account of debug builds: an id and password read from "dev-account.json" in the app data
/// folder ({"id", "password"}). Release builds have neither this setting nor the sign-in that uses it, so no
/// account pair ships with the game.
/// </summary>
/// <param name="Id">The custom account id.</param>
/// <param name="Password">Its password.</param>
public sealed record DevAccount(string Id, string Password)
{
    /// <summary>The setting's file name in the app data folder.</summary>
    public const string FileName = "dev-account.json";

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    /// <summary>The configured account, or null when there is none (or it does not read).</summary>
    public static DevAccount? Load()
    {
        var path = AppPaths.Current.Shared(FileName);
        if (!File.Exists(path)) return null;
        try
        {
            var account = JsonSerializer.Deserialize<DevAccount>(File.ReadAllText(path), Options);
            return account is { Id.Length: > 0, Password.Length: > 0 } ? account : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
#endif
