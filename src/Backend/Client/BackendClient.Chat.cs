using Backend.Chat;

namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public IChatClient OpenChat(IChatListener listener, string chatKey, string avatar) =>
        new ChatClient(_server.Chat, () => _session, listener, avatar);
}
