using System.Text.Json.Nodes;
using Backend.Client;
using Backend.Server;

namespace Backend.Http.Tests;

/// <summary>
/// A shared backend server as an operator runs it: the backend of its own data folder, served on a free loopback
/// port; and the games that play on it, each with a data folder whose profiles file names the server's address.
/// </summary>
internal sealed class SharedServer : IDisposable
{
    public const string Defaults = """
        {
          "Remains": { "Lv": 1, "Record": 0 },
          "Present": {}
        }
        """;

    private readonly List<LocalBackend> _games = [];

    public SharedServer()
    {
        Root = Path.Combine(Path.GetTempPath(), "backend-http-tests", Guid.NewGuid().ToString("N"));
        Folder = Path.Combine(Root, "server");
        Directory.CreateDirectory(Folder);
        DefaultsPath = Path.Combine(Root, "new-player-rows.json");
        File.WriteAllText(DefaultsPath, Defaults);
        Backend.Tests.TestStore.Prepare(Folder);
        (Server, var profiles) = LocalBackend.OpenServer(Folder, DefaultsPath, Store);
        Host = BackendHost.Start(Server, "http://127.0.0.1:0", quiet: true);
        Profile = profiles[0] with { Address = Host.Address.ToString() };
    }

    public string Root { get; }

    /// <summary>The server's data folder, where the operator commands find its store.</summary>
    public string Folder { get; }

    public string DefaultsPath { get; }

    public LocalServer Server { get; }

    public BackendHost Host { get; }

    /// <summary>The profile a game plays on this server with.</summary>
    public ServerProfile Profile { get; }

    /// <summary>
    /// The backend of a game on its own device folder, as the game opens it, initialised with the folder's profile:
    /// the embedded backend there stays unused, every call goes to this server.
    /// </summary>
    public LocalBackend Game(string device)
    {
        var folder = Path.Combine(Root, device);
        Directory.CreateDirectory(folder);
        var project = new JsonObject
        {
            ["projectName"] = "shared", ["clientAppId"] = Profile.ClientAppId, ["signatureKey"] = Profile.SignatureKey,
            ["functionKey"] = Profile.FunctionKey, ["address"] = Profile.Address,
        };
        File.WriteAllText(Path.Combine(folder, LocalBackend.ProfilesFileName), new JsonObject { ["projects"] = new JsonArray(project) }.ToJsonString());
        var game = LocalBackend.Open(folder, DefaultsPath, s => s with { PasswordIterations = 1000 });
        _games.Add(game);
        var init = game.Client.Initialize(game.Profiles[0]);
        Assert.True(init.IsSuccess, init.ToString());
        return game;
    }

    /// <summary>A game's player, signed up with a nickname and their new-player rows.</summary>
    public BackendClient Player(string device, string nickname)
    {
        var client = Game(device).Client;
        Assert.True(client.CustomSignUp(device, "secret-pw").IsSuccess);
        Assert.True(client.CreateNickname(nickname, [TransactionEntry.Insert("Remains")]).IsSuccess);
        return client;
    }

    public void Dispose()
    {
        foreach (var game in _games) game.Dispose();
        Host.Dispose();
        Server.Dispose();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless; the next run uses a new one.
        }
    }

    // The server's test settings; its store comes from its folder's settings, as the test run picks it. It keeps the
    // system clock: the operator's tool stamps what it writes with that clock too.
    private static ServerSettings Store(ServerSettings settings) => settings with { PasswordIterations = 1000 };
}
