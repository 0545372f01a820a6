using Backend.Client;

namespace Game.Data;

// The gift box's save form: the grants of a received package and the box without it go out as one transaction,
// so a failure or a crash between them neither loses the package nor lets it be received twice.
public sealed partial class UDsL
{
    /// <summary>Whether a synchronous save can go out now: saving goes on and no other save is running or queued.</summary>
    public bool CanWriteNow => !_host.IsError && !isSaving && !asyncSaving && _client.UnprocessedRequests == 0;

    /// <summary>
    /// Writes every recorded change of the player tables together with the gift-box text <paramref name="gift"/>
    /// as one synchronous transaction, followed by <paramref name="more"/> (a purchase's acknowledgement). False, with nothing sent, when <see cref="CanWriteNow"/> is false; false
    /// when the write failed, which stops saving for the run as any failed save does.
    /// </summary>
    public bool SaveWithPresent(string gift, IReadOnlyList<TransactionEntry>? more = null)
    {
        if (!CanWriteNow) return false;
        isSaving = true;
        try
        {
            AllUpdateChangeTransaction();
            var entries = TakeTransaction();
            entries.Add(TransactionEntry.Update(presentTableName, new ColumnSet().Set(presentcoloum, gift)));
            if (more is not null) entries.AddRange(more);
            var result = WriteWithRetry(entries);
            if (!result.IsSuccess) SaveFailed(result);
            return result.IsSuccess;
        }
        finally
        {
            isSaving = false;
        }
    }
}
