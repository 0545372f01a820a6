namespace Game.Platform;

/// <summary>
/// The run's game events: a producer raises one small record for what happened in play, and every handler
/// subscribed to that record's type hears it, in the order the handlers subscribed. Raising allocates nothing;
/// kills are raised many times a second.
/// </summary>
public sealed class GameEvents
{
    private readonly Dictionary<Type, object> _channels = new();

    /// <summary>Tells every handler of <typeparamref name="T"/> the event, in subscription order.</summary>
    public void Raise<T>(in T e) where T : struct
    {
        if (_channels.TryGetValue(typeof(T), out var channel)) ((Channel<T>)channel).Raise(in e);
    }

    /// <summary>Adds a handler after those already subscribed to <typeparamref name="T"/>; disposing the result
    /// removes it again.</summary>
    /// <exception cref="InvalidOperationException">The handler already hears <typeparamref name="T"/>; it would
    /// hear every event twice.</exception>
    public IDisposable Subscribe<T>(GameEventHandler<T> handler) where T : struct
    {
        if (!_channels.TryGetValue(typeof(T), out var channel)) _channels[typeof(T)] = channel = new Channel<T>();
        var typed = (Channel<T>)channel;
        typed.Add(handler);
        return new Subscription<T>(typed, handler);
    }

    // Handlers are kept in an array replaced on every change, so a handler that subscribes or unsubscribes while
    // an event is being told does not disturb the telling.
    private sealed class Channel<T> where T : struct
    {
        private GameEventHandler<T>[] _handlers = [];

        public void Raise(in T e)
        {
            foreach (var handler in _handlers) handler(in e);
        }

        public void Add(GameEventHandler<T> handler)
        {
            if (Array.IndexOf(_handlers, handler) >= 0)
                throw new InvalidOperationException($"{handler.Method.DeclaringType?.Name}.{handler.Method.Name} already hears {typeof(T).Name}.");
            _handlers = [.. _handlers, handler];
        }

        public void Remove(GameEventHandler<T> handler)
        {
            var index = Array.IndexOf(_handlers, handler);
            if (index >= 0) _handlers = [.. _handlers[..index], .. _handlers[(index + 1)..]];
        }
    }

    private sealed class Subscription<T>(Channel<T> channel, GameEventHandler<T> handler) : IDisposable where T : struct
    {
        private Channel<T>? _channel = channel;

        public void Dispose()
        {
            _channel?.Remove(handler);
            _channel = null;
        }
    }
}
