/*
 * Turns a game client's calls into requests on the chat service, handing over the same connection
 * with each, and brings the answers back through a queue. A request returns nothing: the service,
 * or this class when there is none, queues listener calls on the connection. They run only inside
 * Pump, on the thread that calls it. Dispose closes the connection at the service.
 */
namespace Backend.Chat;

/// <summary>
/// The chat client of one backend client: it speaks for whoever is signed in there. Without a running service every
/// request is answered with <see cref="ChatErrorKind.DISABLED_SERVICE"/>.
/// </summary>
public sealed class ChatClient : IChatClient
{
    private readonly ChatService? _service;
    private readonly ChatConnection _connection;
    private readonly IChatListener _listener;

    internal ChatClient(ChatService? service, Func<string?> session, IChatListener listener, string avatar)
    {
        _service = service;
        _listener = listener;
        // Connect may already have queued the join of a home channel or a refusal, which then
        // waits for the first Pump. Without a service a bare connection is made, so Pump and
        // Disabled still have a queue to work on.
        _connection = service?.Connect(session, avatar) ?? new ChatConnection(session, avatar);
        // Needs _connection, set just above. The error is heard at the first Pump, even if no
        // request is ever made.
        if (service is null) Disabled();
    }

    /// <inheritdoc/>
    public IReadOnlyDictionary<string, string> ReportReasons =>
        _service?.ReportReasons ?? new Dictionary<string, string>();

    /// <inheritdoc/>
    public void Pump() => _connection.Drain(_listener);

    /// <inheritdoc/>
    public void SendChatMessage(string channelGroup, string channelName, ulong channelNumber, string message) =>
        Do(s => s.Send(_connection, new ChatChannelKey(channelGroup, channelName, channelNumber), message));

    /// <inheritdoc/>
    public void SendWhisper(string gamerName, string message) => Do(s => s.Whisper(_connection, gamerName, message));

    /// <inheritdoc/>
    public void JoinPrivateChannel(string channelGroup, ulong channelNumber, string password) =>
        Do(s => s.JoinPrivate(_connection, channelGroup, channelNumber, password));

    /// <inheritdoc/>
    public void CreatePrivateChannel(string channelGroup, ulong channelNumber, string channelName, uint maxCount, string password) =>
        Do(s => s.CreatePrivate(_connection, channelGroup, channelNumber, channelName, maxCount, password));

    /// <inheritdoc/>
    public void JoinOpenChannel(string channelGroup, string channelName) => Do(s => s.JoinOpen(_connection, channelGroup, channelName));

    /// <inheritdoc/>
    public void LeaveChannel(string channelGroup, string channelName, ulong channelNumber) =>
        Do(s => s.Leave(_connection, new ChatChannelKey(channelGroup, channelName, channelNumber)));

    /// <inheritdoc/>
    public void ReportChatMessage(ulong index, string tag, string reasonKey, string reasonText) =>
        Do(s => s.Report(_connection, index, tag, reasonKey));

    /// <inheritdoc/>
    public void Dispose() => _service?.Close(_connection);

    private void Do(Action<ChatService> request)
    {
        if (_service is null) Disabled();
        else request(_service);
    }

    /// <summary>
    /// Queued rather than raised at once, so the listener is called from Pump as with the service's
    /// own answers.
    /// </summary>
    private void Disabled() => _connection.Tell(l => l.OnError(ChatErrorKind.DISABLED_SERVICE, null));
}
