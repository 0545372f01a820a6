namespace Game.Platform.Store;

/// <summary>One product the store sells.</summary>
/// <param name="Id">The product's identifier at the store.</param>
/// <param name="PriceWon">The price in won.</param>
/// <param name="Title">The name the store's payment sheet shows.</param>
public readonly record struct StoreProduct(string Id, ulong PriceWon, string Title);
