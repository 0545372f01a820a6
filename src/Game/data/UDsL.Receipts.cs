using Backend.Client;

namespace Game.Data;

// Mail and coupon grants go to the backend in the receipt's own transaction, so a crash between the receipt and the
// next save can neither lose the rewards nor leave the mail to be received twice.
public sealed partial class UDsL
{
    /// <summary>
    /// Whether the recorded changes can go with a receipt now: not while a save is out, whose older values could land
    /// after the receipt's, nor after a fatal error.
    /// </summary>
    public bool CanWriteWithReceipt => !_host.IsError && !isSaving && !asyncSaving && _resendWaiting is null && _client.UnprocessedRequests == 0;

    /// <summary>Takes every recorded change out of the pending set for the receipt's transaction.</summary>
    public IReadOnlyList<TransactionEntry> TakeChangesForReceipt()
    {
        AllUpdateChangeTransaction();
        return TakeTransaction();
    }

    /// <summary>
    /// A receipt's transaction failed after its rewards were granted: as for a failed save, nothing more is saved and
    /// the closing popup shows, so the next start reads the mail or coupon as still waiting and nothing is given twice.
    /// </summary>
    public void ReceiptFailed(BackendResult result) => SaveFailed(result);
}
