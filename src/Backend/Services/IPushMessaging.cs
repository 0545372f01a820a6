namespace Backend.Services;

/// <summary>
/// The phone's push messaging service: permissions, the device's push token and the messages that arrive while
/// the game runs.
/// </summary>
public interface IPushMessaging
{
    /// <summary>Whether the device runs the phone platform that push serves (registration does nothing elsewhere).</summary>
    bool IsPhonePlatform { get; }

    /// <summary>The operating system's description, e.g. "Android OS 13 / API-33 (TQ3A)".</summary>
    string OperatingSystem { get; }

    /// <summary>Whether the platform's notification permission is granted.</summary>
    bool HasNotificationPermission { get; }

    /// <summary>Asks the player for the platform's notification permission.</summary>
    void RequestNotificationPermission();

    /// <summary>Asks for the push permission; <paramref name="answer"/> runs on the caller's thread at a later poll.</summary>
    void RequestPermission(Action<PushPermissionStatus> answer);

    /// <summary>
    /// Asks for the device's push token; <paramref name="done"/> runs on a background thread with the token, or
    /// with null when none could be had.
    /// </summary>
    void RequestToken(Action<string?> done);

    /// <summary>Deletes the device's push token at the service; the answer is not reported.</summary>
    void DeleteToken();

    /// <summary>Raised when the service issues a token (on any thread).</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised when a message arrives while the game runs (on any thread).</summary>
    event Action<PushMessage>? MessageReceived;

    /// <summary>Delivers the answers due to the caller; call once a frame from the main thread.</summary>
    void Poll();
}
