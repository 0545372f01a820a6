namespace Backend.Client;

/// <summary>
/// One backend project the client can be initialised with. Profiles come from a settings file, never from code.
/// </summary>
/// <param name="ProjectName">Shown on the project's button when several are configured.</param>
/// <param name="ClientAppId">The client id the client initialises with.</param>
/// <param name="SignatureKey">The secret key that goes with the client id.</param>
/// <param name="FunctionKey">The chat key handed to the chat service.</param>
/// <param name="Address">
/// The shared server's address ("http://127.0.0.1:5080"); null for the embedded server in the game's data folder.
/// </param>
public sealed record ServerProfile(string ProjectName, string ClientAppId, string SignatureKey, string FunctionKey, string? Address = null);
