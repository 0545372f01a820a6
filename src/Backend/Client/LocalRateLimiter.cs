namespace Backend.Client;

/// <summary>Counts the client's requests per second of the monotonic clock and refuses those above the limit.</summary>
internal sealed class LocalRateLimiter(int maxPerSecond, Func<long> monotonicMs)
{
    private readonly object _gate = new();
    private long _second = long.MinValue;
    private int _count;

    public bool TryTake()
    {
        if (maxPerSecond <= 0) return true;
        lock (_gate)
        {
            var second = monotonicMs() / 1000;
            if (second != _second)
            {
                _second = second;
                _count = 0;
            }
            return ++_count <= maxPerSecond;
        }
    }
}
