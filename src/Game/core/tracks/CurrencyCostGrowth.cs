using Game.Core.Charts;

namespace Game.Core.Tracks;

/// <summary>A growth track paid in a wallet currency: costs are plain unsigned integers.</summary>
public abstract class CurrencyCostGrowth<B> : Growth<ulong, B>
{
    /// <inheritdoc />
    protected override ulong ReadCost(ChartRow row) => row.GetUlong(COST);

    /// <inheritdoc />
    protected override ulong CalculateNeedCost(int level, int maxLevel, out int upgradableScale)
    {
        var sum = 0UL;
        upgradableScale = 0;
        for (var row = level + 1; row < maxLevel; row++, upgradableScale++)
        {
            // A sum past 64 bits is a price no balance pays, not one that wraps to a bargain.
            var cost = CostOf(row);
            sum = cost > ulong.MaxValue - sum ? ulong.MaxValue : sum + cost;
        }
        return sum;
    }

    /// <inheritdoc />
    protected override ulong Substract(ulong left, ulong right) => left > right ? left - right : 0;

    /// <inheritdoc />
    protected override bool IsLeftBiggerOrSame(ulong left, ulong right) => left >= right;

    /// <inheritdoc />
    protected override bool IsLeftSmaller(ulong left, ulong right) => left < right;
}
