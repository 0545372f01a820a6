using Backend.Client;
using Microsoft.Data.Sqlite;
using static Backend.Bench.BenchBackend;

namespace Backend.Bench;

/// <summary>
/// A purchase as the game makes it: the store's record (the paid total raised), then one transaction of the grant's
/// rows (the paid total and mileage in Remains, the sale counter in Store, the gift box with the package) and the
/// record's acknowledgement; beside the bare SQLite writes of the same rows, two transactions as well.
/// </summary>
internal sealed class PurchaseRows : IDisposable
{
    private readonly SqliteConnection _connection;
    private int _clientPurchases, _barePurchases;

    public PurchaseRows(string path)
    {
        _connection = new SqliteConnection($"Data Source={path};Pooling=False");
        _connection.Open();
        Execute("""
            PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;
            CREATE TABLE rows(table_name TEXT PRIMARY KEY, data TEXT NOT NULL);
            CREATE TABLE accounts(id INTEGER PRIMARY KEY, paid_total INTEGER NOT NULL);
            CREATE TABLE purchases(transaction_id TEXT PRIMARY KEY, product_id TEXT NOT NULL, price INTEGER NOT NULL, acknowledged INTEGER);
            INSERT INTO accounts VALUES(1, 0);
            INSERT INTO rows VALUES('Remains', '{}'), ('Store', '{}'), ('Present', '{}');
            """);
    }

    /// <summary>The grant's entries of purchase <paramref name="n"/>, as the game sends them.</summary>
    private static TransactionEntry[] Grant(int n, string transaction) =>
    [
        TransactionEntry.Update("Remains", new ColumnSet().Set("payTotal", $"{9900L * n}").Set("Re12", $"{99L * n}")),
        TransactionEntry.Update("Store", new ColumnSet().Set("Daydall", n % 5)),
        TransactionEntry.Update("Present", new ColumnSet().Set("Gift", GiftReceiveRows.Box(n % 2))),
        TransactionEntry.AcknowledgePurchase(transaction),
    ];

    public void Client(BackendClient client)
    {
        var n = ++_clientPurchases;
        var transaction = "bench-" + n;
        Check(client.RecordPurchase(transaction, "Period_daily_dungeon_all_ticket", 9900));
        Check(client.TransactionWrite(Grant(n, transaction)));
    }

    public void Bare()
    {
        var n = ++_barePurchases;
        var transaction = "bench-" + n;
        using (var record = _connection.BeginTransaction())
        {
            Run(record, "INSERT INTO purchases VALUES(@t, 'Period_daily_dungeon_all_ticket', 9900, NULL)", ("@t", transaction));
            Run(record, "UPDATE accounts SET paid_total = paid_total + 9900 WHERE id = 1");
            record.Commit();
        }
        using var grant = _connection.BeginTransaction();
        foreach (var entry in Grant(n, transaction).Take(3))
            Run(grant, "UPDATE rows SET data = @d WHERE table_name = @t", ("@d", entry.Columns.ToJsonObject().ToJsonString()), ("@t", entry.Table));
        Run(grant, "UPDATE purchases SET acknowledged = 1 WHERE transaction_id = @t AND acknowledged IS NULL", ("@t", transaction));
        grant.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private void Run(SqliteTransaction transaction, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = _connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
