namespace Backend.Client;

/// <summary>
/// The game's door to the backend. Every call here is the synchronous form: it blocks until the answer comes (or
/// fails on time-out) and returns the result. Each also has an asynchronous form in <see cref="BackendClientAsync"/>
/// that takes a callback, run on the main thread during <see cref="Poll"/>. Table calls always act on the signed-in
/// player's own rows.
/// </summary>
public partial interface IBackendClient : IDisposable
{
    /// <summary>Whether <see cref="Initialize"/> succeeded.</summary>
    bool IsInitialized { get; }

    /// <summary>Whether a player is signed in (the session may still have been ended by the server since).</summary>
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's nickname as last read or set; null when unknown or none.</summary>
    string? Nickname { get; }

    /// <summary>This device's id (the platform stand-in's device token).</summary>
    string DeviceId { get; }

    /// <summary>The ordered request queue.</summary>
    IRequestQueue SendQueue { get; }

    /// <summary>The fatal-error poll; its handlers run when it is polled.</summary>
    ErrorPoll ErrorHandler { get; }

    /// <summary>The realtime notification channel; its handlers run during <see cref="Poll"/>.</summary>
    NotificationChannel Notification { get; }

    /// <summary>The profanity filter, filled by <see cref="LoadProfanityList"/>.</summary>
    ProfanityFilter Profanity { get; }

    /// <summary>Initialises the client with a server profile's client id and signature key.</summary>
    BackendResult Initialize(ServerProfile profile);

    /// <summary>Delivers the results of asynchronous calls and the realtime messages, on the calling thread.</summary>
    void Poll();

    /// <summary>Runs any synchronous call off the calling thread; <paramref name="callback"/> gets its result during <see cref="Poll"/>.</summary>
    void RunAsync(Func<IBackendClient, BackendResult> call, Action<BackendResult> callback);

    /// <summary>The server time: {"utcTime"} in the server's zone (no zone designator), and {"timeZone"}.</summary>
    BackendResult GetServerTime();

    /// <summary>The server status: {"serverStatus": 0 online, 1 offline, 2 maintenance}.</summary>
    BackendResult GetServerStatus();

    /// <summary>The latest published app version: {"version", "type"}; "404" when none.</summary>
    BackendResult GetLatestVersion();

    /// <summary>The temporary notice: {"isUse": bool, "contents": text}.</summary>
    BackendResult GetTempNotice();

    /// <summary>Loads the profanity word list into <see cref="Profanity"/>.</summary>
    BackendResult LoadProfanityList();
}
