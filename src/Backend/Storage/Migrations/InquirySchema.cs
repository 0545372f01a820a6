namespace Backend.Storage;

/// <summary>The players' inquiries and the operators' answers; an inquiry is answered once its answer date is set.</summary>
internal static class InquirySchema
{
    public static string Create(SqlDialect d) => $$"""
        CREATE TABLE IF NOT EXISTS inquiries(
            id {{d.Id}},
            in_date TEXT NOT NULL UNIQUE,
            account_id {{d.Integer}} NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            type {{d.Integer}} NOT NULL,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            answer TEXT,
            answer_date TEXT);
        CREATE INDEX IF NOT EXISTS inquiries_by_account ON inquiries(account_id, id);
        """;
}
