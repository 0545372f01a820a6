using System.Text.Json.Nodes;
using Backend.Client;
using Game.Data;
using Game.Tests.Data;

namespace Game.Tests.Fixtures;

/// <summary>
/// An in-process stand-in for the backend client: writes are kept, replies can be scripted, and queued calls wait
/// until <see cref="Poll"/> answers them, as the real client's frame poll does.
/// </summary>
internal sealed class FakeUserDataClient : IUserDataClient
{
    private readonly Queue<(IReadOnlyList<TransactionEntry> Entries, Action<BackendResult> Reply)> _queue = new();

    /// <summary>Every transaction sent, synchronous or queued, in the order the backend received it.</summary>
    public List<IReadOnlyList<TransactionEntry>> Writes { get; } = [];

    /// <summary>Replies to give to the next writes, in order; once empty, writes succeed.</summary>
    public Queue<BackendResult> WriteReplies { get; } = new();

    /// <summary>The reply of the start-up read.</summary>
    public BackendResult? ReadReply { get; set; }

    /// <summary>Extra calls to report as sitting in the request queue.</summary>
    public int OtherQueuedCalls { get; set; }

    public List<(string Board, string Table, string InDate, ColumnSet Columns)> Scores { get; } = [];

    /// <summary>Runs as each transaction is sent: a test lets time pass here for a slow network.</summary>
    public Action? Sending { get; set; }

    public int UnprocessedRequests => _queue.Count + OtherQueuedCalls;

    public static BackendResult NetworkFailure() =>
        BackendResult.Fail("400", ErrorCodes.Timeout, "An error occurred while sending the request.");

    /// <summary>A start-up read reply holding one row per table, each with its own row id.</summary>
    public static BackendResult Rows(params IReadOnlyList<UDsLTables.Row> rows)
    {
        var responses = new JsonArray();
        foreach (var row in rows) responses.Add(row.ToJson());
        return BackendResult.Ok(new JsonObject { ["Responses"] = responses });
    }

    public BackendResult TransactionWrite(IReadOnlyList<TransactionEntry> entries)
    {
        Writes.Add(entries);
        Sending?.Invoke();
        return WriteReplies.Count > 0 ? WriteReplies.Dequeue() : BackendResult.Ok();
    }

    public void QueueTransactionWrite(IReadOnlyList<TransactionEntry> entries, Action<BackendResult> reply) =>
        _queue.Enqueue((entries, reply));

    /// <summary>Answers every queued call, as one frame poll after the worker finished them.</summary>
    public void Poll()
    {
        var answered = _queue.Count;
        for (var i = 0; i < answered; i++)
        {
            var (entries, reply) = _queue.Dequeue();
            reply(TransactionWrite(entries));
        }
    }

    public BackendResult TransactionRead(IReadOnlyList<TransactionEntry> entries) =>
        ReadReply ?? Rows(UDsLTables.AllRows());

    public BackendResult InsertRow(string table, ColumnSet columns) => BackendResult.Ok();

    /// <summary>Every single-row update, in order.</summary>
    public List<(string Table, ColumnSet Columns)> Updates { get; } = [];

    /// <summary>The replies to the next reads of one table, in order; once empty, a read brings no rows.</summary>
    public Queue<BackendResult> MyDataReplies { get; } = new();

    public BackendResult UpdateRow(string table, ColumnSet columns)
    {
        Updates.Add((table, columns.Clone()));
        return BackendResult.Ok(statusCode: "204");
    }

    public BackendResult DeleteRow(string table, string inDate) => BackendResult.Ok(statusCode: "204");

    public void GetMyData(string table, Action<BackendResult> reply) =>
        reply(MyDataReplies.Count > 0 ? MyDataReplies.Dequeue() : BackendResult.Ok(new JsonObject { ["rows"] = new JsonArray() }));

    public void QueueScoreUpdate(string boardId, string table, string inDate, ColumnSet columns, Action<BackendResult> reply)
    {
        Scores.Add((boardId, table, inDate, columns));
        reply(BackendResult.Ok());
    }
}
