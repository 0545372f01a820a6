using System.Collections.Concurrent;
using System.Diagnostics;

namespace Backend.Client;

/// <summary>
/// The one thread every request of a client runs on, in the order posted. A synchronous call waits for its turn
/// with a time-out, so nothing blocks the game forever; a call made from the worker itself runs at once.
/// </summary>
internal sealed class RequestWorker : IDisposable
{
    private readonly BlockingCollection<Action> _work = new();
    private readonly Thread _thread;
    private readonly ManualResetEventSlim _idle = new(true);
    private readonly object _count = new();
    private int _outstanding;

    public RequestWorker(string name)
    {
        _thread = new Thread(Run) { IsBackground = true, Name = name };
        _thread.Start();
    }

    public bool IsCurrent => Thread.CurrentThread == _thread;

    /// <summary>Queues work; false once the worker is shut down.</summary>
    public bool Post(Action action)
    {
        lock (_count)
        {
            if (_work.IsAddingCompleted) return false;
            _outstanding++;
            _idle.Reset();
            _work.Add(action);
            return true;
        }
    }

    /// <summary>Runs a call on the worker and waits for it, at most <paramref name="timeout"/>.</summary>
    public BackendResult Invoke(Func<BackendResult> call, TimeSpan timeout)
    {
        if (IsCurrent) return Guard(call);
        BackendResult? result = null;
        // Not disposed on a time-out: the request may still finish later and signal it.
        var done = new ManualResetEventSlim();
        if (!Post(() =>
            {
                result = Guard(call);
                done.Set();
            }))
        {
            done.Dispose();
            return ShutDown();
        }
        SpinBriefly(done);
        if (!done.Wait(timeout))
            return BackendResult.Fail("400", ErrorCodes.Timeout, $"no answer within {timeout.TotalSeconds:0.#} s while sending the request");
        done.Dispose();
        return result!;
    }

    /// <summary>
    /// Spins for the first two milliseconds of a wait: most calls answer within them, and the caller is waiting anyway,
    /// while a sleep on the event would add the thread's wake-up (tens of microseconds on a busy machine) to each.
    /// </summary>
    private static void SpinBriefly(ManualResetEventSlim done)
    {
        var spin = new SpinWait();
        var until = Stopwatch.GetTimestamp() + Stopwatch.Frequency / 500;
        while (!done.IsSet && Stopwatch.GetTimestamp() < until) spin.SpinOnce(sleep1Threshold: -1);
    }

    /// <summary>Waits until every posted request has run; false when the time ran out first.</summary>
    public bool WaitIdle(TimeSpan timeout) => IsCurrent || _idle.Wait(timeout);

    public static BackendResult ShutDown() => BackendResult.Fail("400", ErrorCodes.NotInitialized, "the backend client is shut down");

    /// <summary>A call's exception becomes a failed result: a request never takes the worker down.</summary>
    public static BackendResult Guard(Func<BackendResult> call)
    {
        try
        {
            return call();
        }
        catch (Exception e)
        {
            return BackendResult.Fail("500", e.GetType().Name, e.Message);
        }
    }

    public void Dispose()
    {
        lock (_count) _work.CompleteAdding();
        if (!IsCurrent) _thread.Join(TimeSpan.FromSeconds(10));
    }

    private void Run()
    {
        foreach (var action in _work.GetConsumingEnumerable())
        {
            try
            {
                action();
            }
            finally
            {
                lock (_count)
                {
                    if (--_outstanding == 0) _idle.Set();
                }
            }
        }
    }
}
