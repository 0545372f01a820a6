namespace Backend.Client;

/// <summary>The conditions after which the game cannot go on; the error poll hands each to its handler.</summary>
public enum FatalError
{
    /// <summary>The server is under maintenance.</summary>
    Maintenance,

    /// <summary>The server refused: too many requests.</summary>
    TooManyRequests,

    /// <summary>The client refused before sending: too many requests.</summary>
    TooManyRequestsLocal,

    /// <summary>The account signed in on another device, which ended this session.</summary>
    OtherDeviceSignIn,

    /// <summary>This device is blocked.</summary>
    BlockedDevice,
}
