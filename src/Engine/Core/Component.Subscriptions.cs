namespace Engine.Core;

public abstract partial class Component
{
    private List<IDisposable>? _subscriptions;

    /// <summary>
    /// Keeps <paramref name="subscription"/> until this component is disabled or destroyed, when the engine disposes
    /// it, so no read-out outlives its screen. Subscribe in OnEnable to be subscribed whenever the component runs.
    /// </summary>
    public T KeepSubscription<T>(T subscription) where T : IDisposable
    {
        (_subscriptions ??= new()).Add(subscription);
        return subscription;
    }

    /// <summary>Number of subscriptions kept right now.</summary>
    public int KeptSubscriptionCount => _subscriptions?.Count ?? 0;

    internal void ReleaseSubscriptions()
    {
        if (_subscriptions is not { Count: > 0 }) return;
        using var kept = new PooledCopy<IDisposable>(_subscriptions);
        _subscriptions.Clear();
        List<Exception>? errors = null;
        for (var i = 0; i < kept.Count; i++)
        {
            try { kept[i].Dispose(); }
            catch (Exception e) { (errors ??= new()).Add(e); }
        }
        if (errors is not null) World.Report(new AggregateException($"Releasing the subscriptions of '{Name}' failed.", errors));
    }
}
