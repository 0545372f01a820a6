using Game.Platform;

namespace Game.StartUp.SignIn;

/// <summary>
/// The build's settings that the start-up reads: the store platform, the app's version, and the links outside
/// the game. The app provides them before the first scene; a test provides its own.
/// </summary>
public sealed class StartUpSettings
{
    /// <summary>The settings of the running game (defaults until the app provides its own).</summary>
    public static StartUpSettings Current => GameContext.Current.Get<StartUpSettings>();

    /// <summary>The store this build is made for.</summary>
    public StorePlatform Store { get; init; } = StorePlatform.Editor;

    /// <summary>The app's own version as dotted numbers, compared with the published one.</summary>
    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>The app's page on the first store.</summary>
    public string GoogleStoreUrl { get; init; } = "";

    /// <summary>The app's page on the second store.</summary>
    public string OneStoreUrl { get; init; } = "";

    /// <summary>The link the maintenance popup opens.</summary>
    public string MaintenanceUrl { get; init; } = "";

    /// <summary>The link the sign-in help popup opens.</summary>
    public string LoginHelpUrl { get; init; } = "";
}
