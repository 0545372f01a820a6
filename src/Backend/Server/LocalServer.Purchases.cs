using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

// The store's purchase records: the store records each completed purchase once, and the game acknowledges it inside
// the write transaction that saves its delivery, so a crash in between leaves it waiting to be delivered again.
public sealed partial class LocalServer
{
    private const int MaxPurchaseIdLength = 128;

    /// <summary>
    /// Records a completed purchase of <paramref name="productId"/> for <paramref name="price"/> won and raises the
    /// account's paid total by it. "409" when the transaction is already recorded: nothing changes then.
    /// </summary>
    public BackendResult RecordPurchase(string? session, string transactionId, string productId, long price) => RunAsPlayer(session, player =>
    {
        if (!IsPurchaseId(transactionId)) return BadParameter("bad transaction id");
        if (!IsPurchaseId(productId)) return BadParameter("bad product id");
        if (price < 0) return BadParameter("a price is never negative");
        using var transaction = _store.BeginTransaction();
        var added = _store.Execute(
            "INSERT INTO purchases(account_id, transaction_id, product_id, price, created_at) VALUES(@a, @t, @p, @w, @now) ON CONFLICT DO NOTHING",
            ("@a", player.AccountId), ("@t", transactionId), ("@p", productId), ("@w", price), ("@now", NowText));
        if (added == 0)
        {
            transaction.Rollback();
            return BackendResult.Fail("409", ErrorCodes.Duplicated, $"transaction \"{Quote(transactionId)}\" is already recorded");
        }
        _store.Execute("UPDATE accounts SET paid_total = paid_total + @w WHERE id = @a", ("@w", price), ("@a", player.AccountId));
        transaction.Commit();
        return BackendResult.Ok(statusCode: "201");
    });

    /// <summary>
    /// The player's purchases not acknowledged yet, oldest first:
    /// {"purchases": [{"transactionId", "productId", "price"}]}.
    /// </summary>
    public BackendResult GetUnacknowledgedPurchases(string? session) => RunAsPlayer(session, player =>
    {
        var list = new JsonArray();
        using var reader = _store.Command(
            "SELECT transaction_id, product_id, price FROM purchases WHERE account_id = @a AND acknowledged_at IS NULL " +
            "ORDER BY created_at, rowid", ("@a", player.AccountId)).ExecuteReader();
        while (reader.Read())
            list.Add(new JsonObject { ["transactionId"] = reader.GetString(0), ["productId"] = reader.GetString(1), ["price"] = reader.GetInt64(2) });
        return BackendResult.Ok(new JsonObject { ["purchases"] = list });
    });

    // An acknowledgement lands only on a record still waiting: a second one would mean a second delivery.
    private BackendResult? Acknowledge(Player player, TransactionEntry entry, out string? inDate)
    {
        inDate = entry.InDate;
        if (entry.InDate is not { } id || !IsPurchaseId(id)) return BadParameter("bad transaction id");
        var changed = _store.Execute(
            "UPDATE purchases SET acknowledged_at = @now WHERE account_id = @a AND transaction_id = @t AND acknowledged_at IS NULL",
            ("@now", NowText), ("@a", player.AccountId), ("@t", id));
        return changed == 1
            ? null
            : BackendResult.Fail("409", ErrorCodes.Duplicated, $"transaction \"{Quote(id)}\" is not waiting for its delivery");
    }

    private static bool IsPurchaseId(string id) =>
        id.Length is > 0 and <= MaxPurchaseIdLength && !id.Any(char.IsControl);
}
