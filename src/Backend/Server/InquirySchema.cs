namespace Backend.Server;

/// <summary>The players' inquiries and the operators' answers; an inquiry is answered once its answer date is set.</summary>
internal static class InquirySchema
{
    public const string Create = """
        CREATE TABLE IF NOT EXISTS inquiries(
            id INTEGER PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            type INTEGER NOT NULL,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            answer TEXT,
            answer_date TEXT);
        CREATE INDEX IF NOT EXISTS inquiries_by_account ON inquiries(account_id, id);
        """;
}
