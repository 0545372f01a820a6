namespace Backend.Platform;

/// <summary>
/// Stands in for the phone platform's sign-in service: the platform account is this device's token, so signing in
/// always succeeds and the server-side access code is the device token, which the backend exchanges for an access token.
/// Callbacks run at once, on the calling thread.
/// </summary>
public sealed class PlatformSignIn(string deviceToken)
{
    /// <summary>The federation type the backend knows this platform by.</summary>
    public const string FederationType = "device";

    /// <summary>Whether the last authentication succeeded.</summary>
    public bool IsAuthenticated { get; private set; }

    /// <summary>Authenticates without asking the player.</summary>
    public void AuthenticateSilently(Action<PlatformSignInStatus> callback) => Authenticate(callback);

    /// <summary>Authenticates, asking the player where a real platform would.</summary>
    public void Authenticate(Action<PlatformSignInStatus> callback)
    {
        IsAuthenticated = true;
        callback(PlatformSignInStatus.Success);
    }

    /// <summary>Asks for a server-side access code (empty when not authenticated).</summary>
    public void RequestServerSideAccess(Action<string> callback) => callback(IsAuthenticated ? deviceToken : "");
}
