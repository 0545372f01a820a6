namespace Backend.Client;

public partial interface IBackendClient
{
    /// <summary>Records a purchase the store completed and raises the paid total by its price; "409" when already recorded.</summary>
    BackendResult RecordPurchase(string transactionId, string productId, long price);

    /// <summary>The purchases not acknowledged yet, oldest first: {"purchases": [{"transactionId", "productId", "price"}]}.</summary>
    BackendResult GetUnacknowledgedPurchases();
}
