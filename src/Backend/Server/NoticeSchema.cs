namespace Backend.Server;

/// <summary>The notices the operators post, newest last by id.</summary>
internal static class NoticeSchema
{
    public const string Create = """
        CREATE TABLE IF NOT EXISTS notices(
            id INTEGER PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            uuid TEXT NOT NULL UNIQUE,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            author TEXT NOT NULL,
            image_key TEXT,
            link_url TEXT,
            link_button_name TEXT,
            is_public INTEGER NOT NULL DEFAULT 1,
            posted_at TEXT NOT NULL);
        """;
}
