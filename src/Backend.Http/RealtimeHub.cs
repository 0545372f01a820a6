using Backend.Client;

namespace Backend.Http;

/// <summary>
/// Wakes the realtime channels when there is news: a few times a second it reads the newest news id (one read for all
/// channels, through any of their sessions), and when it moved every channel reads its own. News come from this
/// server and from the operator's tool on the same store alike, so the store is where they are seen.
/// </summary>
internal sealed class RealtimeHub(IBackendServer server)
{
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(250);
    private readonly Dictionary<SemaphoreSlim, string?> _channels = [];
    private long _newest = -1;

    /// <summary>Wakes <paramref name="wake"/> on news until the registration is disposed.</summary>
    public IDisposable Register(string? session, SemaphoreSlim wake)
    {
        lock (_channels) _channels[wake] = session;
        return new Registration(this, wake);
    }

    /// <summary>Looks for news until <paramref name="stopping"/>.</summary>
    public async Task Run(CancellationToken stopping)
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                await Task.Delay(LookEvery, stopping);
                if (Newest() is { } newest && newest != Interlocked.Exchange(ref _newest, newest)) WakeAll();
            }
        }
        catch (OperationCanceledException)
        {
            // The host stops.
        }
    }

    private long? Newest()
    {
        string?[] sessions;
        lock (_channels) sessions = [.. _channels.Values.Distinct()];
        foreach (var session in sessions)
        {
            var newest = server.GetNotifications(session, -1);
            if (newest.IsSuccess) return (long)newest.Json!["last"]!;
        }
        return null;
    }

    private void WakeAll()
    {
        lock (_channels)
        {
            foreach (var wake in _channels.Keys) wake.Release();
        }
    }

    private sealed class Registration(RealtimeHub hub, SemaphoreSlim wake) : IDisposable
    {
        public void Dispose()
        {
            lock (hub._channels) hub._channels.Remove(wake);
        }
    }
}
