namespace Backend.Server;

/// <summary>
/// The chat's reports: which player reported which line, and why. The lines themselves live only in the chat
/// service's memory; a report keeps the reported text so the operators can judge it after the line is gone.
/// </summary>
internal static class ChatSchema
{
    public const string Create = """
        CREATE TABLE IF NOT EXISTS chat_reports(
            id INTEGER PRIMARY KEY,
            reporter_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            sender_id INTEGER REFERENCES accounts(id) ON DELETE SET NULL,
            sender_name TEXT NOT NULL,
            line_index INTEGER NOT NULL,
            line_tag TEXT NOT NULL,
            line_text TEXT NOT NULL,
            channel TEXT NOT NULL,
            reason_key TEXT NOT NULL,
            reason_text TEXT NOT NULL,
            reported_at TEXT NOT NULL,
            UNIQUE(reporter_id, line_index, line_tag));
        """;
}
