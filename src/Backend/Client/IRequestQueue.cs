namespace Backend.Client;

/// <summary>
/// The ordered request queue: calls run one after another, first in first out, off the main thread; their
/// callbacks run on the main thread during <see cref="Poll"/>.
/// </summary>
public interface IRequestQueue
{
    /// <summary>Whether <see cref="Start"/> was called (and <see cref="Stop"/> not yet).</summary>
    bool IsStarted { get; }

    /// <summary>Whether the queue is paused.</summary>
    bool IsPaused { get; }

    /// <summary>Calls queued or running whose work is not finished.</summary>
    int UnprocessedCount { get; }

    /// <summary>Starts running queued calls. Exceptions of callbacks go to <paramref name="exceptionHandler"/>.</summary>
    void Start(Action<Exception>? exceptionHandler = null);

    /// <summary>Queues a call (any synchronous client call) and the callback that receives its result.</summary>
    void Enqueue(Func<IBackendClient, BackendResult> call, Action<BackendResult> callback);

    /// <summary>Delivers the results of finished calls, in order, on the calling thread.</summary>
    void Poll();

    /// <summary>Holds back calls not yet started.</summary>
    void Pause();

    /// <summary>Lets held calls run again.</summary>
    void Resume();

    /// <summary>Stops the queue: calls not yet started fail with "400" at the next poll, and so do calls queued later.</summary>
    void Stop();
}
