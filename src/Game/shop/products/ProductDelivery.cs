namespace Game.Shop.Products;

/// <summary>How a paid product reaches the player.</summary>
public enum ProductDelivery
{
    /// <summary>One package into the gift box.</summary>
    Package,
    /// <summary>Owning it is its effect: its counter goes to 0.</summary>
    Ownership,
    /// <summary>The 30-day dungeon pass is lengthened.</summary>
    Pass,
    /// <summary>A cash costume is unlocked at once.</summary>
    Costume,
    /// <summary>A battle-pass step is owned at once, which opens its paid rewards.</summary>
    PassStep,
    /// <summary>A hot deal: one package into the gift box, and the deal marked bought.</summary>
    HotDeal,
}
