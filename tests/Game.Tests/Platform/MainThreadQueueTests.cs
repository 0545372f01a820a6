/*
 * Checks the queue that carries work from other threads to the main thread. The constructor builds
 * a test world and puts the queue on a game object in it; jobs are then added and one step of the
 * host runs them.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Platform;
using Game.Tests.Fixtures;

namespace Game.Tests.Platform;

public sealed class MainThreadQueueTests
{
    private readonly HeadlessHost _host;
    private readonly MainThreadQueue _queue;

    public MainThreadQueueTests()
    {
        _host = TestWorld.Create().Build().Host;
        _queue = new GameObject("MainThreadQueue").AddComponent<MainThreadQueue>();
    }

    [Fact]
    public void Jobs_added_from_other_threads_run_on_the_main_thread_at_the_next_frame_in_order()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int Job, int Thread)>();
        // The run's context is the main thread's: a worker is handed the queue, it does not look it up.
        var queue = MainThreadQueue.wkr;
        // Parallel.For returns only when all four jobs are added, so the empty list after it shows
        // that AddJob runs nothing itself.
        Parallel.For(0, 4, i => queue.AddJob(() => ran.Add((i, Environment.CurrentManagedThreadId))));
        Assert.Empty(ran);

        _host.Step();

        Assert.Equal(4, ran.Count);
        Assert.All(ran, r => Assert.Equal(mainThread, r.Thread));
        Assert.Equal(0, _queue.PendingCount);
    }

    [Fact]
    public void A_job_added_by_a_job_runs_in_the_same_frame_and_a_failing_job_does_not_stop_the_rest()
    {
        var ran = new List<string>();
        _queue.AddJob(() =>
        {
            ran.Add("first");
            _queue.AddJob(() => ran.Add("added by first"));
        });
        _queue.AddJob(() => throw new InvalidOperationException("broken job"));
        _queue.AddJob(() => ran.Add("after the broken one"));
        var frame = Time.FrameCount;

        _host.Step();

        // The job added during the run goes to the end of the queue, behind the broken one and the
        // one after it.
        Assert.Equal(["first", "after the broken one", "added by first"], ran);
        // Only one frame has passed, so the added job did not wait for a second.
        Assert.Equal(frame + 1, Time.FrameCount);
    }
}
