namespace Engine.Hosting;

/// <summary>A monotonic clock in seconds: the real time that frames measure themselves by.</summary>
public interface IClock
{
    /// <summary>Seconds since some fixed moment; never goes back.</summary>
    double Now { get; }
}
