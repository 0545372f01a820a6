/*
 * Builds a SQLite file in the older layout, where a row is a record in player_rows and its columns
 * are separate records in player_columns. Write creates the tables from Schema and fills them from
 * Players through Execute. Players is public so that a test can compare what the server later
 * reads with what was put in, and Password lets it sign in as either player.
 */
using Backend.Server;
using Microsoft.Data.Sqlite;

namespace Backend.Tests;

/// <summary>
/// A database file as the server wrote it before row documents: one record per row and one per column, and no layout
/// number. Two players with rows in several tables, values of every JSON kind, and rows made before columns were
/// added to the defaults.
/// </summary>
internal static class ColumnRecordsDatabase
{
    /// <summary>
    /// Shared by both accounts; the file holds just its hash.
    /// </summary>
    public const string Password = "secret-pw";

    /// <summary>Each player's custom id, account inDate and rows: table, row inDate, and columns in the order written.</summary>
    public static readonly (string Id, string GamerInDate, (string Table, string InDate, (string Name, string Json)[] Columns)[] Rows)[] Players =
    [
        ("hero1", "2026-01-01T00:00:00.0000001Z",
        [
            ("Store", "2026-01-01T00:00:01.0000000Z", [("Pbuff", "0"), ("Pad", "3"), ("newAtd", "[1,0,0,0,0,0,0]"), ("title", "\"\\uC6A9\\uC0AC\"")]),
            ("Remains", "2026-01-01T00:00:02.0000000Z",
                [("Lv", "40"), ("Exp", "\"12345678901234567890\""), ("big", "9007199254740993"), ("rate", "1.25"), ("none", "null")]),
            ("Present", "2026-01-01T00:00:03.0000000Z", []),
        ]),
        ("hero2", "2026-01-02T00:00:00.0000000Z",
        [
            ("Store", "2026-01-02T00:00:01.0000000Z", [("Pad", "0"), ("name", "\"용사 \\\"따옴표\\\" \\\\ 끝\"")]),
            ("Growth", "2026-01-02T00:00:02.0000000Z", [("B1", "7"), ("EInfos", "[[0,1,17,2,12345],[],{\"_unit\":3,\"_value\":1.5}]"), ("on", "true")]),
        ]),
    ];

    /// <summary>Writes the file, in write-ahead mode as the server kept it, and closes it.</summary>
    public static void Write(string path)
    {
        // Without pooling, disposing the connection really closes the file, so a test can open,
        // copy or delete it straight afterwards.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        // Write-ahead mode is recorded in the database file itself and so still holds when the
        // server opens it later.
        Execute(connection, "PRAGMA journal_mode = WAL;");
        Execute(connection, Schema);
        // Account ids are the array position plus one: hero1 is 1 and hero2 is 2. Writing to a
        // file that already has those accounts fails on the primary key.
        for (var p = 0; p < Players.Length; p++)
        {
            var (id, gamerInDate, rows) = Players[p];
            Execute(connection, "INSERT INTO accounts(id, gamer_in_date, custom_id, password_hash, created_at) VALUES(@a, @g, @c, @h, @g)",
                ("@a", p + 1), ("@g", gamerInDate), ("@c", id), ("@h", PasswordHasher.Hash(Password, 1000)));
            foreach (var (table, inDate, columns) in rows)
            {
                // The row goes in before its columns, because player_columns points at it through
                // a foreign key. A row without columns, such as Present, still gets this record.
                Execute(connection, "INSERT INTO player_rows(account_id, table_name, in_date) VALUES(@a, @t, @i)", ("@a", p + 1), ("@t", table), ("@i", inDate));
                foreach (var (name, json) in columns)
                {
                    // The id is left out, so SQLite numbers the records upward as they are
                    // inserted. That is how the file keeps the order in which the columns were
                    // written.
                    Execute(connection, "INSERT INTO player_columns(account_id, table_name, name, value) VALUES(@a, @t, @n, @v)",
                        ("@a", p + 1), ("@t", table), ("@n", name), ("@v", json));
                }
            }
        }
    }

    /// <summary>
    /// Runs one statement and drops any result. Values are bound as parameters, so JSON full of
    /// quotes and backslashes needs no SQL escaping. Parameter names are passed with their @ sign.
    /// </summary>
    public static void Execute(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Describes the old layout and must stay as it is when the server's own tables change, or the
    /// file would no longer stand for an old database. The primary key of player_rows allows one
    /// row per account and table, and player_columns allows a column name once per row, with its
    /// value as JSON text. Write puts nothing into meta, so the file carries no layout number.
    /// </summary>
    private const string Schema = """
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
            ended TEXT);
        CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions(account_id);
        CREATE TABLE IF NOT EXISTS access_tokens(
            token_hash TEXT PRIMARY KEY,
            device_id TEXT NOT NULL,
            expires_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS player_rows(
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            table_name TEXT NOT NULL,
            in_date TEXT NOT NULL,
            PRIMARY KEY(account_id, table_name));
        CREATE TABLE IF NOT EXISTS player_columns(
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL,
            table_name TEXT NOT NULL,
            name TEXT NOT NULL,
            value TEXT NOT NULL,
            UNIQUE(account_id, table_name, name),
            FOREIGN KEY(account_id, table_name) REFERENCES player_rows(account_id, table_name) ON DELETE CASCADE);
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
        CREATE TABLE IF NOT EXISTS notifications(
            id INTEGER PRIMARY KEY,
            kind TEXT NOT NULL,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            created_at TEXT NOT NULL);
        """;
}
