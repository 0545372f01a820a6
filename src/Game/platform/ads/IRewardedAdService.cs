namespace Game.Platform.Ads;

/// <summary>
/// The phone's rewarded-video ad service: set up once with the game's id at the service, then one ad of a placement
/// loaded and shown at a time. Every report arrives on the main thread, in a frame after the call that asked for it.
/// </summary>
public interface IRewardedAdService
{
    /// <summary>Whether the service has been set up in this run.</summary>
    bool IsInitialized { get; }

    /// <summary>Whether the device can show ads at all.</summary>
    bool IsSupported { get; }

    /// <summary>Sets the service up for <paramref name="gameId"/>; <paramref name="listener"/> hears whether it worked.</summary>
    void Initialize(string gameId, bool testMode, IAdInitializationListener listener);

    /// <summary>Loads one ad of <paramref name="placementId"/>; <paramref name="listener"/> hears whether one is ready.</summary>
    void Load(string placementId, IAdLoadListener listener);

    /// <summary>
    /// Shows the loaded ad of <paramref name="placementId"/>, using it up; <paramref name="listener"/> hears the start,
    /// clicks and how it ended, or why it could not be shown.
    /// </summary>
    void Show(string placementId, IAdShowListener listener);
}
