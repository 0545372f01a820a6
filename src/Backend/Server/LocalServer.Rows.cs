using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>
/// How a player's row is stored: one record per row (its id and time) and one record per column holding the
/// column's JSON text, so a save writes only the columns it changes instead of re-encoding whole rows.
/// </summary>
public sealed partial class LocalServer
{
    private const int MaxColumnChars = 400_000;
    private readonly Dictionary<(long AccountId, string Table), string> _rowIds = [];

    /// <summary>
    /// Applies one write entry; null when it landed, else why not. Column writes go into <paramref name="batch"/>,
    /// which is flushed before a row is created or deleted so the operations keep their order.
    /// </summary>
    private BackendResult? Apply(Player player, TransactionEntry entry, ColumnBatch batch, out string? inDate)
    {
        inDate = null;
        if (CheckTable(entry.Table) is { } bad) return bad;
        if (CheckColumns(entry.Columns) is { } badColumn) return badColumn;
        var current = RowId(player, entry.Table);
        if (entry.Op == TransactionOp.Update)
        {
            if (current is null || (entry.InDate is not null && entry.InDate != current)) return NoRow(entry.Table);
            inDate = current;
            return Stage(batch, entry.Table, entry.Columns);
        }
        batch.Flush();
        if (entry.Op == TransactionOp.Delete)
        {
            if (current is null || entry.InDate != current) return NoRow(entry.Table);
            inDate = current;
            _store.Execute("DELETE FROM player_rows WHERE account_id = @a AND table_name = @t", ("@a", player.AccountId), ("@t", entry.Table));
            _rowIds.Remove((player.AccountId, entry.Table));
            return null;
        }
        if (current is not null)
            return BackendResult.Fail("409", ErrorCodes.Duplicated, $"the player already has a row in \"{entry.Table}\" ({current})");
        inDate = NewInDate();
        _store.Execute("INSERT INTO player_rows(account_id, table_name, in_date) VALUES(@a, @t, @i)",
            ("@a", player.AccountId), ("@t", entry.Table), ("@i", inDate));
        _rowIds[(player.AccountId, entry.Table)] = inDate;
        var row = ColumnSet.FromJsonObject(Tables.DefaultsOf(entry.Table));
        foreach (var (column, value) in entry.Columns) row.Set(column, value);
        return Stage(batch, entry.Table, row);
    }

    private static BackendResult? Stage(ColumnBatch batch, string table, ColumnSet columns)
    {
        foreach (var (column, value) in columns)
        {
            var text = value?.ToJsonString() ?? "null";
            if (text.Length > MaxColumnChars) return BadParameter($"column \"{column}\" of \"{table}\" exceeds {MaxColumnChars} characters");
            batch.Set(table, column, text);
        }
        return null;
    }

    /// <summary>The id of the player's row of a table, remembered once known (only this server creates and deletes rows).</summary>
    private string? RowId(Player player, string table)
    {
        if (_rowIds.TryGetValue((player.AccountId, table), out var known)) return known;
        var inDate = _store.Scalar("SELECT in_date FROM player_rows WHERE account_id = @a AND table_name = @t",
            ("@a", player.AccountId), ("@t", table));
        if (inDate is not null) _rowIds[(player.AccountId, table)] = inDate;
        return inDate;
    }

    /// <summary>Forgets the remembered row ids of an account whose rows were deleted with it.</summary>
    private void ForgetRows(long accountId)
    {
        foreach (var key in _rowIds.Keys.Where(k => k.AccountId == accountId).ToList()) _rowIds.Remove(key);
    }

    /// <summary>The player's row with its ids, and defaults for columns added since it was made; null when there is none.</summary>
    private JsonObject? ReadRow(Player player, string table)
    {
        var inDate = RowId(player, table);
        if (inDate is null) return null;
        var text = new StringBuilder("{");
        using (var columns = _store.Command("SELECT name, value FROM player_columns WHERE account_id = @a AND table_name = @t ORDER BY id",
            ("@a", player.AccountId), ("@t", table)).ExecuteReader())
        {
            while (columns.Read())
            {
                if (text.Length > 1) text.Append(',');
                text.Append('"').Append(columns.GetString(0)).Append("\":").Append(columns.GetString(1));
            }
        }
        JsonObject row;
        try
        {
            row = JsonNode.Parse(text.Append('}').ToString())!.AsObject();
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"the stored row of \"{table}\" is damaged ({e.Message})", e);
        }
        Tables.FillMissing(table, row);
        row["inDate"] = inDate;
        row["owner_inDate"] = player.GamerInDate;
        return row;
    }
}
