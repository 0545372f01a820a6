using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>
/// How a player's row is stored: one record per row holding its id and its columns as one JSON document, so a save
/// writes one statement per table. The rows this server has read or written stay in memory, so a save of a few
/// columns need not read its row back first.
/// </summary>
public sealed partial class LocalServer
{
    private const int MaxColumnChars = 400_000;
    private readonly Dictionary<(long AccountId, string Table), StoredRow> _rows = [];
    private readonly Dictionary<string, RowDocument> _newRows = new(StringComparer.Ordinal);

    /// <summary>
    /// Applies one write entry; null when it landed, else why not. <paramref name="written"/> holds the rows this
    /// transaction has written so far (null for a deleted one); they reach <see cref="_rows"/> only once it commits.
    /// </summary>
    private BackendResult? Apply(Player player, TransactionEntry entry, Dictionary<string, StoredRow?> written, out string? inDate)
    {
        if (entry.Op == TransactionOp.AcknowledgePurchase) return Acknowledge(player, entry, out inDate);
        inDate = null;
        var table = entry.Table;
        if (CheckTable(table) is { } bad) return bad;
        if (CheckColumns(entry.Columns) is { } badColumn) return badColumn;
        if (CheckValues(table, entry.Columns) is { } badValue) return badValue;
        var current = written.TryGetValue(table, out var pending) ? pending : Stored(player, table);
        if (entry.Op == TransactionOp.Delete)
        {
            if (current is null || entry.InDate != current.InDate) return NoRow(table);
            _store.Execute("DELETE FROM player_rows WHERE account_id = @a AND table_name = @t", ("@a", player.AccountId), ("@t", table));
            written[table] = null;
            inDate = current.InDate;
            return null;
        }
        StoredRow row;
        if (entry.Op == TransactionOp.Update)
        {
            if (current is null || (entry.InDate is not null && entry.InDate != current.InDate)) return NoRow(table);
            row = current with { Columns = current.Columns.With(entry.Columns) };
            if (CheckSize(table, row.Columns) is { } tooBig) return tooBig;
            _store.Execute("UPDATE player_rows SET data = @d WHERE account_id = @a AND table_name = @t",
                ("@d", row.Columns.Text), ("@a", player.AccountId), ("@t", table));
        }
        else if (current is not null)
        {
            if (entry.Op == TransactionOp.Insert)
                return BackendResult.Fail("409", ErrorCodes.Duplicated, $"the player already has a row in \"{table}\" ({current.InDate})");
            // The row the player has is theirs, whatever the entry would have made.
            inDate = current.InDate;
            return null;
        }
        else
        {
            row = new StoredRow(NewInDate(), NewRow(table).With(entry.Columns));
            if (CheckSize(table, row.Columns) is { } tooBig) return tooBig;
            _store.Execute("INSERT INTO player_rows(account_id, table_name, in_date, data) VALUES(@a, @t, @i, @d)",
                ("@a", player.AccountId), ("@t", table), ("@i", row.InDate), ("@d", row.Columns.Text));
        }
        written[table] = row;
        inDate = row.InDate;
        return null;
    }

    /// <summary>Keeps the rows a committed transaction wrote.</summary>
    private void Remember(Player player, Dictionary<string, StoredRow?> written)
    {
        foreach (var (table, row) in written)
        {
            if (row is null) _rows.Remove((player.AccountId, table));
            else _rows[(player.AccountId, table)] = row;
        }
    }

    private static BackendResult? CheckValues(string table, ColumnSet columns)
    {
        for (var i = 0; i < columns.Count; i++)
        {
            var (column, text) = columns.TextAt(i);
            if (text is null) return BadParameter($"column \"{column}\" of \"{table}\" holds a number JSON cannot hold");
            if (text.Length > MaxColumnChars) return BadParameter($"column \"{column}\" of \"{table}\" exceeds {MaxColumnChars} characters");
        }
        return null;
    }

    /// <summary>Refuses a row past the caps of the settings, before anything of it is stored.</summary>
    private BackendResult? CheckSize(string table, RowDocument row)
    {
        if (row.ColumnCount > _settings.MaxColumnsPerRow)
            return TooLarge($"a row of \"{table}\" may hold at most {_settings.MaxColumnsPerRow} columns; this one would hold {row.ColumnCount}");
        // A character takes at most three UTF-8 bytes, so most rows are cleared without being counted.
        if (row.Text.Length * 3L > _settings.MaxRowBytes && row.ByteCount > _settings.MaxRowBytes)
            return TooLarge($"a row of \"{table}\" may take at most {_settings.MaxRowBytes} bytes; this one would take {row.ByteCount}");
        return null;
    }

    private static BackendResult TooLarge(string message) => BackendResult.Fail("413", ErrorCodes.TooLarge, message);

    /// <summary>The defaults of a new row of a table.</summary>
    private RowDocument NewRow(string table)
    {
        if (!_newRows.TryGetValue(table, out var row))
            _newRows[table] = row = RowDocument.Parse(Tables.DefaultsOf(table).ToJsonString(), table);
        return row;
    }

    /// <summary>The player's row of a table as committed; null when there is none.</summary>
    private StoredRow? Stored(Player player, string table)
    {
        if (_rows.TryGetValue((player.AccountId, table), out var known)) return known;
        using var reader = _store.Command("SELECT in_date, data FROM player_rows WHERE account_id = @a AND table_name = @t",
            ("@a", player.AccountId), ("@t", table)).ExecuteReader();
        if (!reader.Read()) return null;
        var row = new StoredRow(reader.GetString(0), RowDocument.Parse(reader.GetString(1), table));
        _rows[(player.AccountId, table)] = row;
        return row;
    }

    /// <summary>Forgets the kept rows of an account whose rows were deleted with it.</summary>
    private void ForgetRows(long accountId)
    {
        foreach (var key in _rows.Keys.Where(k => k.AccountId == accountId).ToList()) _rows.Remove(key);
    }

    /// <summary>The player's row with its ids, and defaults for columns added since it was made; null when there is none.</summary>
    private JsonObject? ReadRow(Player player, string table)
    {
        if (Stored(player, table) is not { } stored) return null;
        JsonObject row;
        try
        {
            row = JsonNode.Parse(stored.Columns.Text)!.AsObject();
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"the stored row of \"{table}\" is damaged ({e.Message})", e);
        }
        Tables.FillMissing(table, row);
        row["inDate"] = stored.InDate;
        row["owner_inDate"] = player.GamerInDate;
        return row;
    }

    private sealed record StoredRow(string InDate, RowDocument Columns);
}
