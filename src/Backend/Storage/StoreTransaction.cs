using System.Data.Common;

namespace Backend.Storage;

/// <summary>
/// A transaction of a store: every command the store runs takes part in it until it is committed, rolled back or
/// disposed (which rolls it back when it was neither).
/// </summary>
internal sealed class StoreTransaction(DbTransaction transaction, Action ended) : IDisposable
{
    public DbTransaction Inner => transaction;

    public void Commit()
    {
        transaction.Commit();
        ended();
    }

    public void Rollback()
    {
        transaction.Rollback();
        ended();
    }

    public void Dispose()
    {
        transaction.Dispose();
        ended();
    }
}
