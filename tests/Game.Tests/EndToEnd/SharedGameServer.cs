using System.Text.Json.Nodes;
using Backend;
using Backend.Client;
using Backend.Http;
using Backend.Server;

namespace Game.Tests.EndToEnd;

/// <summary>
/// A shared backend server on a free loopback port, on a data folder of its own with the default charts published,
/// for games started on folders whose profiles name its address: those games keep their embedded backend unused.
/// </summary>
internal sealed class SharedGameServer : IDisposable
{
    private readonly ServerProfile _profile;

    public SharedGameServer(SimulatedTime? time)
    {
        Folder = StartUpWorld.NewFolder();
        Directory.CreateDirectory(Folder);
        Backend.Tests.TestStore.Prepare(Folder);
        (Server, var profiles) = LocalBackend.OpenServer(Folder, StartUpWorld.NewPlayerRowsPath, s => StartUpWorld.ServerSettingsOf(s, time));
        try
        {
            ChartImporter.ImportShipped(Server, Path.Combine(StartUpWorld.RepositoryRoot, "data", "charts"));
            Host = BackendHost.Start(Server, "http://127.0.0.1:0", quiet: true);
        }
        catch
        {
            Server.Dispose();
            throw;
        }
        _profile = profiles[0] with { Address = Host.Address.ToString() };
    }

    /// <summary>The server's data folder, where the operator commands find its store.</summary>
    public string Folder { get; }

    public LocalServer Server { get; }

    public BackendHost Host { get; }

    /// <summary>Makes a game folder play on this server: its profiles file names the server and its keys.</summary>
    public void PointAt(string gameFolder)
    {
        Directory.CreateDirectory(gameFolder);
        var project = new JsonObject
        {
            ["projectName"] = "shared", ["clientAppId"] = _profile.ClientAppId, ["signatureKey"] = _profile.SignatureKey,
            ["functionKey"] = _profile.FunctionKey, ["address"] = _profile.Address,
        };
        File.WriteAllText(Path.Combine(gameFolder, LocalBackend.ProfilesFileName), new JsonObject { ["projects"] = new JsonArray(project) }.ToJsonString());
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
