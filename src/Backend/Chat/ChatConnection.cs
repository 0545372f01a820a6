using System.Collections.Concurrent;

namespace Backend.Chat;

/// <summary>
/// One client's place in the chat service: whose session it speaks for, the channels it is in, and what the service
/// told it that its client has not pumped yet.
/// </summary>
internal sealed class ChatConnection(Func<string?> session, string avatar)
{
    private readonly ConcurrentQueue<Action<IChatListener>> _inbox = new();

    /// <summary>The session of the backend client it was opened from, read again at every request.</summary>
    public Func<string?> Session { get; } = session;

    /// <summary>The avatar name it shows.</summary>
    public string Avatar { get; } = avatar;

    /// <summary>The player it was opened for; null when the service refused it.</summary>
    public ChatSender? Sender { get; set; }

    /// <summary>The channels it is in, by address.</summary>
    public Dictionary<ChatChannelKey, ChatRoom> Rooms { get; } = [];

    /// <summary>Whether it was closed.</summary>
    public bool Closed { get; set; }

    /// <summary>Queues a call of the listener (any thread).</summary>
    public void Tell(Action<IChatListener> call) => _inbox.Enqueue(call);

    /// <summary>Runs every queued call on the calling thread.</summary>
    public void Drain(IChatListener listener)
    {
        while (_inbox.TryDequeue(out var call)) call(listener);
    }
}
