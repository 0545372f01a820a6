namespace Backend.Storage;

/// <summary>
/// The guilds and their members. A player belongs to at most one guild (the member row's key); the master is the
/// member whose row says so.
/// </summary>
internal static class GuildSchema
{
    public static string Create(SqlDialect d) => $$"""
        CREATE TABLE IF NOT EXISTS guilds(
            id {{d.Id}},
            in_date TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL UNIQUE COLLATE nocase,
            goods_count {{d.Integer}} NOT NULL,
            created_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS guild_members(
            account_id {{d.Integer}} PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
            guild_id {{d.Integer}} NOT NULL REFERENCES guilds(id) ON DELETE CASCADE,
            is_master {{d.Integer}} NOT NULL,
            joined_at TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS guild_members_by_guild ON guild_members(guild_id, joined_at);
        """;
}
