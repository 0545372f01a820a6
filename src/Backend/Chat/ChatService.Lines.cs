/*
 * Checks, numbers and delivers channel lines and whispers, and remembers them for reports. Send
 * and Whisper both run under the gate: Authorise yields the sender, Accepts judges the text, Keep
 * stores what Report later looks up, and the result is queued for the receivers. A channel line
 * also enters its room's history, which Snapshot hands to later joiners; a whisper does not.
 */
using System.Security.Cryptography;

namespace Backend.Chat;

// Lines and whispers. Every line gets a number and a random tag that together name it for reports; the service keeps
// the newest lines of every channel for players who join later and a wider window of lines for reports.
public sealed partial class ChatService
{
    private readonly Dictionary<(ulong Index, string Tag), SentLine> _sent = [];
    /// <summary>
    /// The keys of _sent, oldest first. Both must change together: Keep evicts by this order, and
    /// Report compares an index with the front one to tell an expired line from an unknown one.
    /// </summary>
    private readonly Queue<(ulong Index, string Tag)> _sentOrder = new();
    /// <summary>
    /// Shared by channel lines and whispers and raised before use, so the first line gets 1 and 0
    /// stays free for lines a client makes itself.
    /// </summary>
    private ulong _lastIndex;

    internal void Send(ChatConnection connection, ChatChannelKey key, string text)
    {
        lock (_gate)
        {
            if (Authorise(connection, withRank: true) is not { } sender) return;
            if (!connection.Rooms.TryGetValue(key, out var room))
            {
                connection.Tell(l => l.OnError(ChatErrorKind.NOT_JOIN_CHANNEL, null));
                return;
            }
            var body = ChatLine.Body(text);
            // One leading space belongs to the wire form and is not judged: "5/ hello" has the
            // body " hello", is checked as "hello", and goes out as the real rank, "/" and "
            // hello".
            if (!Accepts(connection, body.StartsWith(' ') ? body[1..] : body)) return;
            var message = new ChatMessage
            {
                ChannelGroup = key.Group, ChannelName = key.Name, ChannelNumber = key.Number, SenderName = sender.Nickname,
                Avatar = connection.Avatar, Index = ++_lastIndex, Text = ChatLine.WithRank(sender.Rank, body),
                Time = _server.ChatTime(), Tag = NewTag(),
            };
            room.History.Enqueue(message);
            while (room.History.Count > _settings.HistoryLines) room.History.Dequeue();
            Keep(new SentLine(message.Index, message.Tag, sender.AccountId, sender.Nickname, message.Text, $"{key.Group}/{key.Name}/{key.Number}"));
            foreach (var member in room.Members)
            {
                // Declared inside the loop so each queued call holds its own copy, and the message
                // in the history stays as sent. The sender is a member too and sees the line this
                // way.
                var copy = message.Copy();
                member.Tell(l => l.OnChatMessage(copy));
            }
        }
    }

    internal void Whisper(ChatConnection connection, string gamerName, string text)
    {
        lock (_gate)
        {
            if (Authorise(connection, withRank: false) is not { } sender) return;
            if (!Accepts(connection, text)) return;
            // A nickname may match several open connections, and each of them gets the whisper.
            var receivers = _connections.Where(c => c.Sender?.Nickname == gamerName && !c.Closed).ToList();
            if (receivers.Count == 0)
            {
                connection.Tell(l => l.OnError(ChatErrorKind.WHISPER_OFFLINE, null));
                return;
            }
            var whisper = new ChatWhisper(++_lastIndex, sender.Nickname, connection.Avatar, text, _server.ChatTime(), NewTag());
            Keep(new SentLine(whisper.Index, whisper.Tag, sender.AccountId, sender.Nickname, text, "whisper/" + gamerName));
            foreach (var receiver in receivers) receiver.Tell(l => l.OnWhisperMessage(whisper));
        }
    }

    /// <summary>Refuses a typed text that is empty, too long, holds control characters or a refused word; true when it passes.</summary>
    private bool Accepts(ChatConnection connection, string typed)
    {
        // Blank text is tested first, so a long run of spaces counts as too short. The length
        // limit applies to the untrimmed text.
        var refusal =
            typed.Trim().Length == 0 ? ChatErrorKind.MESSAGE_TOO_SHORT
            : typed.Length > _settings.MaxLineLength ? ChatErrorKind.MESSAGE_TOO_LONG
            : typed.Any(char.IsControl) ? ChatErrorKind.INVALID_PARAMETER
            : IsRefused(typed) ? ChatErrorKind.MESSAGE_FILTERED
            : (ChatErrorKind?)null;
        if (refusal is { } kind) connection.Tell(l => l.OnError(kind, null));
        return refusal is null;
    }

    /// <summary>
    /// Blank entries must be skipped: trimmed they are empty, and since any text contains the empty
    /// string, one would refuse everything.
    /// </summary>
    private bool IsRefused(string text) =>
        _refusedWords.Any(w => !string.IsNullOrWhiteSpace(w) && text.Contains(w.Trim(), StringComparison.OrdinalIgnoreCase));

    private void Keep(SentLine line)
    {
        _sent[(line.Index, line.Tag)] = line;
        _sentOrder.Enqueue((line.Index, line.Tag));
        while (_sentOrder.Count > _settings.ReportableLines) _sent.Remove(_sentOrder.Dequeue());
    }

    /// <summary>
    /// Six random bytes give twelve lowercase hex digits.
    /// </summary>
    private static string NewTag() => Convert.ToHexString(RandomNumberGenerator.GetBytes(6)).ToLowerInvariant();

    /// <summary>A line as kept for reports: who sent it, what it said and where.</summary>
    private sealed record SentLine(ulong Index, string Tag, long SenderId, string SenderName, string Text, string Channel);
}
