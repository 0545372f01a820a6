using Backend.Client;

namespace Game.Tests.EndToEnd;

/// <summary>
/// Other players on the server of a test's game, each signed up through a client of its own beside the game's folder;
/// all of them disposed with the set, the last kept first.
/// </summary>
internal sealed class OtherPlayers(string folder) : IDisposable
{
    private readonly List<IDisposable> _kept = [];

    /// <summary>A player signed up as <paramref name="id"/> and named <paramref name="nickname"/>, with an empty "Remains" row when <paramref name="withRemains"/>.</summary>
    public BackendClient SignUp(StartUpWorld world, string id, string nickname, bool withRemains = true)
    {
        var client = Keep(new BackendClient(world.Server, new BackendClientOptions { DataFolder = Path.Combine(folder, "peer-" + id) }));
        var profile = ServerProfileFile.LoadOrCreate(Path.Combine(folder, Backend.LocalBackend.ProfilesFileName))[0];
        Assert.True(client.Initialize(profile).IsSuccess);
        Assert.True(client.CustomSignUp(id, "secret-pw").IsSuccess);
        Assert.True(client.CreateNickname(nickname).IsSuccess);
        if (withRemains) Assert.True(client.InsertRow("Remains", new ColumnSet()).IsSuccess);
        return client;
    }

    /// <summary>The id of the board whose title holds <paramref name="name"/>, as <paramref name="client"/> lists it.</summary>
    public static string BoardId(BackendClient client, string name) =>
        (string)client.GetLeaderboardList().Rows.First(r => ((string)r!["title"]!).Contains(name, StringComparison.Ordinal))!["uuid"]!;

    /// <summary>Keeps something of a player's (its chat, say) to be disposed before what was kept earlier.</summary>
    public T Keep<T>(T item) where T : IDisposable
    {
        _kept.Insert(0, item);
        return item;
    }

    public void Dispose()
    {
        foreach (var item in _kept) item.Dispose();
    }
}
