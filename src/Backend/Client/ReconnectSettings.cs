namespace Backend.Client;

/// <summary>How the realtime channel reconnects after it lost the server.</summary>
/// <param name="Reconnect">Whether it reconnects at all.</param>
/// <param name="DelayMs">The first wait before a reconnect.</param>
/// <param name="MaxDelayMs">The longest wait between two attempts (the wait doubles up to it).</param>
/// <param name="MaxAttempts">Attempts before the channel gives up and reports a disconnect.</param>
public sealed record ReconnectSettings(bool Reconnect = true, int DelayMs = 500, int MaxDelayMs = 2000, int MaxAttempts = 1000);
