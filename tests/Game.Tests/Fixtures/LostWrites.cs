using Backend.Client;
using Game.Data;

namespace Game.Tests.Fixtures;

/// <summary>
/// The backend as if the app died while a transaction was on its way: a write holding an entry that
/// <paramref name="lost"/> picks never lands; everything else goes through to <paramref name="inner"/>.
/// </summary>
internal sealed class LostWrites(IUserDataClient inner, Func<TransactionEntry, bool> lost) : IUserDataClient
{
    /// <summary>Loses every write that carries the gift box.</summary>
    public static Func<IUserDataClient, IUserDataClient> OfPresent => inner => new LostWrites(inner, e => e.Table == "Present");

    public int UnprocessedRequests => inner.UnprocessedRequests;

    public BackendResult TransactionWrite(IReadOnlyList<TransactionEntry> entries) =>
        entries.Any(lost)
            ? BackendResult.Fail("500", ErrorCodes.BadParameter, "the write was lost")
            : inner.TransactionWrite(entries);

    public void QueueTransactionWrite(IReadOnlyList<TransactionEntry> entries, Action<BackendResult> reply) =>
        inner.QueueTransactionWrite(entries, reply);

    public BackendResult TransactionRead(IReadOnlyList<TransactionEntry> entries) => inner.TransactionRead(entries);

    public BackendResult InsertRow(string table, ColumnSet columns) => inner.InsertRow(table, columns);

    public BackendResult UpdateRow(string table, ColumnSet columns) => inner.UpdateRow(table, columns);

    public BackendResult DeleteRow(string table, string inDate) => inner.DeleteRow(table, inDate);

    public void GetMyData(string table, Action<BackendResult> reply) => inner.GetMyData(table, reply);

    public void QueueScoreUpdate(string boardId, string table, string inDate, ColumnSet columns, Action<BackendResult> reply) =>
        inner.QueueScoreUpdate(boardId, table, inDate, columns, reply);
}
