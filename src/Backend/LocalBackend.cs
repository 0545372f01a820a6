using Backend.Client;
using Backend.Server;

namespace Backend;

/// <summary>
/// Wires the local backend for one app data folder: the server on "backend.db" with the optional settings of
/// "server-settings.json", the client profiles in "server-profiles.json" (created with fresh keys on first run)
/// a client for this device, and the chat service beside the server.
/// </summary>
public sealed class LocalBackend : IDisposable
{
    /// <summary>The database file's name in the app data folder.</summary>
    public const string DatabaseFileName = "backend.db";

    /// <summary>The app data folder when none is given: the user's local application data, folder "IdleRpg".</summary>
    public static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "IdleRpg");

    /// <summary>The optional server settings file's name in the app data folder (see <see cref="ServerSettings.Load"/>).</summary>
    public const string SettingsFileName = "server-settings.json";

    /// <summary>The client profiles file's name in the app data folder.</summary>
    public const string ProfilesFileName = "server-profiles.json";

    private LocalBackend(LocalServer server, BackendClient client, IReadOnlyList<ServerProfile> profiles)
    {
        Server = server;
        Client = client;
        Profiles = profiles;
    }

    /// <summary>The server.</summary>
    public LocalServer Server { get; }

    /// <summary>This device's client.</summary>
    public BackendClient Client { get; }

    /// <summary>The configured server profiles (all registered with the server).</summary>
    public IReadOnlyList<ServerProfile> Profiles { get; }

    /// <summary>
    /// Whether the folder's settings put the backend on a shared PostgreSQL database: then the folder holds no
    /// database file, and the database holds other players' devices besides this one.
    /// </summary>
    public static bool HasSharedStore(string dataFolder) => ServerSettings.ForDataFolder(dataFolder, "").Store.IsPostgres;

    /// <summary>Whether the folder holds a database file (of any size: an empty one is refused at open, not taken for none).</summary>
    public static bool DatabaseExists(string dataFolder) => File.Exists(Path.Combine(dataFolder, DatabaseFileName));

    /// <summary>
    /// Opens the backend in <paramref name="dataFolder"/>. <paramref name="configure"/> may change the server settings
    /// (tests pass a fake clock or fewer password iterations). A missing database is made new only when
    /// <paramref name="createIfMissing"/>; else it throws <see cref="BackendStorageException"/>, as an empty or damaged
    /// one always does. A malformed settings or profiles file throws <see cref="InvalidDataException"/> naming it.
    /// </summary>
    public static LocalBackend Open(string dataFolder, string newPlayerRowsPath,
        Func<ServerSettings, ServerSettings>? configure = null, BackendClientOptions? clientOptions = null, bool createIfMissing = true)
    {
        var (server, profiles) = OpenServer(dataFolder, newPlayerRowsPath, configure, createIfMissing);
        try
        {
            var client = new BackendClient(server, clientOptions ?? new BackendClientOptions { DataFolder = dataFolder });
            return new LocalBackend(server, client, profiles);
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the server of <paramref name="dataFolder"/> as <see cref="Open"/> does, with its chat started and the
    /// folder's profiles registered, but no client: what a shared server serves its players from.
    /// </summary>
    public static (LocalServer Server, IReadOnlyList<ServerProfile> Profiles) OpenServer(string dataFolder, string newPlayerRowsPath,
        Func<ServerSettings, ServerSettings>? configure = null, bool createIfMissing = true)
    {
        var settings = ServerSettings.ForDataFolder(dataFolder, newPlayerRowsPath);
        var server = LocalServer.Open(configure?.Invoke(settings) ?? settings, createIfMissing);
        try
        {
            server.StartChat();
            var profiles = ServerProfileFile.LoadOrCreate(Path.Combine(dataFolder, ProfilesFileName));
            foreach (var profile in profiles) server.RegisterProfile(profile);
            return (server, profiles);
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>Publishes the chart files of a folder (new or changed charts get new file ids); see <see cref="ChartImporter"/>.</summary>
    public ChartImport ImportCharts(string folder) => ChartImporter.Import(Server, folder);

    /// <summary>Publishes the charts shipped with the game, each only when it changed since last shipped; see <see cref="ChartImporter.ImportShipped"/>.</summary>
    public ChartImport ImportShippedCharts(string folder) => ChartImporter.ImportShipped(Server, folder);

    /// <inheritdoc/>
    public void Dispose()
    {
        Client.Dispose();
        Server.Dispose();
    }
}
