using Engine.Core;

namespace Engine.Hosting;

/// <summary>The running app, as the game sees it: its version, whether it is paused or closing, and the request to close.</summary>
public static class Application
{
    /// <inheritdoc cref="World.AppVersion"/>
    public static string Version => World.Current.AppVersion;

    /// <inheritdoc cref="World.IsPaused"/>
    public static bool IsPaused => World.Current.IsPaused;

    /// <inheritdoc cref="World.IsQuitting"/>
    public static bool IsQuitting => World.Current.IsQuitting;

    /// <summary>Asks the host to close the app after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
