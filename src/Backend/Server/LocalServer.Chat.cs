using Backend.Chat;
using Backend.Client;

namespace Backend.Server;

/// <summary>
/// What the chat service asks of the server: who a session's player is, with their nickname and their place on
/// the rank board, and the reports it keeps. The chat runs beside the server, started by <see cref="StartChat"/>.
/// </summary>
public sealed partial class LocalServer
{
    /// <summary>The chat service; null until <see cref="StartChat"/> (the operator tool runs without one).</summary>
    public ChatService? Chat { get; private set; }

    /// <summary>Starts the chat service beside this server.</summary>
    public ChatService StartChat() => Chat ??= new ChatService(this, _settings.Chat, _settings.ProfanityWords);

    /// <summary>
    /// The signed-in player of a session as the chat sees them, or the error the chat answers: not signed in (or the
    /// session ended), or no nickname the chat takes. <paramref name="withRank"/> also reads their place on the rank
    /// board (0 without a score).
    /// </summary>
    internal (ChatSender? Sender, ChatErrorKind Error) ChatSenderOf(string? session, bool withRank)
    {
        ChatSender? sender = null;
        var error = ChatErrorKind.NOT_AUTHENTICATION;
        Run(() =>
        {
            if (string.IsNullOrEmpty(session) || FindSession(HashToken(session)) is not { Ended: null, Blocked: false } found)
                return BackendResult.Ok();
            var nickname = _store.Scalar("SELECT nickname FROM accounts WHERE id = @a", ("@a", found.Player.AccountId));
            if (string.IsNullOrEmpty(nickname) || NicknameRules.IsReserved(nickname))
            {
                error = ChatErrorKind.NOT_NICKNAME;
                return BackendResult.Ok();
            }
            sender = new ChatSender(found.Player.AccountId, nickname, withRank ? ChatRank(found.Player.AccountId) : 0);
            return BackendResult.Ok();
        });
        return (sender, sender is null ? error : ChatErrorKind.UNKNOWN_ERROR);
    }

    /// <summary>Keeps a report of a line; false when this player reported that line before, null when the store failed.</summary>
    internal bool? RecordChatReport(long reporterId, ChatReport report)
    {
        var kept = false;
        var stored = Run(() =>
        {
            kept = _store.Execute(
                "INSERT INTO chat_reports(reporter_id, sender_id, sender_name, line_index, line_tag, line_text, channel, reason_key, " +
                "reason_text, reported_at) VALUES(@r, @s, @n, @i, @t, @x, @c, @k, @rt, @now) ON CONFLICT DO NOTHING",
                ("@r", reporterId), ("@s", report.SenderId), ("@n", report.SenderName), ("@i", (long)report.Index), ("@t", report.Tag),
                ("@x", report.Text), ("@c", report.Channel), ("@k", report.ReasonKey), ("@rt", report.ReasonText), ("@now", NowText)) == 1;
            return BackendResult.Ok();
        });
        return stored.IsSuccess ? kept : null;
    }

    /// <summary>The reports kept, oldest first.</summary>
    public IReadOnlyList<ChatReport> ChatReports()
    {
        var reports = new List<ChatReport>();
        Run(() =>
        {
            using var reader = _store.Command(
                "SELECT sender_id, sender_name, line_index, line_tag, line_text, channel, reason_key, reason_text FROM chat_reports ORDER BY id")
                .ExecuteReader();
            while (reader.Read())
            {
                reports.Add(new ChatReport(reader.IsDBNull(0) ? null : reader.GetInt64(0), reader.GetString(1), (ulong)reader.GetInt64(2),
                    reader.GetString(3), reader.GetString(4), reader.GetString(5), reader.GetString(6), reader.GetString(7)));
            }
            return BackendResult.Ok();
        });
        return reports;
    }

    /// <summary>The account's rank on the chat's rank board; 0 when the board is missing or holds no score of theirs.</summary>
    private long ChatRank(long accountId)
    {
        if (Boards().FirstOrDefault(b => b.Title == _settings.Chat.RankBoardTitle) is not { } board) return 0;
        StartPeriod(board);
        return OwnScore(board.Uuid, accountId) is { } own ? own.Above + 1 : 0;
    }

    /// <summary>The date-time text of the chat's lines: now in the server's zone.</summary>
    internal string ChatTime() => ZoneTime(Now).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
}
