using Backend.Client;

namespace Backend.Server;

/// <summary>The result of a sign-in and, on success, the new session's token (kept by the client, never shown to the game).</summary>
public sealed record SignInReply(BackendResult Result, string? SessionToken);
