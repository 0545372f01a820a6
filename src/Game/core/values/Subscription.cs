namespace Game.Core.Values;

/// <summary>
/// What a model's subscribe call gives back: disposing it ends that subscription, once. A read-out hands it to its
/// component to keep, so it stops listening when its screen is switched off or destroyed.
/// </summary>
public sealed class Subscription : IDisposable
{
    private Action? _end;

    /// <summary>A handle that runs <paramref name="end"/> on its first disposal.</summary>
    public Subscription(Action end) => _end = end;

    /// <summary>The handle of a subscription that was not made (a type the model does not follow): disposing it does nothing.</summary>
    public static IDisposable None { get; } = new Nothing();

    /// <summary>The handle of <paramref name="subscriber"/> in a plain list of listeners: disposing takes it out.</summary>
    public static IDisposable In<T>(List<ISubscriber<T>> list, ISubscriber<T> subscriber) =>
        new Subscription(() => list.Remove(subscriber));

    /// <inheritdoc/>
    public void Dispose()
    {
        var end = _end;
        _end = null;
        end?.Invoke();
    }

    private sealed class Nothing : IDisposable
    {
        public void Dispose() { }
    }
}
