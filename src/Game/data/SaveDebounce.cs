namespace Game.Data;

/// <summary>
/// Turns many small changes into one save: a delayed request is due a quiet time after the last one, and every
/// further request within that time pushes it back; an instant request saves now and drops the pending one.
/// Times are the engine's game time in seconds, which stands still while the time scale is 0.
/// </summary>
public sealed class SaveDebounce(double updateDelay)
{
    /// <summary>The quiet time after the last change before the save, in seconds.</summary>
    public double UpdateDelay { get; } = updateDelay;

    /// <summary>The game time at which the pending save is due.</summary>
    public double UpdateTime { get; private set; }

    /// <summary>Whether a delayed save is pending.</summary>
    public bool NeedUpdate { get; private set; }

    /// <summary>Records a change at game time <paramref name="now"/>; true when the caller must save now.</summary>
    public bool Request(bool updateInstantly, double now)
    {
        NeedUpdate = !updateInstantly;
        UpdateTime = updateInstantly ? 0 : now + UpdateDelay;
        return updateInstantly;
    }

    /// <summary>True once, when the pending save has come due at game time <paramref name="now"/>.</summary>
    public bool TakeDue(double now)
    {
        if (!NeedUpdate || UpdateTime > now) return false;
        NeedUpdate = false;
        return true;
    }
}
