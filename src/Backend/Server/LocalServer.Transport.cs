using Backend.Chat;
using Backend.Client;

namespace Backend.Server;

/// <summary>The embedded server is the in-process transport of its clients.</summary>
public sealed partial class LocalServer : IBackendServer
{
    /// <inheritdoc/>
    IChatClient IBackendServer.OpenChat(Func<string?> session, IChatListener listener, string avatar) =>
        new ChatClient(Chat, session, listener, avatar);
}
