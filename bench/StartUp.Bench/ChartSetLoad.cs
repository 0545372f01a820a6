using System.Diagnostics;
using Backend;
using Backend.Client;
using Backend.Server;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Platform;
using Game.StartUp.Charts;

namespace StartUp.Bench;

/// <summary>What one chart load cost, from the chart list to every chart dispatched.</summary>
/// <param name="Frames">Frames the loading routine ran in.</param>
/// <param name="WorkMs">Milliseconds of the main thread in the routine and in the replies it was handed.</param>
/// <param name="BackendMs">Milliseconds waited for the backend worker's downloads.</param>
/// <param name="WindowMs">What the frames take at 60 a second: each its work or a 60th of a second, the longer.</param>
internal sealed record LoadTimes(int Frames, double WorkMs, double BackendMs, double WindowMs);

/// <summary>
/// The chart loading of a start over the local backend with a chart folder published, driven a frame at a time,
/// as the title screen runs it. Downloads are not held to the server's per-second request limit, which would
/// only add waiting.
/// </summary>
internal sealed class ChartSetLoad : IDisposable
{
    private static readonly TimeSpan ReplyWait = TimeSpan.FromSeconds(60);
    private readonly string _folder;
    private readonly LocalBackend _backend;

    public ChartSetLoad(string charts, string folder, string newPlayerRows)
    {
        _folder = folder;
        Directory.CreateDirectory(folder);
        _backend = LocalBackend.Open(folder, newPlayerRows,
            s => new ServerSettings { DatabasePath = s.DatabasePath, NewPlayerRowsPath = s.NewPlayerRowsPath, RequestLimit = new(0, TimeSpan.FromSeconds(1)) },
            new BackendClientOptions { DataFolder = folder });
        _backend.ImportCharts(charts);
        Check(_backend.Client.Initialize(_backend.Profiles[0]));
        Check(_backend.Client.CustomSignUp("bench", "bench-password"));
        _backend.Client.SendQueue.Start();
    }

    /// <summary>One load; with <paramref name="emptyCache"/> every chart is downloaded and cached first.</summary>
    public LoadTimes Load(bool emptyCache)
    {
        var cache = Path.Combine(_folder, "chart-cache");
        if (emptyCache && Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
        GameContext.Begin();
        // The stage planner is a title-scene object that must be up before the stage chart arrives.
        var world = new HeadlessHost();
        new GameObject("StagePlanner").AddComponent<StagePlanner>().LoadsStartScene = false;
        world.Step();
        var host = new SilentHost();
        var loader = new ChartLoaderManager(new BackendChartClient(_backend.Client), host);
        var routine = loader.MainLoad();
        var (frames, workMs, backendMs, windowMs) = (0, 0.0, 0.0, 0.0);
        while (true)
        {
            var start = Stopwatch.GetTimestamp();
            var more = routine.MoveNext();
            var frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var waitMs = 0.0;
            if (more)
            {
                var wait = Stopwatch.GetTimestamp();
                if (!_backend.Client.WaitUntilIdle(ReplyWait)) throw new TimeoutException("the backend did not answer within " + ReplyWait);
                waitMs = Stopwatch.GetElapsedTime(wait).TotalMilliseconds;
                // The replies are handed over on the main thread, in the next frame's poll.
                start = Stopwatch.GetTimestamp();
                _backend.Client.SendQueue.Poll();
                frameMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            (frames, workMs, backendMs) = (frames + 1, workMs + frameMs, backendMs + waitMs);
            windowMs += Math.Max(frameMs + waitMs, StartRun.FrameMs);
            if (!more) break;
        }
        if (!loader.isReady || host.Problems.Count > 0)
            throw new InvalidOperationException("the chart load did not finish: " + string.Join(" / ", host.Problems));
        return new LoadTimes(frames, workMs, backendMs, windowMs);
    }

    public void Dispose()
    {
        _backend.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static void Check(BackendResult result)
    {
        if (!result.IsSuccess) throw new InvalidOperationException(result.ToString());
    }
}
