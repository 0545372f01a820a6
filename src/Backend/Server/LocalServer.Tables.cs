using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

public sealed partial class LocalServer
{
    /// <summary>Creates the player's row of a table: the table's defaults overlaid with the columns. {"inDate"}; "409" when it exists.</summary>
    public BackendResult InsertRow(string? session, string table, ColumnSet columns) =>
        RunAsPlayer(session, player => Write(player, [TransactionEntry.Insert(table, columns)], inDates => BackendResult.Ok(new JsonObject { ["inDate"] = (string?)inDates[0] })));

    /// <summary>The player's rows of a table: {"rows": [row]} (empty when there is none).</summary>
    public BackendResult GetMyData(string? session, string table) => RunAsPlayer(session, player =>
    {
        if (CheckTable(table) is { } bad) return bad;
        var row = ReadRow(player, table);
        return BackendResult.Ok(new JsonObject { ["rows"] = row is null ? new JsonArray() : new JsonArray(row) });
    });

    /// <summary>One of the player's rows by its id: {"row": row}; "404" when the player has no such row.</summary>
    public BackendResult GetMyRow(string? session, string table, string inDate) => RunAsPlayer(session, player =>
    {
        if (CheckTable(table) is { } bad) return bad;
        var row = ReadRow(player, table);
        return row is null || (string?)row["inDate"] != inDate
            ? NoRow(table)
            : BackendResult.Ok(new JsonObject { ["row"] = row });
    });

    /// <summary>Sets columns on the player's row of a table (with <paramref name="inDate"/>, only on the row of that id).</summary>
    public BackendResult UpdateMyRow(string? session, string table, string? inDate, ColumnSet columns) =>
        RunAsPlayer(session, player => Write(player, [TransactionEntry.Update(table, columns, inDate)], _ => BackendResult.Ok(statusCode: "204")));

    /// <summary>Deletes the player's row of a table that has the given id.</summary>
    public BackendResult DeleteMyRow(string? session, string table, string inDate) =>
        RunAsPlayer(session, player => Write(player, [TransactionEntry.Delete(table, inDate)], _ => BackendResult.Ok(statusCode: "204")));

    /// <summary>
    /// Inserts, updates and deletes as one transaction: all land or none does. The reply lists the row id
    /// of each entry: {"inDates": [...]}. A failing entry's result names its position and table.
    /// </summary>
    public BackendResult TransactionWrite(string? session, IReadOnlyList<TransactionEntry> entries) => RunAsPlayer(session, player =>
    {
        if (CheckEntries(entries, read: false) is { } bad) return bad;
        return Write(player, entries, inDates => BackendResult.Ok(new JsonObject { ["inDates"] = inDates }));
    });

    /// <summary>Reads several of the player's rows at once: {"Responses": [row, ...]} in entry order; "404" names a missing row.</summary>
    public BackendResult TransactionRead(string? session, IReadOnlyList<TransactionEntry> entries) => RunAsPlayer(session, player =>
    {
        if (CheckEntries(entries, read: true) is { } bad) return bad;
        var responses = new JsonArray();
        for (var i = 0; i < entries.Count; i++)
        {
            if (CheckTable(entries[i].Table) is { } unknown) return InEntry(unknown, i, entries[i]);
            var row = ReadRow(player, entries[i].Table);
            if (row is null) return InEntry(NoRow(entries[i].Table), i, entries[i]);
            responses.Add(row);
        }
        return BackendResult.Ok(new JsonObject { ["Responses"] = responses });
    });

    private BackendResult? CheckEntries(IReadOnlyList<TransactionEntry> entries, bool read)
    {
        if (entries.Count == 0) return BadParameter("empty transaction");
        if (entries.Count > _settings.MaxTransactionEntries)
            return BadParameter($"a transaction holds at most {_settings.MaxTransactionEntries} operations");
        for (var i = 0; i < entries.Count; i++)
        {
            if ((entries[i].Op == TransactionOp.Read) != read)
                return InEntry(BadParameter(read ? "only reads belong in a read transaction" : "reads do not belong in a write transaction"), i, entries[i]);
        }
        return null;
    }

    private static BackendResult InEntry(BackendResult failure, int index, TransactionEntry entry) =>
        BackendResult.Fail(failure.StatusCode, failure.ErrorCode, $"operation {index} ({entry.Op} {entry.Table}): {failure.Message}");

    /// <summary>
    /// Applies write entries as one transaction: all land or, at the first failure, none does.
    /// <paramref name="first"/> runs inside the same transaction before them; its failure also undoes everything.
    /// </summary>
    private BackendResult Write(Player player, IReadOnlyList<TransactionEntry> entries, Func<JsonArray, BackendResult> reply,
        Func<BackendResult?>? first = null)
    {
        var inDates = new JsonArray();
        var written = new Dictionary<string, StoredRow?>(StringComparer.Ordinal);
        using (var transaction = _store.BeginTransaction())
        {
            // What this server read of the player before its turn to write may have changed meanwhile.
            _store.LockPlayer(player.AccountId);
            ForgetWhatOthersChanged();
            if (first?.Invoke() is { } refused)
            {
                transaction.Rollback();
                return refused;
            }
            for (var i = 0; i < entries.Count; i++)
            {
                if (Apply(player, entries[i], written, out var inDate) is { } failed)
                {
                    transaction.Rollback();
                    return InEntry(failed, i, entries[i]);
                }
                inDates.Add(inDate);
            }
            transaction.Commit();
        }
        Remember(player, written);
        return reply(inDates);
    }

    private BackendResult? CheckTable(string table) =>
        Tables.IsKnown(table) ? null : BadParameter($"unknown table \"{Quote(table)}\"");

    private static BackendResult? CheckColumns(ColumnSet columns)
    {
        for (var i = 0; i < columns.Count; i++)
        {
            var (name, _) = columns.TextAt(i);
            if (!Names.IsColumn(name)) return BadParameter($"bad column name \"{Quote(name)}\"");
        }
        return null;
    }

    private static BackendResult NoRow(string table) =>
        BackendResult.Fail("404", ErrorCodes.NotFound, $"the player has no such row in \"{table}\"");

    /// <summary>A refused name, shortened and stripped of control characters so it can go into a message.</summary>
    private static string Quote(string text)
    {
        var clean = new string(text.Where(c => !char.IsControl(c)).Take(64).ToArray());
        return clean.Length < text.Length ? clean + "…" : clean;
    }
}
