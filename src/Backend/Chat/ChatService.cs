using Backend.Server;

namespace Backend.Chat;

/// <summary>
/// The chat, in the same process as the local server: channels, lines, whispers and reports. A connection speaks
/// for the player signed in on the backend client it was opened from; the service checks that session at every
/// request, so no one can chat under another's name or a key the project shares. Everything runs behind one gate;
/// the answers wait in each connection's inbox until its client pumps them.
/// </summary>
public sealed partial class ChatService
{
    private readonly object _gate = new();
    private readonly LocalServer _server;
    private readonly ChatSettings _settings;
    private readonly IReadOnlyList<string> _refusedWords;
    private readonly Dictionary<ChatChannelKey, ChatRoom> _rooms = [];
    private readonly List<ChatConnection> _connections = [];

    internal ChatService(LocalServer server, ChatSettings settings, IReadOnlyList<string> refusedWords)
    {
        _server = server;
        _settings = settings;
        _refusedWords = refusedWords;
        ReportReasons = settings.ReportReasons.ToDictionary(r => r.Key, r => r.Value, StringComparer.Ordinal);
    }

    /// <summary>The reasons a line can be reported for, by key, in the order they are offered.</summary>
    public IReadOnlyDictionary<string, string> ReportReasons { get; }

    /// <summary>How many connections are open.</summary>
    public int ConnectionCount
    {
        get
        {
            lock (_gate) return _connections.Count;
        }
    }

    /// <summary>
    /// Opens a connection for the player of <paramref name="session"/> and puts them in the first home channel with
    /// room; a session without a signed-in player or a nickname the chat takes is told why and gets no channel.
    /// </summary>
    internal ChatConnection Connect(Func<string?> session, string avatar)
    {
        var connection = new ChatConnection(session, avatar);
        lock (_gate)
        {
            if (Authorise(connection, withRank: false) is null) return connection;
            _connections.Add(connection);
            for (ulong number = 1; number <= (ulong)_settings.HomeChannels; number++)
            {
                var room = FindRoom(HomeKey(number)) ?? OpenRoom(HomeKey(number), isPrivate: true, _settings.MaxPlayersPerChannel, "");
                if (room.IsFull) continue;
                Join(connection, room);
                return connection;
            }
            connection.Tell(l => l.OnError(ChatErrorKind.CHAT_SERVER_FULL, null));
        }
        return connection;
    }

    /// <summary>Closes a connection: it leaves every channel it is in, and the others there are told.</summary>
    internal void Close(ChatConnection connection)
    {
        lock (_gate)
        {
            if (connection.Closed) return;
            connection.Closed = true;
            foreach (var room in connection.Rooms.Values.ToList()) Leave(connection, room, tellLeaver: false);
            _connections.Remove(connection);
        }
    }

    /// <summary>
    /// The connection's player as the server knows them now, or null after telling the connection why it may not
    /// chat: it was closed, its session ended, or its player has no nickname the chat takes.
    /// </summary>
    private ChatSender? Authorise(ChatConnection connection, bool withRank)
    {
        if (connection.Closed) return null;
        var (sender, error) = _server.ChatSenderOf(connection.Session(), withRank);
        if (sender is null || (connection.Sender is { } known && known.AccountId != sender.AccountId))
        {
            connection.Tell(l => l.OnError(sender is null ? error : ChatErrorKind.NOT_AUTHENTICATION, null));
            return null;
        }
        connection.Sender = sender;
        return sender;
    }

    private ChatChannelKey HomeKey(ulong number) => new(_settings.HomeGroup, _settings.HomeGroup, number);
}
