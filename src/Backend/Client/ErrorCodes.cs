namespace Backend.Client;

/// <summary>
/// The error codes a failed <see cref="BackendResult"/> carries. Callers branch on these, never on message text.
/// </summary>
public static class ErrorCodes
{
    /// <summary>An argument was missing, malformed or refused (table name, column, nickname, chart id...).</summary>
    public const string BadParameter = "BadParameterException";

    /// <summary>No signed-in session, or the session was ended.</summary>
    public const string Unauthorized = "BadUnauthorizedException";

    /// <summary>The session was ended because the account signed in on another device.</summary>
    public const string SignedInElsewhere = "SignedInOnAnotherDevice";

    /// <summary>The device is blocked by an operator.</summary>
    public const string BlockedDevice = "BlockedDevice";

    /// <summary>The server refused the call: too many requests in a short time.</summary>
    public const string TooManyRequests = "TooManyRequests";

    /// <summary>The client refused the call before sending it: too many requests in a short time.</summary>
    public const string TooManyRequestsLocal = "TooManyRequestsLocal";

    /// <summary>The thing asked for does not exist.</summary>
    public const string NotFound = "NotFoundException";

    /// <summary>The thing to create exists already (a second insert of a player's row, a taken nickname).</summary>
    public const string Duplicated = "DuplicatedParameterException";

    /// <summary>The call would store more than the server's caps allow (columns or bytes of a row, game logs).</summary>
    public const string TooLarge = "ExceedsLimitException";

    /// <summary>The server is under maintenance.</summary>
    public const string Maintenance = "ServerMaintenance";

    /// <summary>The storage failed (a damaged database file, a full disk).</summary>
    public const string Storage = "StorageException";

    /// <summary>The call did not finish in time; treated like a lost connection.</summary>
    public const string Timeout = "Timeout";

    /// <summary>The client is not initialised with a server profile, or was shut down.</summary>
    public const string NotInitialized = "NotInitialized";

    /// <summary>A bad client id or signature key.</summary>
    public const string BadProfile = "BadClientProfile";
}
