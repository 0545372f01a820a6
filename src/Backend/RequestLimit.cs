namespace Backend;

/// <summary>
/// How many requests one session may make within any stretch of <see cref="Window"/>. The server refuses what goes
/// past it, and the client counts against the same numbers before it sends (see <see cref="ClientWindow"/>).
/// </summary>
/// <param name="MaxRequests">Requests allowed within any one window; 0 turns the limit off.</param>
/// <param name="Window">The length of the window.</param>
public sealed record RequestLimit(int MaxRequests, TimeSpan Window)
{
    /// <summary>
    /// The client counts over a slightly longer window than the server, so the moments between its count and the
    /// server's (a worker thread picked up late, clocks read a little apart) can never make a burst the client allowed
    /// look too dense at the server.
    /// </summary>
    public TimeSpan ClientWindow => Window + TimeSpan.FromMilliseconds(50);
}
