namespace Game.Platform;

/// <summary>
/// What the game's backend layer needs of the connection manager: the fatal-error switch, the server clock, the
/// one popup, the debug log and a timer on the engine's clock. The connection manager implements it.
/// </summary>
public interface IBackendHost : IGameClock
{
    /// <summary>The host of the running game: the connection manager, registered when it wakes (or a test's own).</summary>
    /// <exception cref="InvalidOperationException">No host is registered.</exception>
    static new IBackendHost Current => GameContext.Current.Registered<IBackendHost>();

    /// <summary>Once set, nothing is saved for the rest of the run; never cleared.</summary>
    bool IsError { get; set; }

    /// <summary>Shows the one popup for errors and notices; type 2 closes the app when dismissed.</summary>
    void SetPopUpUI(string title, string text, int type);

    /// <summary>Writes one line to the developers' debug log.</summary>
    void DebugLog(string line);

    /// <summary>Runs <paramref name="action"/> on the main thread after <paramref name="seconds"/> of real time.</summary>
    void RunLater(double seconds, Action action);
}
