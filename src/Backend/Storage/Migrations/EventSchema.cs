/*
 * Builds the SQL text of layout step 4, which LayoutMigrator runs when a store's highest recorded
 * step is below 4.
 */
namespace Backend.Storage;

/// <summary>The events the operators post, each with its period, newest last by id.</summary>
internal static class EventSchema
{
    /// <summary>
    /// An insert that omits is_public stores 1; the image and link columns may stay NULL, but both
    /// period dates are required.
    /// </summary>
    public static string Create(SqlDialect d) => $$"""
        CREATE TABLE IF NOT EXISTS events(
            id {{d.Id}},
            in_date TEXT NOT NULL UNIQUE,
            uuid TEXT NOT NULL UNIQUE,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            author TEXT NOT NULL,
            start_date TEXT NOT NULL,
            end_date TEXT NOT NULL,
            content_image_key TEXT,
            popup_image_key TEXT,
            link_url TEXT,
            link_button_name TEXT,
            is_public {{d.Integer}} NOT NULL DEFAULT 1,
            posted_at TEXT NOT NULL);
        """;
}
