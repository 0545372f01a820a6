using Backend.Platform;

namespace Game.Platform;

/// <summary>The platform sign-in of this device: the backend's stand-in keyed by the device token in the app data folder.</summary>
public sealed class DevicePlatformSignIn(string deviceToken) : IPlatformSignIn
{
    private readonly PlatformSignIn _platform = new(deviceToken);

    /// <inheritdoc/>
    public string FederationType => PlatformSignIn.FederationType;

    /// <inheritdoc/>
    public void AuthenticateSilently(Action<PlatformSignInStatus> callback) => _platform.AuthenticateSilently(callback);

    /// <inheritdoc/>
    public void Authenticate(Action<PlatformSignInStatus> callback) => _platform.Authenticate(callback);

    /// <inheritdoc/>
    public void RequestServerSideAccess(Action<string> callback) => _platform.RequestServerSideAccess(callback);
}
