using Game.Battle.Stage;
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
    public sealed class Builder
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
        private LocalBackendFixture? _backend;
        private bool _connectionManager;
        private Action<BackendUIManager>? _addWindows;
        private int _blankScenes;
        private string? _stageChart, _fieldChart;
        private bool _titleScene, _loadField;
        private (string Name, int SortingOrder)? _canvas;

        /// <summary>Draws chance from <paramref name="seed"/> instead of <see cref="DefaultSeed"/>.</summary>
        public Builder WithSeed(ulong seed)
        {
            _seed = seed;
            return this;
        }

        /// <summary>A screen of <paramref name="width"/> × <paramref name="height"/> pixels instead of 540 × 960.</summary>
        public Builder WithScreen(int width, int height)
        {
            (_width, _height) = (width, height);
            return this;
        }

        /// <summary>The start-up settings the executable would hand the run.</summary>
        public Builder WithStartUp(StartUpSettings settings)
        {
            _startUp = settings;
            return this;
        }

        /// <summary>The game's progress consumers subscribed to the run's events, as the boot subscribes them.</summary>
        public Builder WithProgress()
        {
            _progress = true;
            return this;
        }

        /// <summary>Stand-ins for the guide quest, the pass, the achievements and the collection that journal what they hear.</summary>
        public Builder WithJournal()
        {
            _journal = true;
            return this;
        }

        /// <summary>
        /// The app data folder for local files: <paramref name="folder"/>, which outlives the world, or a temporary
        /// one the world deletes.
        /// </summary>
        public Builder WithDataFolder(string? folder = null, bool secondProfile = false)
        {
            (_dataFolder, _folder, _secondProfile) = (true, folder, secondProfile);
            return this;
        }

        /// <summary>A fake of the connection manager's part, registered as the run's host unless a real manager is there.</summary>
        public Builder WithBackendHost(FakeBackendHost? host = null)
        {
            _backendHost = true;
            _host ??= host;
            return this;
        }

        /// <summary>
        /// The player-data store over the in-process fake client, with <see cref="WithBackendHost"/> and a fake
        /// monotonic clock; unless told otherwise it has done its start-up read.
        /// </summary>
        public Builder WithFakeBackend(FakeUserDataClient? client = null, FakeBackendHost? host = null,
            FakeMonotonicClock? clock = null, bool readRows = true)
        {
            (_fakeBackend, _client, _clock, _readRows) = (true, client, clock, readRows);
            return WithBackendHost(host);
        }

        /// <summary>
        /// The real local backend with one signed-up player, its client the run's: <paramref name="shared"/>, which
        /// outlives the world (the next start of the app), or one of the world's own.
        /// </summary>
        public Builder WithLocalBackend(LocalBackendFixture? shared = null)
        {
            (_localBackend, _backend) = (true, shared);
            return this;
        }

        /// <summary>The player-data store over the local backend, as after sign-in; the test creates and reads the rows.</summary>
        public Builder WithLocalStore(FakeBackendHost? host = null)
        {
            _localStore = true;
            return WithBackendHost(host);
        }

        /// <summary>The connection manager and the service windows (popup, network error, then <paramref name="addWindows"/>).</summary>
        public Builder WithConnectionManager(Action<BackendUIManager>? addWindows = null)
        {
            (_connectionManager, _addWindows) = (true, addWindows);
            return this;
        }

        /// <summary>Empty scenes at build indices 0 to <paramref name="count"/> − 1.</summary>
        public Builder WithBlankScenes(int count)
        {
            _blankScenes = count;
            return this;
        }

        /// <summary>A stage planner with a fade curtain, kept across loads and holding <paramref name="chart"/>.</summary>
        public Builder WithStageChart(string chart)
        {
            _stageChart = chart;
            return this;
        }

        /// <summary>The title scene's objects that must be up before the charts arrive.</summary>
        public Builder WithTitleScene()
        {
            _titleScene = true;
            return this;
        }

        /// <summary>
        /// The battle's kept objects as the field test scene sets them up, with <paramref name="chart"/>, the
        /// fixture's skills (cast by hand) and the stat sheet; then the field stage, unless <paramref name="load"/> is false.
        /// </summary>
        public Builder WithField(string chart = FieldFixture.StageChart, bool load = true)
        {
            (_fieldChart, _loadField) = (chart, load);
            return this;
        }

        /// <summary>A canvas for the screens under test.</summary>
        public Builder WithCanvas(string name, int sortingOrder = 0)
        {
            _canvas = (name, sortingOrder);
            return this;
        }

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
            if (_localStore) world.UseStore(new BackendUserDataClient(world.Backend.Client), null, readRows: false);
            world.AddBlankScenes(_blankScenes);
            if (_stageChart is not null) world.AddStagePlanner(_stageChart);
            if (_titleScene) world.AddTitleScene();
            if (_fieldChart is not null) world.AddField(_fieldChart, _loadField);
            if (_canvas is { } canvas) world.AddCanvas(canvas.Name, canvas.SortingOrder);
            if (_stageChart is not null || _titleScene || _connectionManager) world.Host.Step();
        }
    }
}
