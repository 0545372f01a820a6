namespace Game.Platform;

/// <summary>
/// The run's connection-wide values: the connection manager sets them, the layers below it read them. One per run,
/// so a test that begins a fresh context starts with saving allowed again.
/// </summary>
public sealed class ConnectionFlags
{
    /// <summary>The run's values; refused once the app is quitting.</summary>
    public static ConnectionFlags Current => GameContext.Current.Get<ConnectionFlags>();

    /// <summary>Whether saving has stopped for the run: a fatal error was raised, or the app is quitting.</summary>
    public static bool IsStopped => Current?.IsError ?? true;

    /// <summary>Set by any fatal error: nothing is saved for the rest of the run.</summary>
    public bool IsError { get; private set; }

    /// <summary>The player's paid-currency balance as the backend reported it; 0 until read.</summary>
    public ulong PaidTotal { get; set; }

    /// <summary>The gift box's unclaimed package count.</summary>
    public int PresentCount { get; set; }

    /// <summary>Stops saving for the rest of the run; there is no way back.</summary>
    public void RaiseError() => IsError = true;
}
