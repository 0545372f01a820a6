namespace Backend;

/// <summary>
/// Counts requests over the last window of a clock, whatever the window's start: a fixed second would let two full
/// seconds' worth through around a boundary, which a limiter counting other seconds would refuse.
/// </summary>
internal sealed class SlidingWindowLimiter(int maxRequests, long windowMs)
{
    private readonly Queue<long> _taken = new();

    /// <summary>The moment of the latest request counted; long.MinValue before the first.</summary>
    public long LastMs { get; private set; } = long.MinValue;

    /// <summary>Counts a request at <paramref name="nowMs"/>; false (and not counted) when the window is full.</summary>
    public bool TryTake(long nowMs)
    {
        if (maxRequests <= 0) return true;
        // A clock set back leaves requests "in the future"; they are dropped rather than held against the caller.
        if (LastMs > nowMs) _taken.Clear();
        while (_taken.Count > 0 && _taken.Peek() <= nowMs - windowMs) _taken.Dequeue();
        if (_taken.Count >= maxRequests) return false;
        _taken.Enqueue(nowMs);
        LastMs = nowMs;
        return true;
    }
}
