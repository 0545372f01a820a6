namespace Backend.Chat;

// Reports: a player reports another's line, named by its number and tag, for one of the service's reasons. The
// reason's text is the service's own, whatever the client sent with the key. A line older than the kept window
// can no longer be reported.
public sealed partial class ChatService
{
    internal void Report(ChatConnection connection, ulong index, string tag, string reasonKey)
    {
        lock (_gate)
        {
            if (Authorise(connection, withRank: false) is not { } reporter) return;
            var refusal =
                !ReportReasons.TryGetValue(reasonKey, out var reason) ? ChatErrorKind.INVALID_PARAMETER
                : !_sent.TryGetValue((index, tag), out var line)
                    ? index > 0 && _sentOrder.TryPeek(out var oldest) && index < oldest.Index ? ChatErrorKind.LIMIT_REPORT_MESSAGE_DAYS : ChatErrorKind.INVALID_PARAMETER
                : line.SenderId == reporter.AccountId ? ChatErrorKind.NOT_MY_REPORT
                : _server.RecordChatReport(reporter.AccountId,
                    new ChatReport(line.SenderId, line.SenderName, index, tag, line.Text, line.Channel, reasonKey, reason)) switch
                {
                    true => (ChatErrorKind?)null,
                    false => ChatErrorKind.TOO_MANY_REPORT,
                    null => ChatErrorKind.UNKNOWN_ERROR,
                };
            if (refusal is { } kind) connection.Tell(l => l.OnError(kind, null));
            else connection.Tell(l => l.OnSuccess(ChatSuccessKind.Report, null));
        }
    }
}
