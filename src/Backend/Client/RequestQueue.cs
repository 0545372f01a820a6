/*
 * Runs queued calls one after another on the worker and hands their results back through Poll.
 * Enqueue, Start and Resume lead to Pump, which posts one pending call; when it ends, Finish
 * stores the reply and pumps the next. Callbacks run only on the thread that calls Poll, so
 * replies wait until then. Calls enqueued before the first Start are held, not refused.
 */
using System.Collections.Concurrent;

namespace Backend.Client;

/// <summary>The client's ordered request queue, running its calls on the client's worker one at a time.</summary>
internal sealed class RequestQueue(IBackendClient client, RequestWorker worker) : IRequestQueue
{
    private readonly object _gate = new();
    private readonly Queue<(Func<IBackendClient, BackendResult> Call, Action<BackendResult> Callback)> _pending = new();
    private readonly ConcurrentQueue<(Action<BackendResult> Callback, BackendResult Result)> _done = new();
    private Action<Exception>? _exceptionHandler;
    /// <summary>
    /// True from the moment Pump takes a call until Finish stores its reply; this keeps a second
    /// call from being posted meanwhile.
    /// </summary>
    private bool _running;
    private bool _stopped;

    public bool IsStarted { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Replies still waiting for Poll are not counted.
    /// </summary>
    public int UnprocessedCount
    {
        get
        {
            lock (_gate) return _pending.Count + (_running ? 1 : 0);
        }
    }

    public void Start(Action<Exception>? exceptionHandler = null)
    {
        lock (_gate)
        {
            _exceptionHandler = exceptionHandler;
            _stopped = false;
            IsStarted = true;
        }
        Pump();
    }

    public void Enqueue(Func<IBackendClient, BackendResult> call, Action<BackendResult> callback)
    {
        lock (_gate)
        {
            if (_stopped)
            {
                _done.Enqueue((callback, Stopped()));
                return;
            }
            _pending.Enqueue((call, callback));
        }
        Pump();
    }

    public void Poll()
    {
        while (_done.TryDequeue(out var reply))
        {
            try
            {
                // The reply is already dequeued, so a throwing callback isn't run again; without a
                // handler the exception leaves Poll and later replies stay queued.
                reply.Callback(reply.Result);
            }
            catch (Exception e) when (_exceptionHandler is not null)
            {
                _exceptionHandler(e);
            }
        }
    }

    public void Pause()
    {
        lock (_gate) IsPaused = true;
    }

    public void Resume()
    {
        lock (_gate) IsPaused = false;
        Pump();
    }

    public void Stop()
    {
        // A call already posted still runs and delivers its own result; only pending ones are
        // answered as stopped.
        lock (_gate)
        {
            _stopped = true;
            IsStarted = false;
            while (_pending.TryDequeue(out var item)) _done.Enqueue((item.Callback, Stopped()));
        }
    }

    private void Pump()
    {
        (Func<IBackendClient, BackendResult> Call, Action<BackendResult> Callback) item;
        lock (_gate)
        {
            if (!IsStarted || IsPaused || _running || !_pending.TryDequeue(out item)) return;
            _running = true;
        }
        var posted = worker.Post(() =>
        {
            var result = RequestWorker.Guard(() => item.Call(client));
            Finish(item.Callback, result);
        });
        // A shut-down worker refuses the post, so the call is answered here; otherwise _running
        // would stay true and block the queue.
        if (!posted) Finish(item.Callback, RequestWorker.ShutDown());
    }

    private void Finish(Action<BackendResult> callback, BackendResult result)
    {
        // Stored before _running is cleared, so replies keep the call order.
        _done.Enqueue((callback, result));
        lock (_gate) _running = false;
        Pump();
    }

    private static BackendResult Stopped() => BackendResult.Fail("400", ErrorCodes.NotInitialized, "the request queue is stopped");
}
