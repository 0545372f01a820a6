namespace Game.Platform;

/// <summary>
/// The app's own end: rules ask for the quit here and the window that runs the game closes when it is asked.
/// One per run, so a test can see that a closing popup asked for the quit.
/// </summary>
public sealed class AppLifetime
{
    /// <summary>The run's lifetime; null once the app is quitting.</summary>
    public static AppLifetime? Current => GameContext.Current.Single<AppLifetime>();

    /// <summary>Whether the app has been asked to quit.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Runs once when the quit is asked for; the desktop window closes itself here.</summary>
    public event Action? QuitRequested;

    /// <summary>Asks the app to quit (the first request counts).</summary>
    public void Quit()
    {
        if (IsQuitRequested) return;
        IsQuitRequested = true;
        QuitRequested?.Invoke();
    }

    /// <summary>Asks the running app to quit, if it still runs.</summary>
    public static void QuitApp() => Current?.Quit();
}
