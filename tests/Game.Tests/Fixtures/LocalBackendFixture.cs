using Backend;
using Backend.Client;
using Backend.Server;
using Game.Core.Tracks;
using Game.Core.Wallet;

namespace Game.Tests.Fixtures;

/// <summary>
/// The real local backend on a temporary folder, with one signed-up player; a new player's rows hold a few columns
/// unless <paramref name="newPlayerRows"/> names a file of rows to start from (the shipped ones, say). The server
/// reads the wall clock unless given <paramref name="clock"/>.
/// </summary>
internal sealed class LocalBackendFixture : IDisposable
{
    private const string Defaults = """
        {
          "Store": {}, "SkillData": {}, "Remains": { "Lv": 1, "Exp": "0", "Gold": { "_unit": 1, "_value": 0 } },
          "Growth": { "B1": 0 }, "Growth2": {}, "Equipment": {}, "Dungeon": {}, "ContentLock": {}, "BattlePass": {},
          "Ability": {}, "Present": {}
        }
        """;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "game-tests", Guid.NewGuid().ToString("N"));
    private readonly LocalBackend _backend;
    private readonly List<BackendClient> _peers = [];

    public LocalBackendFixture(string? newPlayerRows = null, IServerClock? clock = null)
    {
        Directory.CreateDirectory(_folder);
        var defaults = newPlayerRows ?? Path.Combine(_folder, "new-player-rows.json");
        if (newPlayerRows is null) File.WriteAllText(defaults, Defaults);
        _backend = LocalBackend.Open(_folder, defaults, s => new ServerSettings
        {
            DatabasePath = s.DatabasePath,
            NewPlayerRowsPath = s.NewPlayerRowsPath,
            PasswordIterations = 1000,
            Clock = clock ?? s.Clock,
        });
        Client = _backend.Client;
        Assert.True(Client.Initialize(_backend.Profiles[0]).IsSuccess);
        Assert.True(Client.CustomSignUp("saver", "secret-pw").IsSuccess);
        Client.SendQueue.Start();
    }

    public BackendClient Client { get; }

    /// <summary>The server, as the operator tool reaches it.</summary>
    public LocalServer Server => _backend.Server;

    /// <summary>Lets the worker finish and delivers its answers, as the next frame's polls would.</summary>
    public void Settle()
    {
        Assert.True(Client.WaitUntilIdle(TimeSpan.FromSeconds(20)), "the backend worker did not finish");
        Client.Poll();
        Client.SendQueue.Poll();
    }

    /// <summary>
    /// Another player of the same server on a device of its own: signed up, named <paramref name="nickname"/> and
    /// holding its Remains and Dungeon rows, so it can post scores.
    /// </summary>
    public BackendClient Peer(string id, string nickname)
    {
        var peer = new BackendClient(_backend.Server, new BackendClientOptions { DataFolder = Path.Combine(_folder, "peer-" + id) });
        _peers.Add(peer);
        Assert.True(peer.Initialize(_backend.Profiles[0]).IsSuccess);
        Assert.True(peer.CustomSignUp(id, "secret-pw").IsSuccess);
        Assert.True(peer.CreateNickname(nickname).IsSuccess);
        Assert.True(peer.InsertRow("Remains", new ColumnSet()).IsSuccess);
        Assert.True(peer.InsertRow("Dungeon", new ColumnSet()).IsSuccess);
        return peer;
    }

    /// <summary>The uuid of the board whose title contains <paramref name="name"/>.</summary>
    public string BoardId(string name) =>
        (string)Client.GetLeaderboardList().Rows.First(r => ((string)r!["title"]!).Contains(name, StringComparison.Ordinal))!["uuid"]!;

    public void Dispose()
    {
        foreach (var peer in _peers) peer.Dispose();
        _backend.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless; the next run uses a new one.
        }
    }
}
