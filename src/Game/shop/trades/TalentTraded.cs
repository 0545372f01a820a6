namespace Game.Shop.Trades;

/// <summary>Talent was traded for a dungeon ticket: the spend went through and the ticket was earned.</summary>
/// <param name="Trade">The trade made.</param>
public readonly record struct TalentTraded(Trade Trade);
