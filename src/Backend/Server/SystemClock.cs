namespace Backend.Server;

/// <summary>The machine's clock, for the real server.</summary>
public sealed class SystemClock : IServerClock
{
    /// <inheritdoc/>
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
}
