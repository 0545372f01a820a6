namespace Backend.Storage;

/// <summary>
/// The store purchases: one record per transaction the store completed, kept until the game acknowledges that it
/// delivered the product, which it does inside the write transaction that saves the delivery.
/// </summary>
internal static class PurchaseSchema
{
    public static string Create(SqlDialect d) => $$"""
        CREATE TABLE IF NOT EXISTS purchases(
            {{d.InsertionOrder}}
            account_id {{d.Integer}} NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            transaction_id TEXT NOT NULL,
            product_id TEXT NOT NULL,
            price {{d.Integer}} NOT NULL,
            created_at TEXT NOT NULL,
            acknowledged_at TEXT,
            PRIMARY KEY(account_id, transaction_id));
        -- The start-up lists what is still waiting for its delivery, oldest first.
        CREATE INDEX IF NOT EXISTS purchases_waiting ON purchases(account_id, created_at) WHERE acknowledged_at IS NULL;
        """;
}
