using Game.Battle.Stage;
using Game.Data;
using Game.StartUp.SignIn;
using Game.Windows;

namespace Game.Tests.Fixtures;

// What a test can ask a world for; each call only notes it, and Build sets it all up in its fixed order.
internal sealed partial class TestWorld
{
    public sealed partial class Builder
    {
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

        /// <summary>
        /// The player-data store over the local backend, as after sign-in; the test creates and reads the rows.
        /// <paramref name="wrap"/> puts a test's own client between the store and the backend.
        /// </summary>
        public Builder WithLocalStore(FakeBackendHost? host = null, Func<IUserDataClient, IUserDataClient>? wrap = null)
        {
            (_localStore, _wrapStore) = (true, wrap);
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
    }
}
