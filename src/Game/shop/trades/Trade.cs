using Game.Core.Wallet;

namespace Game.Shop.Trades;

/// <summary>One free claim or in-game trade, as one row of <see cref="TradeCatalogue"/>.</summary>
/// <param name="Name">The operation's name, also its button's.</param>
/// <param name="Kind">Its family.</param>
/// <param name="Price">What it costs in <paramref name="Pays"/>; 0 for the free gems and the ad trades.</param>
/// <param name="Pays">The currency spent.</param>
/// <param name="Earns">The currency earned.</param>
/// <param name="Amount">How much of it.</param>
/// <param name="Counter">Its sale counter; null for the talent and mileage trades.</param>
public readonly record struct Trade(string Name, TradeKind Kind, ulong Price, Remains.CurrencyType Pays,
    Remains.CurrencyType Earns, ulong Amount, ShopCounter? Counter)
{
    /// <summary>
    /// Whether the trade is open with <paramref name="balance"/> of what it spends and <paramref name="left"/> on
    /// its counter: a balance equal to the price leaves it open; a counter at 0 closes it.
    /// </summary>
    public bool IsOpen(ulong balance, int left) => balance >= Price && (Counter is null || left > 0);
}
