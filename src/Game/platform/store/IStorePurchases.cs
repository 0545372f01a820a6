namespace Game.Platform.Store;

/// <summary>
/// The phone's store: it sells the game's products for money and records each completed purchase with the backend
/// before it reports it. Every result arrives on the main thread, in a frame after the call that asked for it.
/// </summary>
public interface IStorePurchases
{
    /// <summary>The products on sale, by the ids the game knows them by.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Buys <paramref name="productId"/>; <paramref name="callback"/> hears once how it ended.</summary>
    void Purchase(string productId, Action<PurchaseResult> callback);
}
