using System.Diagnostics;

namespace Backend.Client;

/// <summary>How a <see cref="BackendClient"/> runs.</summary>
public sealed class BackendClientOptions
{
    /// <summary>The app data folder: the device token and the chart cache live here.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Longest wait of a synchronous call before it fails as a lost connection.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How often a connected realtime channel asks the server for news, in milliseconds.</summary>
    public int NotificationIntervalMs { get; init; } = 2000;

    /// <summary>The monotonic clock in milliseconds (tests pass their own).</summary>
    public Func<long> MonotonicMs { get; init; } = () => Stopwatch.GetTimestamp() * 1000 / Stopwatch.Frequency;
}
