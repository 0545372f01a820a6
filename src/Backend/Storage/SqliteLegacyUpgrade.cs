using System.Globalization;
using System.Text;

namespace Backend.Storage;

/// <summary>
/// Converts a SQLite file from before the layout's steps were recorded (its layout number was its user version):
/// a file of column records gets its rows joined, and one with device tokens in clear gets them hidden, each
/// player's rows kept as they were.
/// </summary>
internal sealed partial class SqliteLegacyUpgrade(SqliteStore store, int version) : ILegacyLayout
{
    /// <summary>The layout of files written before layouts were numbered: one record per row and one per column.</summary>
    private const int ColumnRecords = 0;

    /// <summary>The last layout that kept device tokens in clear and flagged ended sessions instead of removing them.</summary>
    private const int ClearDeviceTokens = 1;

    private bool _hadSessions;

    /// <summary>Whether a file of this user version with these tables is of a layout from before the steps.</summary>
    public static bool Applies(SqliteStore store, int version) =>
        version < SqliteStore.SteppedLayout && HasTable(store, "accounts");

    public void Before()
    {
        if (version == ColumnRecords && HasTable(store, "player_columns")) JoinColumnRecords(store);
        _hadSessions = HasTable(store, "sessions");
        if (version <= ClearDeviceTokens && _hadSessions) store.Execute("ALTER TABLE sessions ADD COLUMN ended_at TEXT;");
    }

    public void After()
    {
        if (version <= ClearDeviceTokens && _hadSessions) HideDeviceTokens(store);
    }

    /// <summary>Whether the conversion hid device tokens, whose clear pages stay in the main file until the log is copied back.</summary>
    public bool HidTokens => version <= ClearDeviceTokens && _hadSessions;

    private static bool HasTable(SqliteStore store, string name) =>
        store.Scalar(store.Dialect.HasTable, ("@n", name)) is not null;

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
