namespace Game.Platform;

/// <summary>
/// The resolution the game asks the window to render at, full screen or not. One per run; the window follows
/// <see cref="Changed"/>.
/// </summary>
public sealed class RenderResolution
{
    /// <summary>The run's resolution request; refused once the app is quitting.</summary>
    public static RenderResolution Current => GameContext.Current.Get<RenderResolution>();

    /// <summary>The size asked for; null until something asks.</summary>
    public (int Width, int Height)? Requested { get; private set; }

    /// <summary>Whether full screen was asked for.</summary>
    public bool FullScreen { get; private set; }

    /// <summary>Told the new size and the full-screen flag on every request.</summary>
    public event Action<int, int, bool>? Changed;

    /// <summary>Asks for a render size.</summary>
    public void Set(int width, int height, bool fullScreen)
    {
        Requested = (width, height);
        FullScreen = fullScreen;
        Changed?.Invoke(width, height, fullScreen);
    }
}
