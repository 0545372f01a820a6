using Backend.Client;

namespace Game.Data;

// Mail and coupon grants land in the backend's transaction of the receipt itself, so a crash between the receipt and
// the next save can neither lose the rewards nor leave the mail to be received twice.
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

    /// <summary>Puts back changes a receipt's transaction did not write, under any newer value recorded since.</summary>
    public void ReturnChanges(IReadOnlyList<TransactionEntry> entries) => Fold(entries);
}
