/*
 * Runs the chart loading routine against a LocalBackend opened in a new temporary folder, so the
 * chart list, the downloads and the local cache all go through its client instead of the in-memory
 * fake. The constructor imports the charts, initializes the client, signs up and starts the send
 * queue, in that order, before a test calls Load. Each Load builds a new world and a new loader
 * over the same client, so a second Load acts as a restart with a filled cache.
 */
using Backend;
using Backend.Server;
using Game.Core.Values;
using Game.Growth.StatTracks;
using Game.StartUp.Charts;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Charts;

/// <summary>The chart loader over the real local backend, with the shipped charts imported and the client's own cache.</summary>
public sealed class ChartLoaderManagerBackendTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "game-tests", Guid.NewGuid().ToString("N"));
    private readonly LocalBackend _backend;
    private readonly FakeBackendHost _host = new();

    public ChartLoaderManagerBackendTests()
    {
        Directory.CreateDirectory(_folder);
        _backend = LocalBackend.Open(_folder, ChartLoaderFixtures.NewPlayerRows, s => new ServerSettings
        {
            DatabasePath = s.DatabasePath,
            NewPlayerRowsPath = s.NewPlayerRowsPath,
            PasswordIterations = 1000,
        });
        var import = _backend.ImportCharts(ChartLoaderFixtures.ChartFolder);
        Assert.Empty(import.Warnings);
        Assert.True(_backend.Client.Initialize(_backend.Profiles[0]).IsSuccess);
        Assert.True(_backend.Client.CustomSignUp("loader", "secret-pw").IsSuccess);
        _backend.Client.SendQueue.Start();
    }

    public void Dispose()
    {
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

    private ChartLoaderManager Load()
    {
        TestWorld.Create().WithTitleScene().Build();
        var loader = new ChartLoaderManager(new BackendChartClient(_backend.Client), _host);
        var routine = loader.MainLoad();
        for (var frame = 0; frame < 5000 && routine.MoveNext(); frame++)
        {
            // Blocks for the worker only while counted downloads are still coming in; the Poll
            // below then hands their replies to the routine on this thread. A start that takes
            // every chart from the cache has a DownloadCount of 0 and never waits here.
            if (loader.DownloadCount > 0 && loader.Progress < ChartLoader.PositionCount)
                Assert.True(_backend.Client.WaitUntilIdle(TimeSpan.FromSeconds(20)), "the backend worker did not finish");
            _backend.Client.SendQueue.Poll();
        }
        return loader;
    }

    [Fact]
    public void The_first_start_downloads_every_chart_and_the_second_takes_them_all_from_the_clients_cache()
    {
        var first = Load();
        Assert.True(first.isReady, first.Failure);
        Assert.Equal(62, first.DownloadCount);

        var second = Load();
        Assert.True(second.isReady, second.Failure);
        Assert.Equal(0, second.DownloadCount);
        // Read from the world that the second Load built, so it shows that cached charts are
        // dispatched too, not just found.
        Assert.Equal(501, SpecialStatGrowth.Get()!.Damage.RowCount);
        Assert.Empty(_host.Popups);
    }
}
