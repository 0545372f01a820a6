using Backend.Platform;

namespace Game.Platform;

/// <summary>The phone platform's sign-in service as the sign-in window uses it; callbacks come on the main thread.</summary>
public interface IPlatformSignIn
{
    /// <summary>The federation type the backend knows this platform by.</summary>
    string FederationType { get; }

    /// <summary>Authenticates without asking the player.</summary>
    void AuthenticateSilently(Action<PlatformSignInStatus> callback);

    /// <summary>Authenticates, asking the player.</summary>
    void Authenticate(Action<PlatformSignInStatus> callback);

    /// <summary>Asks for a server-side access code, never forcing a refresh.</summary>
    void RequestServerSideAccess(Action<string> callback);
}
