using Backend.Chat;

namespace Backend.Client;

public partial interface IBackendClient
{
    /// <summary>
    /// Opens a chat connection for the player signed in on this client, with <paramref name="listener"/> hearing
    /// the service when the connection is pumped. <paramref name="chatKey"/> is the project's chat key; who chats
    /// is always the signed-in player, never the key.
    /// </summary>
    IChatClient OpenChat(IChatListener listener, string chatKey, string avatar);
}
