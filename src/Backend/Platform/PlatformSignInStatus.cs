namespace Backend.Platform;

/// <summary>The outcome of a platform sign-in.</summary>
public enum PlatformSignInStatus
{
    /// <summary>Signed in.</summary>
    Success = 0,

    /// <summary>The platform failed.</summary>
    InternalError = 1,

    /// <summary>The player cancelled.</summary>
    Canceled = 2,
}
