using System.Collections.Concurrent;
using Engine.Core;

namespace Game.Platform;

/// <summary>
/// Runs actions handed to it from any thread on the main thread, at the next frame. Actions that a queued action
/// adds run in the same frame.
/// </summary>
public sealed class MainThreadQueue : Component
{
    private readonly ConcurrentQueue<Action> jobs = new();

    /// <summary>The running queue, the last one to wake; none registered fails, naming the type.</summary>
    public static MainThreadQueue wkr => GameContext.Current.Registered<MainThreadQueue>();

    /// <summary>Actions waiting for the next frame.</summary>
    public int PendingCount => jobs.Count;

    /// <summary>Queues an action for the main thread; safe to call from any thread.</summary>
    public void AddJob(Action newJob) => jobs.Enqueue(newJob);

    /// <inheritdoc/>
    protected override void Awake() => GameContext.Current.Register(this);

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <inheritdoc/>
    protected override void Update() => RunJobs();

    /// <summary>Runs every queued action; one that throws is logged and the rest still run.</summary>
    public void RunJobs()
    {
        while (jobs.TryDequeue(out var job))
        {
            try
            {
                job();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}
