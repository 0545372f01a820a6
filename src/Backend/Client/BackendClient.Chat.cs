using Backend.Chat;

namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public IChatClient OpenChat(IChatListener listener, string chatKey, string avatar) =>
        _server.OpenChat(() => _session, listener, avatar);
}
