namespace Game.Core.Values;

/// <summary>
/// The ordered subscribers of one cell, each at most once. Subscribers may subscribe and unsubscribe (or be
/// destroyed) while a notification runs: one removed before its turn is skipped, one added is not told the value
/// again, since it heard it when it subscribed.
/// </summary>
public sealed class SubscriberList<T>
{
    private readonly List<ISubscriber<T>?> _entries;
    private int _notifying;
    private bool _hasHoles;
    private int _writes;

    /// <summary>An empty list with room for <paramref name="capacity"/> subscribers.</summary>
    public SubscriberList(int capacity) => _entries = new List<ISubscriber<T>?>(capacity);

    /// <summary>Whether <paramref name="subscriber"/> is in the list.</summary>
    public bool Contains(ISubscriber<T> subscriber) => _entries.IndexOf(subscriber) >= 0;

    /// <summary>
    /// Appends <paramref name="subscriber"/> and tells it <paramref name="current"/> at once, unless it is
    /// already in the list (then nothing is sent). The returned handle unsubscribes it when disposed.
    /// </summary>
    public IDisposable Subscribe(ISubscriber<T> subscriber, T current)
    {
        ArgumentNullException.ThrowIfNull(subscriber);
        if (!Contains(subscriber))
        {
            _entries.Add(subscriber);
            subscriber.Notify(current);
        }
        return new Subscription(this, subscriber);
    }

    /// <summary>Removes <paramref name="subscriber"/> if present; otherwise nothing happens.</summary>
    public void Unsubscribe(ISubscriber<T> subscriber)
    {
        var index = _entries.IndexOf(subscriber);
        if (index < 0) return;
        if (_notifying > 0)
        {
            // Removing would shift the entries a running notification is walking through.
            _entries[index] = null;
            _hasHoles = true;
        }
        else
        {
            _entries.RemoveAt(index);
        }
    }

    /// <summary>
    /// Tells every subscriber <paramref name="value"/> in subscription order. A subscriber that throws ends the
    /// notification and the exception reaches the writer.
    /// </summary>
    public void Notify(T value)
    {
        var write = ++_writes;
        var count = _entries.Count;
        _notifying++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                _entries[i]?.Notify(value);
                // A subscriber wrote the cell again: that nested notification told everyone the newer value.
                if (_writes != write) break;
            }
        }
        finally
        {
            if (--_notifying == 0 && _hasHoles)
            {
                _entries.RemoveAll(entry => entry is null);
                _hasHoles = false;
            }
        }
    }

    private sealed class Subscription(SubscriberList<T> list, ISubscriber<T> subscriber) : IDisposable
    {
        public void Dispose() => list.Unsubscribe(subscriber);
    }
}
