namespace Game.Shop;

/// <summary>A package of the gift box was received: its gifts granted and the box without it written.</summary>
/// <param name="Package">The package received.</param>
public readonly record struct GiftPackageReceived(GiftManager.GiftPackage Package);
