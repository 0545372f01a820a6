/*
 * Builds the SQL text of layout step 1; nothing runs here, as LayoutMigrator executes the returned
 * string inside its transaction and then records the step. It has to come first because later
 * steps declare foreign keys to accounts, and the mail step also to notifications. Each statement
 * skips a table or index that already exists, so a column edited here would not reach a store that
 * has the table; such a change needs a new step at the end of Migrations.All.
 */
namespace Backend.Storage;

/// <summary>The tables every service stands on: accounts, sessions and devices, the players' rows, charts and logs.</summary>
internal static class CoreSchema
{
    /// <summary>
    /// The doubled dollar sign makes only double braces interpolate, so the '{}' default of
    /// player_rows.data stays literal. Referenced tables precede their users, accounts before
    /// sessions and chart_files before charts, because PostgreSQL refuses a reference to a table
    /// not yet created. Deleting an account cascades to its sessions, player_rows and game_logs,
    /// while charts.file_id has no cascade, so PostgreSQL refuses to delete a file a chart still
    /// points at. The UNIQUE columns custom_id, federation_key and nickname accept many NULLs, so
    /// accounts lacking them do not collide.
    /// </summary>
    public static string Create(SqlDialect d) => $$"""
        {{d.Prelude}}
        CREATE TABLE IF NOT EXISTS meta(
            key TEXT PRIMARY KEY,
            value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS projects(
            client_app_id TEXT PRIMARY KEY,
            key_hash TEXT NOT NULL,
            name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts(
            id {{d.Id}},
            gamer_in_date TEXT NOT NULL UNIQUE,
            custom_id TEXT UNIQUE,
            password_hash TEXT,
            federation_key TEXT UNIQUE,
            nickname TEXT UNIQUE,
            created_at TEXT NOT NULL,
            withdraw_at TEXT,
            paid_total {{d.Integer}} NOT NULL DEFAULT 0,
            push_token TEXT,
            night_push {{d.Integer}} NOT NULL DEFAULT 0,
            last_device TEXT);
        CREATE TABLE IF NOT EXISTS sessions(
            token_hash TEXT PRIMARY KEY,
            account_id {{d.Integer}} NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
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
            account_id {{d.Integer}} NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            table_name TEXT NOT NULL,
            in_date TEXT NOT NULL,
            -- The row's columns as one JSON object; the default let files of column records gain it in place.
            data TEXT NOT NULL DEFAULT '{}',
            PRIMARY KEY(account_id, table_name));
        CREATE TABLE IF NOT EXISTS chart_files(
            file_id {{d.Id}},
            chart_name TEXT NOT NULL,
            content TEXT NOT NULL,
            content_hash TEXT NOT NULL,
            published_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS charts(
            name TEXT PRIMARY KEY,
            explain TEXT NOT NULL,
            file_id {{d.Integer}} NOT NULL REFERENCES chart_files(file_id));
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
            id {{d.Id}},
            account_id {{d.Integer}} NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            log_type TEXT NOT NULL,
            data TEXT NOT NULL,
            created_at TEXT NOT NULL,
            expires_at TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS game_logs_by_account ON game_logs(account_id);
        CREATE TABLE IF NOT EXISTS notifications(
            id {{d.Id}},
            kind TEXT NOT NULL,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            created_at TEXT NOT NULL);
        """;
}
