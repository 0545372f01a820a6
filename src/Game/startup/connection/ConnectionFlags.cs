using Game.Platform;

namespace Game.StartUp.Connection;

/// <summary>
/// The run's connection-wide values that the game reads through statics of the connection and window managers.
/// One per run, so a test that begins a fresh context starts with saving allowed again.
/// </summary>
public sealed class ConnectionFlags
{
    /// <summary>The run's values; null once the app is quitting.</summary>
    public static ConnectionFlags? Current => GameContext.Current.Single<ConnectionFlags>();

    /// <summary>Set by any fatal error: nothing is saved for the rest of the run.</summary>
    public bool IsError { get; private set; }

    /// <summary>The player's paid-currency balance as the backend reported it; 0 until read.</summary>
    public ulong PaidTotal { get; set; }

    /// <summary>The gift box's unclaimed package count.</summary>
    public int PresentCount { get; set; }

    /// <summary>Stops saving for the rest of the run; there is no way back.</summary>
    public void RaiseError() => IsError = true;
}
