namespace Game.Shop;

/// <summary>The shop's flags that other features read.</summary>
public static class Shop
{
    /// <summary>Whether the ad-removal package is owned: ad buttons then give their reward without an ad.</summary>
    public static bool NotNeedAds => ShopUI.Get().package_ad_remove <= 0;

    /// <summary>Whether the infinite-buff package is owned: the ad-watch buffs then stay on without spending uses.</summary>
    public static bool InfinityBuff => ShopUI.Get().package_infinitybuff <= 0;
}
