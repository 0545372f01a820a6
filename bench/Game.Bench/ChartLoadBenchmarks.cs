using Backend;
using Backend.Client;
using Backend.Server;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Platform;
using Game.StartUp.Charts;

namespace Game.Bench;

/// <summary>
/// A start's chart load over the local backend with the shipped charts, to every chart dispatched: once with an
/// empty client cache (every chart downloaded through the request queue and cached) and once with a warm cache.
/// Frames are not paced: the figure is the work the loading costs, not the 62 frames it spreads it over.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 8)]
public class ChartLoadBenchmarks
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "game-bench", Guid.NewGuid().ToString("N"));
    private LocalBackend _backend = null!;

    [GlobalSetup]
    public void Setup()
    {
        var root = ShippedCharts.Root;
        Directory.CreateDirectory(_folder);
        // Back-to-back starts would trip the server's per-second request limit, which a real start never repeats.
        _backend = LocalBackend.Open(_folder, Path.Combine(root, "data", "new-player-rows.json"),
            s => new ServerSettings { DatabasePath = s.DatabasePath, NewPlayerRowsPath = s.NewPlayerRowsPath, RequestLimit = new(0, TimeSpan.FromSeconds(1)) },
            new BackendClientOptions { DataFolder = _folder });
        _backend.ImportCharts(Path.Combine(root, "data", "charts"));
        _backend.Client.Initialize(_backend.Profiles[0]);
        _backend.Client.CustomSignUp("bench", "bench-password");
        _backend.Client.SendQueue.Start();
        LoadAll();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _backend.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [IterationSetup(Target = nameof(FromEmptyCache))]
    public void EmptyCache()
    {
        var cache = Path.Combine(_folder, "chart-cache");
        if (Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
    }

    /// <summary>Every chart downloaded, cached and dispatched.</summary>
    [Benchmark]
    public int FromEmptyCache() => LoadAll();

    /// <summary>Every chart taken from the cache and dispatched.</summary>
    [Benchmark]
    public int FromWarmCache() => LoadAll();

    private int LoadAll()
    {
        GameContext.Begin();
        // The stage planner is a title-scene object that must be up before the stage chart arrives.
        var world = new HeadlessHost();
        new GameObject("StagePlanner").AddComponent<StagePlanner>().LoadsStartScene = false;
        world.Step();
        var host = new BenchHost();
        var loader = new ChartLoaderManager(new BackendChartClient(_backend.Client), host);
        var routine = loader.MainLoad();
        while (routine.MoveNext())
        {
            if (loader.Progress < ChartLoader.PositionCount && loader.DownloadCount > 0)
                _backend.Client.WaitUntilIdle(TimeSpan.FromSeconds(30));
            _backend.Client.SendQueue.Poll();
        }
        if (!loader.isReady || host.Popups > 0) throw new InvalidOperationException("the chart load did not finish: " + loader.Failure);
        return loader.Progress;
    }
}
