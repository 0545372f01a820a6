using Backend.Client;

namespace Game.Data;

/// <summary>
/// The calls of the backend client that the player-data store makes. Synchronous calls block until the backend
/// answers; queued calls go through the ordered request queue and answer on the main thread in the frame poll.
/// </summary>
public interface IUserDataClient
{
    /// <summary>Calls in the ordered request queue that have not been answered yet.</summary>
    int UnprocessedRequests { get; }

    /// <summary>Inserts, updates and deletes as one all-or-nothing transaction.</summary>
    BackendResult TransactionWrite(IReadOnlyList<TransactionEntry> entries);

    /// <summary>The same transaction through the ordered request queue.</summary>
    void QueueTransactionWrite(IReadOnlyList<TransactionEntry> entries, Action<BackendResult> reply);

    /// <summary>Reads several of the player's rows at once: {"Responses": [row, ...]} in entry order.</summary>
    BackendResult TransactionRead(IReadOnlyList<TransactionEntry> entries);

    /// <summary>Creates the player's row of a table outside the player tables' transaction ("Present").</summary>
    BackendResult InsertRow(string table, ColumnSet columns);

    /// <summary>Sets columns on the player's latest row of a table.</summary>
    BackendResult UpdateRow(string table, ColumnSet columns);

    /// <summary>Deletes one of the player's rows.</summary>
    BackendResult DeleteRow(string table, string inDate);

    /// <summary>Reads the player's rows of a table, answered in the frame poll: {"rows": [...]}.</summary>
    void GetMyData(string table, Action<BackendResult> reply);

    /// <summary>Queues a leaderboard score update carrying the table row's columns.</summary>
    void QueueScoreUpdate(string boardId, string table, string inDate, ColumnSet columns, Action<BackendResult> reply);
}
