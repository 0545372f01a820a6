using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

public sealed partial class LocalServer
{
    private const int MaxRowChars = 400_000;

    /// <summary>Creates the player's row of a table: the table's defaults overlaid with the columns. {"inDate"}; "409" when it exists.</summary>
    public BackendResult InsertRow(string? session, string table, ColumnSet columns) =>
        RunAsPlayer(session, player => InTransaction(() => Apply(player, TransactionEntry.Insert(table, columns), out var inDate)
            ?? BackendResult.Ok(new JsonObject { ["inDate"] = inDate })));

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
        RunAsPlayer(session, player => InTransaction(() => Apply(player, TransactionEntry.Update(table, columns, inDate), out _)
            ?? BackendResult.Ok(statusCode: "204")));

    /// <summary>Deletes the player's row of a table that has the given id.</summary>
    public BackendResult DeleteMyRow(string? session, string table, string inDate) =>
        RunAsPlayer(session, player => InTransaction(() => Apply(player, TransactionEntry.Delete(table, inDate), out _)
            ?? BackendResult.Ok(statusCode: "204")));

    /// <summary>
    /// Inserts, updates and deletes as one SQLite transaction: all land or none does. The reply lists the row id
    /// of each entry: {"inDates": [...]}. A failing entry's result names its position and table.
    /// </summary>
    public BackendResult TransactionWrite(string? session, IReadOnlyList<TransactionEntry> entries) => RunAsPlayer(session, player =>
    {
        if (CheckEntries(entries, read: false) is { } bad) return bad;
        var inDates = new JsonArray();
        return InTransaction(() =>
        {
            for (var i = 0; i < entries.Count; i++)
            {
                if (Apply(player, entries[i], out var inDate) is { } failed) return InEntry(failed, i, entries[i]);
                inDates.Add(inDate);
            }
            return BackendResult.Ok(new JsonObject { ["inDates"] = inDates });
        });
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

    private BackendResult InTransaction(Func<BackendResult> body)
    {
        using var transaction = _store.Connection.BeginTransaction();
        var result = body();
        if (result.IsSuccess) transaction.Commit();
        else transaction.Rollback();
        return result;
    }

    /// <summary>Applies one write entry; null when it landed, else why not.</summary>
    private BackendResult? Apply(Player player, TransactionEntry entry, out string? inDate)
    {
        inDate = null;
        if (CheckTable(entry.Table) is { } bad) return bad;
        if (CheckColumns(entry.Columns) is { } badColumn) return badColumn;
        var current = _store.Scalar("SELECT in_date FROM player_rows WHERE account_id = @a AND table_name = @t",
            ("@a", player.AccountId), ("@t", entry.Table));
        if (entry.Op == TransactionOp.Insert)
        {
            if (current is not null)
                return BackendResult.Fail("409", ErrorCodes.Duplicated, $"the player already has a row in \"{entry.Table}\" ({current})");
            var row = Tables.DefaultsOf(entry.Table);
            foreach (var (column, value) in entry.Columns) row[column] = value?.DeepClone();
            var data = row.ToJsonString();
            if (data.Length > MaxRowChars) return TooBig(entry.Table);
            inDate = NewInDate();
            _store.Execute("INSERT INTO player_rows(account_id, table_name, in_date, data, updated_at) VALUES(@a, @t, @i, @d, @now)",
                ("@a", player.AccountId), ("@t", entry.Table), ("@i", inDate), ("@d", data), ("@now", NowText));
            return null;
        }
        if (current is null || (entry.InDate is not null && entry.InDate != current)) return NoRow(entry.Table);
        inDate = current;
        if (entry.Op == TransactionOp.Delete)
        {
            _store.Execute("DELETE FROM player_rows WHERE account_id = @a AND table_name = @t", ("@a", player.AccountId), ("@t", entry.Table));
            return null;
        }
        return UpdateColumns(player, entry);
    }

    private BackendResult? UpdateColumns(Player player, TransactionEntry entry)
    {
        var stored = _store.Scalar("SELECT data FROM player_rows WHERE account_id = @a AND table_name = @t",
            ("@a", player.AccountId), ("@t", entry.Table))!;
        if (JsonNode.Parse(stored) is not JsonObject row)
            return BackendResult.Fail("500", ErrorCodes.Storage, $"the stored row of \"{entry.Table}\" is not an object");
        foreach (var (column, value) in entry.Columns) row[column] = value?.DeepClone();
        var data = row.ToJsonString();
        if (data.Length > MaxRowChars) return TooBig(entry.Table);
        _store.Execute("UPDATE player_rows SET data = @d, updated_at = @now WHERE account_id = @a AND table_name = @t",
            ("@d", data), ("@now", NowText), ("@a", player.AccountId), ("@t", entry.Table));
        return null;
    }

    /// <summary>The player's row with its ids, and defaults for columns added since it was made.</summary>
    private JsonObject? ReadRow(Player player, string table)
    {
        using var command = _store.Command("SELECT in_date, data, updated_at FROM player_rows WHERE account_id = @a AND table_name = @t",
            ("@a", player.AccountId), ("@t", table));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        if (JsonNode.Parse(reader.GetString(1)) is not JsonObject row)
            throw new InvalidDataException($"the stored row of \"{table}\" is not an object");
        Tables.FillMissing(table, row);
        row["inDate"] = reader.GetString(0);
        row["owner_inDate"] = player.GamerInDate;
        row["updatedAt"] = reader.GetString(2);
        return row;
    }

    private BackendResult? CheckTable(string table) =>
        Tables.IsKnown(table) ? null : BadParameter($"unknown table \"{Quote(table)}\"");

    private static BackendResult? CheckColumns(ColumnSet columns)
    {
        foreach (var name in columns.Names)
            if (!Names.IsColumn(name)) return BadParameter($"bad column name \"{Quote(name)}\"");
        return null;
    }

    private static BackendResult NoRow(string table) =>
        BackendResult.Fail("404", ErrorCodes.NotFound, $"the player has no such row in \"{table}\"");

    private static BackendResult TooBig(string table) =>
        BadParameter($"the row of \"{table}\" would exceed {MaxRowChars} characters");

    /// <summary>A refused name, shortened and stripped of control characters so it can go into a message.</summary>
    private static string Quote(string text)
    {
        var clean = new string(text.Where(c => !char.IsControl(c)).Take(64).ToArray());
        return clean.Length < text.Length ? clean + "…" : clean;
    }
}
