/*
 * Checks how calls queued on SendQueue are run and answered, and how the client behaves when
 * answers are late or too frequent. A queued call is sent in the background once the queue has
 * started, but its callback waits for the queue to be polled. Tests therefore settle or wait for
 * idle before they look at results. The last two tests build a client or backend of their own,
 * because they need a short timeout or a low request limit.
 */
using Backend.Client;

namespace Backend.Tests;

public sealed class RequestQueueTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Queued_calls_run_in_order_and_answer_during_the_queue_poll()
    {
        var client = _backend.SignedUp();
        client.InsertRow("Remains", new ColumnSet());
        var queue = client.SendQueue;
        var seen = new List<int>();
        queue.Start();

        for (var lv = 1; lv <= 5; lv++)
        {
            // The callbacks capture a copy, because a for loop has one variable for all its
            // rounds; lambdas run later could otherwise see a higher value, up to 6.
            var level = lv;
            queue.Enqueue(c => c.UpdateMyLatestRow("Remains", new ColumnSet().Set("Lv", level)), _ => seen.Add(level));
        }
        Assert.True(client.WaitUntilIdle(TimeSpan.FromSeconds(20)));
        // Polling the client alone doesn't deliver queue answers; seen stays empty until the queue
        // itself is polled.
        client.Poll();
        Assert.Empty(seen);
        queue.Poll();

        Assert.Equal([1, 2, 3, 4, 5], seen);
        Assert.Equal(0, queue.UnprocessedCount);
        Assert.Equal(5, (int)client.GetMyData("Remains").Rows[0]!["Lv"]!);
    }

    [Fact]
    public void A_paused_queue_holds_its_calls_and_counts_them_until_resumed()
    {
        var client = _backend.SignedUp();
        var queue = client.SendQueue;
        var answered = 0;
        queue.Start();
        queue.Pause();

        queue.Enqueue(c => c.GetServerTime(), _ => answered++);
        queue.Enqueue(c => c.GetServerTime(), _ => answered++);
        // Even a full settle sends nothing while the queue is paused, so both calls still count as
        // unprocessed.
        TestBackend.Settle(client);
        Assert.Equal(2, queue.UnprocessedCount);
        Assert.Equal(0, answered);

        queue.Resume();
        TestBackend.Settle(client);
        Assert.Equal(0, queue.UnprocessedCount);
        Assert.Equal(2, answered);
    }

    [Fact]
    public void Calls_queued_before_start_wait_and_a_stopped_queue_fails_what_is_left()
    {
        var client = _backend.SignedUp();
        var queue = client.SendQueue;
        var results = new List<BackendResult>();

        queue.Enqueue(c => c.GetServerTime(), results.Add);
        TestBackend.Settle(client);
        Assert.Empty(results);
        Assert.Equal(1, queue.UnprocessedCount);

        // Stopping fails the call that was still waiting, and a call queued afterwards fails as
        // well. Both callbacks run with NotInitialized on the next queue poll, so no caller is
        // left without an answer.
        queue.Stop();
        queue.Enqueue(c => c.GetServerTime(), results.Add);
        queue.Poll();

        Assert.Equal(2, results.Count);
        Assert.All(results, r => Assert.Equal(ErrorCodes.NotInitialized, r.ErrorCode));
        Assert.Equal(0, queue.UnprocessedCount);
    }

    [Fact]
    public void A_callback_exception_goes_to_the_queue_handler_and_later_replies_still_arrive()
    {
        var client = _backend.SignedUp();
        var queue = client.SendQueue;
        var errors = new List<Exception>();
        var later = false;
        // The handler given to Start receives whatever a callback throws, so the second callback
        // below still gets its turn.
        queue.Start(errors.Add);

        queue.Enqueue(c => c.GetServerTime(), _ => throw new InvalidOperationException("broken handler"));
        queue.Enqueue(c => c.GetServerTime(), _ => later = true);
        TestBackend.Settle(client);

        Assert.Equal("broken handler", Assert.Single(errors).Message);
        Assert.True(later);
    }

    [Fact]
    public void A_synchronous_call_that_gets_no_answer_in_time_fails_as_a_lost_connection()
    {
        using var release = new ManualResetEventSlim();
        var client = new BackendClient(_backend.Server, new BackendClientOptions
        {
            DataFolder = Path.Combine(_backend.Folder, "slow"),
            RequestTimeout = TimeSpan.FromMilliseconds(50),
        });
        try
        {
            client.Initialize(_backend.Main.Profiles[0]);
            // Keeps the client busy until release is set, so the synchronous call below gets no
            // answer within its 50 ms.
            client.RunAsync(_ =>
            {
                release.Wait(TimeSpan.FromSeconds(20));
                return BackendResult.Ok();
            }, _ => { });

            var result = client.GetServerTime();

            Assert.Equal("400", result.StatusCode);
            Assert.Equal(ErrorCodes.Timeout, result.ErrorCode);
            Assert.Contains("sending the request", result.Message);
        }
        finally
        {
            // Runs even when an assertion fails, and before Dispose, so the held job can finish
            // instead of sitting out its 20 seconds.
            release.Set();
            client.Dispose();
        }
    }

    [Fact]
    public void The_local_limiter_refuses_a_burst_and_fires_its_handler()
    {
        using var limited = new TestBackend(maxRequestsPerSecond: 3);
        var client = limited.SignedUp();
        var fired = false;
        client.ErrorHandler.OnTooManyRequestByLocalError = () => fired = true;

        // No clock moves between these calls, so with a limit of 3 the fourth at the latest has to
        // be refused.
        var results = Enumerable.Range(0, 4).Select(_ => client.GetServerTime()).ToList();
        var window = limited.Server.RequestLimit.ClientWindow;
        // Client and server count on separate clocks, so both must move on by a whole window
        // before the next call can pass.
        limited.MonotonicMs += (long)window.TotalMilliseconds;
        limited.Clock.Advance(window);
        var afterASecond = client.GetServerTime();

        Assert.Equal(ErrorCodes.TooManyRequestsLocal, results[^1].ErrorCode);
        Assert.True(afterASecond.IsSuccess);
        client.ErrorHandler.Poll();
        Assert.True(fired);
    }
}
