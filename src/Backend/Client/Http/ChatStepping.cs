namespace Backend.Client.Http;

/// <summary>
/// Runs the chats of one server in step, as the chat of a server in the same process runs: each request waits until
/// the server handled it, and a pump first waits until what requests told every chat has arrived. Headless tests
/// step this way; a game never waits on the network for its chat.
/// </summary>
internal sealed class ChatStepping
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);
    private readonly List<WebSocketChatClient> _chats = [];

    public void Add(WebSocketChatClient chat)
    {
        lock (_chats) _chats.Add(chat);
        chat.WaitUntilAnswered(Wait);
    }

    public void Answered(WebSocketChatClient chat) => chat.WaitUntilAnswered(Wait);

    /// <summary>Once round every chat: each answer comes after what the server told that chat before it.</summary>
    public void AllAnswered()
    {
        WebSocketChatClient[] chats;
        lock (_chats) chats = [.. _chats];
        foreach (var chat in chats) chat.WaitUntilAnswered(Wait);
    }
}
