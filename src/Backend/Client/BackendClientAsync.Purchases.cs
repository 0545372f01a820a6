namespace Backend.Client;

public static partial class BackendClientAsync
{
    /// <summary>Asynchronous form of <see cref="IBackendClient.RecordPurchase"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void RecordPurchase(this IBackendClient client, string transactionId, string productId, long price, Action<BackendResult> callback) =>
        client.RunAsync(c => c.RecordPurchase(transactionId, productId, price), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetUnacknowledgedPurchases"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetUnacknowledgedPurchases(this IBackendClient client, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetUnacknowledgedPurchases(), callback);
}
