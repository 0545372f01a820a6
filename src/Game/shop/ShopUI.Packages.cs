namespace Game.Shop;

// The permanent packages' sale counters: 1 while on sale, 0 once bought.
public sealed partial class ShopUI
{
    /// <summary>The ad-removal package: on sale until the shop's load reads the player's Store row.</summary>
    public int package_ad_remove { get; set; } = 1;
}
