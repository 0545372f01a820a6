namespace Game.Shop.Products;

/// <summary>A paid product was delivered and its delivery saved with the purchase's acknowledgement.</summary>
/// <param name="Product">The product.</param>
/// <param name="TransactionId">The store's id of the purchase.</param>
public readonly record struct ProductPurchased(Product Product, string TransactionId);
