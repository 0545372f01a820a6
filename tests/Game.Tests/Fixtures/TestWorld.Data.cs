using Backend.Client;
using Game.Data;
using Game.Platform;

namespace Game.Tests.Fixtures;

// Where the run keeps its player data and local files: the fakes or the real local backend, and the app data folder.
internal sealed partial class TestWorld
{
    private FakeUserDataClient? _client;
    private FakeBackendHost? _backendHost;
    private FakeMonotonicClock? _clock;
    private UDsL? _store;
    private LocalBackendFixture? _backend;
    private string? _dataFolder;

    /// <summary>The in-process fake the store reads from and writes to.</summary>
    public FakeUserDataClient Client => Asked(_client, nameof(Builder.WithFakeBackend));

    /// <summary>The connection manager's part as the store and the local files see it: popups, logs, the clock.</summary>
    public FakeBackendHost BackendHost => Asked(_backendHost, nameof(Builder.WithBackendHost));

    /// <summary>The store's monotonic clock, which a resend pause moves on at once.</summary>
    public FakeMonotonicClock Clock => Asked(_clock, "a player-data store");

    /// <summary>The run's player-data store.</summary>
    public UDsL Store => Asked(_store, "a player-data store");

    /// <summary>The real local backend with its signed-up player.</summary>
    public LocalBackendFixture Backend => Asked(_backend, nameof(Builder.WithLocalBackend));

    /// <summary>The app data folder the run's local files go to.</summary>
    public string DataFolder => Asked(_dataFolder, nameof(Builder.WithDataFolder));

    private void UseDataFolder(string? folder, bool secondProfile)
    {
        _dataFolder = folder ?? Own(new TempFolder()).Path;
        Context.Register(new AppPaths(_dataFolder) { SecondServerProfile = secondProfile });
    }

    private void UseLocalBackend(LocalBackendFixture? shared)
    {
        _backend = shared ?? Own(new LocalBackendFixture());
        Context.Register<IBackendClient>(_backend.Client);
    }

    // A connection manager in the world is the run's host itself; the fake then serves only the store.
    private void UseBackendHost(FakeBackendHost? host, bool register)
    {
        _backendHost = host ?? new FakeBackendHost();
        if (register) Context.Register<IBackendHost>(_backendHost);
    }

    private void UseStore(IUserDataClient client, FakeMonotonicClock? clock, bool readRows)
    {
        _clock = clock ?? new FakeMonotonicClock();
        _store = new UDsL(client, BackendHost, BackendHost, _clock);
        UDsL.Register(_store);
        if (readRows) _store.CheckInitDatas(_ => { });
    }
}
