using Engine.Hosting;
using Game.Core.Saving;
using Game.Data;
using Game.StartUp.Loading;
using Game.Tests.Data;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Charts;

namespace Game.Tests.StartUp.Loading;

/// <summary>
/// One player on the real local backend, whose rows start as the shipped new-player rows, and the app started
/// over it again and again: every <see cref="Start"/> is a fresh world that reads the ten rows and applies them
/// through the saved-data loader, as a start after sign-in does.
/// </summary>
internal sealed class SavedGame : IDisposable
{
    private readonly LocalBackendFixture _backend = new(ChartLoaderFixtures.NewPlayerRows);
    private readonly EnvironmentDataFolder _data = new();
    private bool _created;

    /// <summary>The store of the current start.</summary>
    public UDsL Store { get; private set; } = null!;

    /// <summary>The world of the current start.</summary>
    public HeadlessHost World { get; private set; } = null!;

    /// <summary>The connection manager's part of the current start.</summary>
    public FakeBackendHost Host => _data.Host;

    /// <summary>
    /// Starts a fresh world, creating the player's rows at the first start, and loads them; <paramref name="wrap"/>
    /// puts a client of the test's own between the store and the backend for this start.
    /// </summary>
    public void Start(Func<IUserDataClient, IUserDataClient>? wrap = null)
    {
        var world = _data.Start(_data.Run().WithTitleScene().WithLocalBackend(_backend).WithLocalStore(wrap: wrap));
        (World, Store) = (world.Host, world.Store);
        ChartLoaderFixtures.DispatchShipped();
        var outcomes = new List<bool>();
        if (!_created) Store.InitDatas(outcomes.Add);
        _created = true;
        Store.CheckInitDatas(outcomes.Add);
        Assert.All(outcomes, Assert.True);
        Assert.True(UserDataUpdater.LoadUserData("테스터"), string.Join("; ", Host.Logs));
    }

    /// <summary>Records every column of each model into the store, saves, and lets the write land.</summary>
    public void WriteAndSave(params ISavedModel?[] models)
    {
        foreach (var model in models)
        {
            Assert.NotNull(model);
            model.Write(Store);
        }
        Save();
    }

    /// <summary>Saves what is recorded and lets the write land; a save that failed fails the test.</summary>
    public void Save()
    {
        // A queued call still out would make the synchronous save wait for the next one.
        _backend.Settle();
        Store.SyncSave();
        _backend.Settle();
        Assert.Empty(Host.Popups);
    }

    /// <summary>Lets every call out to the backend land and answers it, as the next frame polls would.</summary>
    public void Settle() => _backend.Settle();

    /// <summary>The backend under the game, for a look at what it stores.</summary>
    public LocalBackendFixture Backend => _backend;

    /// <summary>Every column <paramref name="model"/> writes now, as the store would send them.</summary>
    public static string Written(ISavedModel? model)
    {
        var scratch = new UDsL(new FakeUserDataClient(), new FakeBackendHost(), new FakeBackendHost());
        Assert.NotNull(model);
        model.Write(scratch);
        return scratch.Pending(model.Table).ToJsonObject().ToJsonString();
    }

    public void Dispose()
    {
        _backend.Dispose();
        _data.Dispose();
    }
}
