using Game.Data;
using Game.StartUp;
using Game.StartUp.SignIn;
using Game.Windows;

namespace Game.Tests.Fixtures;

internal sealed partial class TestWorld
{
    /// <summary>
    /// What a world is to hold. <see cref="Build"/> sets it up in one fixed order, the order the game's own start
    /// follows: the run, the progress consumers, the local files and the backend, the connection manager, the store,
    /// the scenes and their kept objects, the screens.
    /// </summary>
    public sealed partial class Builder
    {
        private int _width = 540, _height = 960;
        private ulong _seed = DefaultSeed;
        private StartUpSettings? _startUp;
        private bool _progress, _journal;
        private bool _dataFolder, _secondProfile;
        private string? _folder;
        private bool _backendHost;
        private FakeBackendHost? _host;
        private bool _fakeBackend, _readRows;
        private FakeUserDataClient? _client;
        private FakeMonotonicClock? _clock;
        private bool _localBackend, _localStore;
        private Func<IUserDataClient, IUserDataClient>? _wrapStore;
        private LocalBackendFixture? _backend;
        private bool _connectionManager;
        private Action<BackendUIManager>? _addWindows;
        private int _blankScenes;
        private string? _stageChart, _fieldChart;
        private bool _titleScene, _loadField;
        private (string Name, int SortingOrder)? _canvas;

        /// <summary>
        /// Sets the world up. Where it put up kept objects (a planner, the title's, the connection manager) it runs
        /// one frame, so they have started before the test talks to them; the field runs its own frames.
        /// </summary>
        /// <exception cref="InvalidOperationException">Two parts were asked for that a run cannot hold together.</exception>
        public TestWorld Build()
        {
            if (new[] { _stageChart is not null, _titleScene, _fieldChart is not null }.Count(asked => asked) > 1)
                throw new InvalidOperationException("A world holds one stage planner: ask for a stage chart, the title scene or the field.");
            if (_fakeBackend && _localStore) throw new InvalidOperationException("A world holds one player-data store.");
            if (_localStore && !_localBackend) throw new InvalidOperationException("A store over the local backend needs WithLocalBackend.");

            var world = new TestWorld(_width, _height, _startUp, _seed);
            try
            {
                SetUp(world);
            }
            catch
            {
                world.Dispose();
                throw;
            }
            return world;
        }

        private void SetUp(TestWorld world)
        {
            if (_progress) ProgressSubscriptions.Subscribe(world.Events);
            if (_journal) world._journal = new ProgressJournal().Journal;
            if (_dataFolder) world.UseDataFolder(_folder, _secondProfile);
            if (_localBackend) world.UseLocalBackend(_backend);
            if (_connectionManager) world.AddConnectionManager(_addWindows);
            if (_backendHost) world.UseBackendHost(_host, register: !_connectionManager);
            if (_fakeBackend) world.UseStore(world._client = _client ?? new FakeUserDataClient(), _clock, _readRows);
            if (_localStore)
            {
                IUserDataClient client = new BackendUserDataClient(world.Backend.Client);
                world.UseStore(_wrapStore?.Invoke(client) ?? client, null, readRows: false);
            }
            world.AddBlankScenes(_blankScenes);
            if (_stageChart is not null) world.AddStagePlanner(_stageChart);
            if (_titleScene) world.AddTitleScene();
            if (_fieldChart is not null) world.AddField(_fieldChart, _loadField);
            if (_canvas is { } canvas) world.AddCanvas(canvas.Name, canvas.SortingOrder);
            if (_stageChart is not null || _titleScene || _connectionManager) world.Host.Step();
        }
    }
}
