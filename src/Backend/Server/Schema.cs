namespace Backend.Server;

/// <summary>
/// The server's tables. Every statement is idempotent so opening an existing file changes nothing; a change that
/// an idempotent statement cannot make to an existing file raises <see cref="Version"/> and gets a step in
/// <see cref="SchemaUpgrade"/>.
/// </summary>
internal static class Schema
{
    /// <summary>The layout these statements make, recorded in the file's user version.</summary>
    public const int Version = 2;

    /// <summary>The tables of the services, each service's in a file of its own; run after <see cref="Create"/>.</summary>
    public static readonly IReadOnlyList<string> Services = [LeaderboardSchema.Create, NoticeSchema.Create, EventSchema.Create,
        InquirySchema.Create, GuildSchema.Create, ChatSchema.Create, PurchaseSchema.Create, MailSchema.Create];

    public const string Create = """
        CREATE TABLE IF NOT EXISTS meta(
            key TEXT PRIMARY KEY,
            value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS projects(
            client_app_id TEXT PRIMARY KEY,
            key_hash BLOB NOT NULL,
            name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts(
            id INTEGER PRIMARY KEY,
            gamer_in_date TEXT NOT NULL UNIQUE,
            custom_id TEXT UNIQUE,
            password_hash TEXT,
            federation_key TEXT UNIQUE,
            nickname TEXT UNIQUE,
            created_at TEXT NOT NULL,
            withdraw_at TEXT,
            paid_total INTEGER NOT NULL DEFAULT 0,
            push_token TEXT,
            night_push INTEGER NOT NULL DEFAULT 0,
            last_device TEXT);
        CREATE TABLE IF NOT EXISTS sessions(
            token_hash TEXT PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            device_id TEXT NOT NULL,
            created_at TEXT NOT NULL,
            ended TEXT,
            ended_at TEXT);
        CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions(account_id);
        CREATE TABLE IF NOT EXISTS devices(
            device_id TEXT PRIMARY KEY,
            token_hash TEXT NOT NULL,
            created_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS access_tokens(
            token_hash TEXT PRIMARY KEY,
            device_id TEXT NOT NULL,
            expires_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS player_rows(
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            table_name TEXT NOT NULL,
            in_date TEXT NOT NULL,
            -- The row's columns as one JSON object; the default let files of column records gain it in place.
            data TEXT NOT NULL DEFAULT '{}',
            PRIMARY KEY(account_id, table_name));
        CREATE TABLE IF NOT EXISTS chart_files(
            file_id INTEGER PRIMARY KEY,
            chart_name TEXT NOT NULL,
            content TEXT NOT NULL,
            content_hash TEXT NOT NULL,
            published_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS charts(
            name TEXT PRIMARY KEY,
            explain TEXT NOT NULL,
            file_id INTEGER NOT NULL REFERENCES chart_files(file_id));
        CREATE TABLE IF NOT EXISTS shipped_charts(
            name TEXT PRIMARY KEY,
            chart_hash TEXT NOT NULL);
        -- The chart (its description and rows, hashed) that a shipped file's bytes hold, so an unchanged file need
        -- not be read again at every start.
        CREATE TABLE IF NOT EXISTS shipped_chart_files(
            file_hash TEXT PRIMARY KEY,
            chart_hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS blocked_devices(
            device_id TEXT PRIMARY KEY,
            reason TEXT NOT NULL,
            blocked_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS game_logs(
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            log_type TEXT NOT NULL,
            data TEXT NOT NULL,
            created_at TEXT NOT NULL,
            expires_at TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS game_logs_by_account ON game_logs(account_id);
        CREATE TABLE IF NOT EXISTS notifications(
            id INTEGER PRIMARY KEY,
            kind TEXT NOT NULL,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            created_at TEXT NOT NULL);
        """;
}
