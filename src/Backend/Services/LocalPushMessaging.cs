using System.Collections.Concurrent;

namespace Backend.Services;

/// <summary>
/// The push messaging stand-in: it behaves as a phone that grants what it is asked, issues one random token per
/// instance from a background thread, and delivers the messages an operator or a test sends it.
/// </summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private readonly ConcurrentQueue<Action> _answers = new();
    private string? _token;

    /// <inheritdoc/>
    public bool IsPhonePlatform { get; init; } = true;

    /// <inheritdoc/>
    public string OperatingSystem { get; init; } = "Android OS 13 / API-33 (LOCAL)";

    /// <summary>Whether the player grants the push permission when asked.</summary>
    public bool GrantsPermission { get; set; } = true;

    /// <summary>Whether a token request fails (no network, no service on the device).</summary>
    public bool FailsTokenRequests { get; set; }

    /// <summary>How many times the notification permission was asked for.</summary>
    public int NotificationPermissionRequests { get; private set; }

    /// <summary>How many times a token was asked for.</summary>
    public int TokenRequests { get; private set; }

    /// <summary>How many times the token was deleted.</summary>
    public int TokenDeletions { get; private set; }

    /// <summary>The last token request's background work; tests wait on it before looking at its outcome.</summary>
    public Task LastTokenRequest { get; private set; } = Task.CompletedTask;

    /// <inheritdoc/>
    public bool HasNotificationPermission { get; private set; }

    /// <inheritdoc/>
    public event Action<string>? TokenReceived;

    /// <inheritdoc/>
    public event Action<PushMessage>? MessageReceived;

    /// <inheritdoc/>
    public void RequestNotificationPermission()
    {
        NotificationPermissionRequests++;
        HasNotificationPermission = GrantsPermission;
    }

    /// <inheritdoc/>
    public void RequestPermission(Action<PushPermissionStatus> answer)
    {
        var status = GrantsPermission ? PushPermissionStatus.Authorized : PushPermissionStatus.Denied;
        _answers.Enqueue(() => answer(status));
    }

    /// <inheritdoc/>
    public void RequestToken(Action<string?> done)
    {
        TokenRequests++;
        var fails = FailsTokenRequests || !GrantsPermission;
        LastTokenRequest = Task.Run(() =>
        {
            var token = fails ? null : _token ??= "push-" + Guid.NewGuid().ToString("N");
            if (token is not null) TokenReceived?.Invoke(token);
            done(token);
        });
    }

    /// <inheritdoc/>
    public void DeleteToken()
    {
        TokenDeletions++;
        _token = null;
    }

    /// <summary>Delivers a message as the service would while the game runs.</summary>
    public void Send(PushMessage message) => MessageReceived?.Invoke(message);

    /// <inheritdoc/>
    public void Poll()
    {
        while (_answers.TryDequeue(out var answer)) answer();
    }
}
