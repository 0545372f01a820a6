namespace Game.Platform;

/// <summary>
/// Links outside the game (store pages, help pages): rules ask for one here and the app that runs the game opens
/// it. One per run, so a test can see which link a window asked for.
/// </summary>
public sealed class ExternalLinks
{
    /// <summary>The run's links; refused once the app is quitting.</summary>
    public static ExternalLinks Current => GameContext.Current.Get<ExternalLinks>();

    /// <summary>The last link asked for; null before any.</summary>
    public string? LastOpened { get; private set; }

    /// <summary>Runs for every link asked for; the desktop app opens it in the browser.</summary>
    public event Action<string>? Opened;

    /// <summary>Asks for <paramref name="url"/> to be opened; an empty link is ignored.</summary>
    public void Open(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return;
        LastOpened = url;
        Opened?.Invoke(url);
    }
}
