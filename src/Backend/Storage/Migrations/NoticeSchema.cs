/*
 * Builds the SQL text of layout step 3, which LayoutMigrator runs before the events step and
 * records under that number.
 */
namespace Backend.Storage;

/// <summary>The notices the operators post, newest last by id.</summary>
internal static class NoticeSchema
{
    /// <summary>
    /// A repeated in_date or uuid is rejected, and is_public becomes 1 when left out.
    /// </summary>
    public static string Create(SqlDialect d) => $$"""
        CREATE TABLE IF NOT EXISTS notices(
            id {{d.Id}},
            in_date TEXT NOT NULL UNIQUE,
            uuid TEXT NOT NULL UNIQUE,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            author TEXT NOT NULL,
            image_key TEXT,
            link_url TEXT,
            link_button_name TEXT,
            is_public {{d.Integer}} NOT NULL DEFAULT 1,
            posted_at TEXT NOT NULL);
        """;
}
