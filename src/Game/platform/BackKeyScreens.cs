namespace Game.Platform;

/// <summary>
/// The screens the back key closes before it reaches the quit panel: each adds how to close itself while it is up,
/// and a press closes the last added one that is open. The connection manager, which owns the back key, asks here
/// first.
/// </summary>
public sealed class BackKeyScreens
{
    private readonly List<Func<bool>> _closers = [];

    /// <summary>The run's screens.</summary>
    public static BackKeyScreens Current => GameContext.Current.Get<BackKeyScreens>();

    /// <summary>Adds a screen's close, which answers whether it had something open to close.</summary>
    public void Add(Func<bool> closeIfOpen) => _closers.Add(closeIfOpen);

    /// <summary>Takes a screen's close away again.</summary>
    public void Remove(Func<bool> closeIfOpen) => _closers.Remove(closeIfOpen);

    /// <summary>Closes the last added screen that is open; false when none was.</summary>
    public bool CloseOne()
    {
        for (var i = _closers.Count - 1; i >= 0; i--)
            if (_closers[i]()) return true;
        return false;
    }
}
