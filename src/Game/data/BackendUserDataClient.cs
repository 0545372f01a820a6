/*
 * Carries out the player-data calls by passing them to one backend client, which is given at
 * construction and is the only state held. Plain reads and writes return their BackendResult to
 * the caller, while the two Queue methods put a delegate on the client's SendQueue and hand over a
 * reply callback for the result. UnprocessedRequests reads the count of that same queue.
 */
using Backend.Client;

namespace Game.Data;

/// <summary>The player-data store's calls, made on the backend client.</summary>
public sealed class BackendUserDataClient(IBackendClient client) : IUserDataClient
{
    /// <inheritdoc/>
    public int UnprocessedRequests => client.SendQueue.UnprocessedCount;

    /// <inheritdoc/>
    public BackendResult TransactionWrite(IReadOnlyList<TransactionEntry> entries) => client.TransactionWrite(entries);

    /// <inheritdoc/>
    public void QueueTransactionWrite(IReadOnlyList<TransactionEntry> entries, Action<BackendResult> reply) =>
        client.SendQueue.Enqueue(c => c.TransactionWrite(entries), reply);

    /// <inheritdoc/>
    public BackendResult TransactionRead(IReadOnlyList<TransactionEntry> entries) => client.TransactionRead(entries);

    /// <inheritdoc/>
    public BackendResult InsertRow(string table, ColumnSet columns) => client.InsertRow(table, columns);

    /// <inheritdoc/>
    public BackendResult UpdateRow(string table, ColumnSet columns) => client.UpdateMyLatestRow(table, columns);

    /// <inheritdoc/>
    public BackendResult DeleteRow(string table, string inDate) => client.DeleteMyRow(table, inDate);

    /// <inheritdoc/>
    public void GetMyData(string table, Action<BackendResult> reply) => client.GetMyData(table, reply);

    /// <inheritdoc/>
    public void QueueScoreUpdate(string boardId, string table, string inDate, ColumnSet columns, Action<BackendResult> reply)
    {
        // The queued delegate can run after this method returns, so it captures a clone; otherwise
        // a caller reusing its column set could change the scores still waiting to be sent.
        var copy = columns.Clone();
        client.SendQueue.Enqueue(c => c.UpdateScore(boardId, table, inDate, copy), reply);
    }
}
