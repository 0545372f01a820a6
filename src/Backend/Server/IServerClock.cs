namespace Backend.Server;

/// <summary>The server's clock: the only source of "now" for the server's records and replies.</summary>
public interface IServerClock
{
    /// <summary>The current instant.</summary>
    DateTimeOffset UtcNow { get; }
}
