namespace Game.Shop;

/// <summary>What a sale counter belongs to: it decides the refill that renews it and the dots it lights.</summary>
public enum ShopCounterGroup
{
    /// <summary>A one-time package, 1 while on sale.</summary>
    Package,
    /// <summary>The daily free gems.</summary>
    DailyFreeGem,
    /// <summary>A daily pack.</summary>
    DailyPack,
    /// <summary>The weekly free gems.</summary>
    WeeklyFreeGem,
    /// <summary>A weekly pack.</summary>
    WeeklyPack,
    /// <summary>The monthly free gems.</summary>
    MonthlyFreeGem,
    /// <summary>A monthly pack.</summary>
    MonthlyPack,
    /// <summary>A ticket for an ad, three a day.</summary>
    AdTrade,
    /// <summary>A ticket for gems, twice a day.</summary>
    GemTrade,
}
