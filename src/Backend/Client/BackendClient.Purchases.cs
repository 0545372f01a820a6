namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public BackendResult RecordPurchase(string transactionId, string productId, long price) =>
        PlayerCall(session => _server.RecordPurchase(session, transactionId, productId, price));

    /// <inheritdoc/>
    public BackendResult GetUnacknowledgedPurchases() => PlayerCall(_server.GetUnacknowledgedPurchases);
}
