using Game.Core.Charts;
using Game.Core.Values;

namespace Game.Core.Tracks;

/// <summary>A growth track paid in gold: costs are <see cref="Stat"/> chart texts, compared and subtracted as Stat.</summary>
public abstract class GoldCostGrowth<B> : Growth<Stat, B>
{
    /// <inheritdoc />
    protected override Stat ReadCost(ChartRow row) => row.GetStat(COST);

    /// <inheritdoc />
    protected override Stat CalculateNeedCost(int level, int maxLevel, out int upgradableScale)
    {
        // Summing from the unassigned value keeps an empty sum printing as 0.
        var sum = default(Stat);
        upgradableScale = 0;
        for (var row = level + 1; row < maxLevel; row++, upgradableScale++) sum += CostOf(row);
        return sum;
    }

    /// <inheritdoc />
    protected override Stat Substract(Stat left, Stat right) => left - right;

    /// <inheritdoc />
    protected override bool IsLeftBiggerOrSame(Stat left, Stat right) => left >= right;

    /// <inheritdoc />
    protected override bool IsLeftSmaller(Stat left, Stat right) => left < right;
}
