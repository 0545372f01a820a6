using Game.Tests.Fixtures;

namespace Game.Tests.Data;

/// <summary>
/// A fresh app data folder that outlives runs: each start is a new test world over it, as the next start of the app
/// would be, with the connection manager's part faked. The first start is made at once.
/// </summary>
internal sealed class EnvironmentDataFolder : IDisposable
{
    private readonly TempFolder _folder = new();

    public EnvironmentDataFolder() => Restart();

    public string Folder => _folder.Path;

    /// <summary>The world of the current start.</summary>
    public TestWorld World { get; private set; } = null!;

    public FakeBackendHost Host => World.BackendHost;

    public string PathOf(string file) => _folder.PathOf(file);

    /// <summary>A new run over the same folder, as the next start of the app would be.</summary>
    public void Restart(bool secondProfile = false) => Start(Run(secondProfile));

    /// <summary>A run over the folder, for a start that needs more than the folder.</summary>
    public TestWorld.Builder Run(bool secondProfile = false) =>
        TestWorld.Create().WithDataFolder(Folder, secondProfile).WithBackendHost();

    /// <summary>Starts <paramref name="run"/> in place of the current start.</summary>
    public TestWorld Start(TestWorld.Builder run)
    {
        World?.Dispose();
        return World = run.Build();
    }

    public void Dispose()
    {
        World.Dispose();
        _folder.Dispose();
    }
}
