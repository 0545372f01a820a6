using Game.Shop;
using Game.Shop.Products;

namespace Game.Offers;

public sealed partial class BuffUI
{
    /// <summary>The infinite-buff package, once delivered and saved, switches the buffs on; other products do nothing here.</summary>
    public static void OnProductPurchased(in ProductPurchased e)
    {
        if (e.Product.Counter == ShopCounter.package_infinitybuff) Get().OnInfinityBuff();
    }
}
