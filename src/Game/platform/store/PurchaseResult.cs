namespace Game.Platform.Store;

/// <summary>How a purchase ended.</summary>
/// <param name="IsSuccess">Whether the store completed it: paid for and recorded under <paramref name="TransactionId"/>.</param>
/// <param name="ProductId">The product asked for.</param>
/// <param name="TransactionId">The store's id of the completed purchase; empty when it did not complete.</param>
/// <param name="Message">Why it did not complete; empty on success.</param>
public readonly record struct PurchaseResult(bool IsSuccess, string ProductId, string TransactionId, string Message)
{
    /// <summary>A completed purchase.</summary>
    public static PurchaseResult Completed(string productId, string transactionId) => new(true, productId, transactionId, "");

    /// <summary>A purchase that did not complete, and why.</summary>
    public static PurchaseResult Failed(string productId, string message) => new(false, productId, "", message);
}
