using Game.Platform;

namespace Game.Shop;

public sealed partial class ShopUI
{
    public static ShopUI Get() => GameContext.Current.Get<ShopUI>();
}
