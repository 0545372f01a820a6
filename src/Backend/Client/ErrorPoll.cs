using System.Collections.Concurrent;

namespace Backend.Client;

/// <summary>
/// Collects the fatal conditions that calls run into, on any thread, and hands them to the registered handlers
/// when the main thread polls. Each condition is handed over once per run: the first one already ends the game.
/// </summary>
public sealed class ErrorPoll
{
    private readonly ConcurrentQueue<FatalError> _pending = new();
    private readonly ConcurrentDictionary<FatalError, bool> _reported = new();

    /// <summary>Runs when the server is under maintenance.</summary>
    public Action? OnMaintenanceError { get; set; }

    /// <summary>Runs when the server refused too many requests.</summary>
    public Action? OnTooManyRequestError { get; set; }

    /// <summary>Runs when the client's own limiter refused too many requests.</summary>
    public Action? OnTooManyRequestByLocalError { get; set; }

    /// <summary>Runs when the account signed in on another device.</summary>
    public Action? OnOtherDeviceLoginDetectedError { get; set; }

    /// <summary>Runs when this device is blocked.</summary>
    public Action? OnDeviceBlockError { get; set; }

    /// <summary>Records a condition (thread-safe); it is handed over at the next <see cref="Poll"/>.</summary>
    public void Report(FatalError error)
    {
        if (_reported.TryAdd(error, true)) _pending.Enqueue(error);
    }

    /// <summary>Records the fatal condition a result carries, if any.</summary>
    public void Inspect(BackendResult result)
    {
        if (result.IsSuccess) return;
        FatalError? error = result.ErrorCode switch
        {
            ErrorCodes.Maintenance => FatalError.Maintenance,
            ErrorCodes.TooManyRequests => FatalError.TooManyRequests,
            ErrorCodes.TooManyRequestsLocal => FatalError.TooManyRequestsLocal,
            ErrorCodes.SignedInElsewhere => FatalError.OtherDeviceSignIn,
            ErrorCodes.BlockedDevice => FatalError.BlockedDevice,
            _ => null,
        };
        if (error is { } fatal) Report(fatal);
    }

    /// <summary>Hands recorded conditions to their handlers, on the calling thread.</summary>
    public void Poll()
    {
        while (_pending.TryDequeue(out var error))
        {
            var handler = error switch
            {
                FatalError.Maintenance => OnMaintenanceError,
                FatalError.TooManyRequests => OnTooManyRequestError,
                FatalError.TooManyRequestsLocal => OnTooManyRequestByLocalError,
                FatalError.OtherDeviceSignIn => OnOtherDeviceLoginDetectedError,
                _ => OnDeviceBlockError,
            };
            handler?.Invoke();
        }
    }
}
