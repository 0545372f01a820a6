namespace Game.Battle.UI.Components;

/// <summary>
/// A subscription to a model whose subscribe call gives nothing back: disposing it unsubscribes. Read-outs hand it
/// to the engine to keep, so they stop listening when they are switched off or destroyed.
/// </summary>
internal sealed class Release(Action unsubscribe) : IDisposable
{
    private Action? _unsubscribe = unsubscribe;

    public void Dispose()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }
}
