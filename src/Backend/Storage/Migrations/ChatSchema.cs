namespace Backend.Storage;

/// <summary>
/// The chat's reports: which player reported which line, and why. The lines themselves live only in the chat
/// service's memory; a report keeps the reported text so the operators can judge it after the line is gone.
/// </summary>
internal static class ChatSchema
{
    public static string Create(SqlDialect d) => $$"""
        CREATE TABLE IF NOT EXISTS chat_reports(
            id {{d.Id}},
            reporter_id {{d.Integer}} NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            sender_id {{d.Integer}} REFERENCES accounts(id) ON DELETE SET NULL,
            sender_name TEXT NOT NULL,
            line_index {{d.Integer}} NOT NULL,
            line_tag TEXT NOT NULL,
            line_text TEXT NOT NULL,
            channel TEXT NOT NULL,
            reason_key TEXT NOT NULL,
            reason_text TEXT NOT NULL,
            reported_at TEXT NOT NULL,
            UNIQUE(reporter_id, line_index, line_tag));
        """;
}
