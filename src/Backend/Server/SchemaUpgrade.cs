using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Backend.Server;

/// <summary>
/// Brings a database file to the current layout when it is opened, in one transaction: a file of an older layout
/// is converted with every player's rows as they were, and a failure leaves the file as it was.
/// </summary>
internal static partial class SchemaUpgrade
{
    /// <summary>The layout of files written before layouts were numbered: one record per row and one per column.</summary>
    private const int ColumnRecords = 0;

    /// <summary>The last layout that kept device tokens in clear and flagged ended sessions instead of removing them.</summary>
    private const int ClearDeviceTokens = 1;

    public static void Apply(SqliteStore store, string path)
    {
        try
        {
            // Taken for writing from the start, so a second process opening the file at the same moment waits for
            // this upgrade and then finds the file current instead of upgrading it again.
            using var transaction = store.BeginTransaction();
            var version = int.Parse(store.Scalar("PRAGMA user_version;")!, CultureInfo.InvariantCulture);
            if (version > Schema.Version)
            {
                throw new BackendStorageException(
                    $"The backend database \"{path}\" was written by a newer version of the game (layout {version}, this version " +
                    $"knows layouts up to {Schema.Version}). It was left as it is: start the newer version, or restore a backup.");
            }
            if (version == ColumnRecords && HasTable(store, "player_columns")) JoinColumnRecords(store);
            var hadSessions = HasTable(store, "sessions");
            if (version <= ClearDeviceTokens && hadSessions) store.Execute("ALTER TABLE sessions ADD COLUMN ended_at TEXT;");
            store.Execute(Schema.Create);
            foreach (var service in Schema.Services) store.Execute(service);
            if (version <= ClearDeviceTokens && hadSessions) HideDeviceTokens(store);
            if (version != Schema.Version) store.Execute($"PRAGMA user_version = {Schema.Version};");
            transaction.Commit();
            // The pages that held clear tokens stay in the main file until the log is copied back over them.
            if (version <= ClearDeviceTokens && hadSessions) store.Execute("PRAGMA wal_checkpoint(TRUNCATE);");
        }
        catch (SqliteException e)
        {
            throw new BackendStorageException(
                $"The backend database \"{path}\" could not be brought up to the current layout ({e.Message}). " +
                "It was left as it was: remove the cause named here, then start again.", e);
        }
    }

    private static bool HasTable(SqliteStore store, string name) =>
        store.Scalar("SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = @n", ("@n", name)) is not null;

    /// <summary>
    /// Joins each row's column records into the row's one document, in the order the columns were first written.
    /// The texts are joined as they are, not re-encoded, so a damaged value stays exactly as damaged as it was and
    /// is reported when its row is read, as before.
    /// </summary>
    private static void JoinColumnRecords(SqliteStore store)
    {
        store.Execute("ALTER TABLE player_rows ADD COLUMN data TEXT NOT NULL DEFAULT '{}';");
        var rows = new List<(long AccountId, string Table, string Data)>();
        using (var reader = store.Command(
            "SELECT account_id, table_name, name, value FROM player_columns ORDER BY account_id, table_name, id").ExecuteReader())
        {
            var text = new StringBuilder();
            (long AccountId, string Table)? row = null;
            while (reader.Read())
            {
                var key = (reader.GetInt64(0), reader.GetString(1));
                if (key != row)
                {
                    if (row is { } done) rows.Add((done.AccountId, done.Table, text.Append('}').ToString()));
                    row = key;
                    text.Clear().Append('{');
                }
                else
                {
                    text.Append(',');
                }
                text.Append('"').Append(reader.GetString(2)).Append("\":").Append(reader.GetString(3));
            }
            if (row is { } last) rows.Add((last.AccountId, last.Table, text.Append('}').ToString()));
        }
        foreach (var (accountId, table, data) in rows)
        {
            store.Execute("UPDATE player_rows SET data = @d WHERE account_id = @a AND table_name = @t",
                ("@d", data), ("@a", accountId), ("@t", table));
        }
        store.Execute("DROP TABLE player_columns;");
    }
}
