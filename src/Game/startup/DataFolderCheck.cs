using Backend;
using Backend.Client;
using Backend.Server;

namespace Game.StartUp;

/// <summary>
/// Stops a start that would quietly make a new player beside the real one: the device token and the database
/// belong together, and a folder that holds one without the other (or a token no device account knows) is a
/// folder someone restored by halves. Only a folder with neither starts a new player. A folder whose backend is a
/// shared database has no database file to pair and is checked by neither.
/// </summary>
internal static class DataFolderCheck
{
    /// <summary>Neither a device token nor a database: the one folder a new player starts in.</summary>
    public static bool IsNewFolder(string folder) =>
        !File.Exists(Path.Combine(folder, DeviceToken.FileName)) && !LocalBackend.DatabaseExists(folder);

    /// <summary>Before the backend opens (and its client would make a token where none is).</summary>
    /// <exception cref="InvalidDataException">The token is there and the database is not, or the other way round while the database holds a device account.</exception>
    public static void BeforeOpen(string folder, string newPlayerRowsPath, Func<ServerSettings, ServerSettings>? configure)
    {
        if (LocalBackend.HasSharedStore(folder)) return;
        var token = Path.Combine(folder, DeviceToken.FileName);
        var database = Path.Combine(folder, LocalBackend.DatabaseFileName);
        var hasDatabase = LocalBackend.DatabaseExists(folder) && new FileInfo(database).Length > 0;
        if (File.Exists(token) && !hasDatabase)
            throw new InvalidDataException(
                $"기기 토큰 \"{token}\"은 있는데 데이터베이스 \"{database}\"가 없거나 비어 있습니다. 백업해 둔 {LocalBackend.DatabaseFileName}을 이 폴더에 되돌려 놓으세요. " +
                $"새 플레이어로 시작하려면 {DeviceToken.FileName}을 지우세요.");
        if (File.Exists(token) || !hasDatabase) return;
        var settings = new ServerSettings { DatabasePath = database, NewPlayerRowsPath = newPlayerRowsPath };
        using var server = LocalServer.Open(configure?.Invoke(settings) ?? settings, createIfMissing: false);
        if (server.CheckDevicePairing(null) == DevicePairing.NotPaired)
            throw new InvalidDataException(
                $"데이터베이스 \"{database}\"에 기기 계정이 있는데 기기 토큰 \"{token}\"이 없습니다. 백업해 둔 {DeviceToken.FileName}을 이 폴더에 되돌려 놓으세요.");
    }

    /// <summary>Once the backend is open: the device token must be one a device account of the database signed in with.</summary>
    /// <exception cref="InvalidDataException">The database holds device accounts, none of them this token's.</exception>
    public static void AfterOpen(string folder, LocalBackend backend)
    {
        if (backend.Server.IsOnSharedStore || backend.Server.CheckDevicePairing(backend.Client.DeviceId) != DevicePairing.NotPaired) return;
        throw new InvalidDataException(
            $"기기 토큰 \"{Path.Combine(folder, DeviceToken.FileName)}\"이 데이터베이스 \"{Path.Combine(folder, LocalBackend.DatabaseFileName)}\"의 " +
            $"기기 계정과 맞지 않습니다. 이 데이터베이스와 함께 백업해 둔 {DeviceToken.FileName}을 되돌려 놓으세요.");
    }
}
