using Game.Platform;

namespace Game.Tests.Fixtures;

/// <summary>Hears the game events of the types it is told to listen to, and keeps them in the order they were raised.</summary>
internal sealed class RecordingListener(GameEvents events) : IDisposable
{
    private readonly List<IDisposable> _subscriptions = [];

    /// <summary>A listener on the running context's events.</summary>
    public RecordingListener() : this(GameContext.Current.Events)
    {
    }

    /// <summary>Every event heard, of every type listened to.</summary>
    public List<object> Heard { get; } = [];

    /// <summary>Listens to <typeparamref name="T"/> from now on, after the handlers already subscribed.</summary>
    public RecordingListener Listen<T>() where T : struct
    {
        _subscriptions.Add(events.Subscribe<T>(Record));
        return this;
    }

    /// <summary>The events of type <typeparamref name="T"/> heard, in order.</summary>
    public List<T> Of<T>() where T : struct => [.. Heard.OfType<T>()];

    public void Dispose()
    {
        foreach (var subscription in _subscriptions) subscription.Dispose();
        _subscriptions.Clear();
    }

    private void Record<T>(in T e) where T : struct => Heard.Add(e);
}
