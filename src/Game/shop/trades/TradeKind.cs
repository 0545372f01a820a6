namespace Game.Shop.Trades;

/// <summary>The families of the shop's free claims and in-game trades.</summary>
public enum TradeKind
{
    /// <summary>Free gems once a period.</summary>
    FreeGem,
    /// <summary>Talent for a dungeon ticket; no limit.</summary>
    Talent,
    /// <summary>A watched ad for a dungeon ticket, three a day.</summary>
    Ad,
    /// <summary>Gems for a dungeon ticket, twice a day.</summary>
    Gem,
    /// <summary>Mileage for gems, summon tickets or dungeon tickets; no limit.</summary>
    Mileage,
}
