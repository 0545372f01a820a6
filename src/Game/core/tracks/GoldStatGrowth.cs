using Game.Core.Charts;
using Game.Core.Values;

namespace Game.Core.Tracks;

/// <summary>A growth track paid in gold, valued as Stat (attack, health).</summary>
public sealed class GoldStatGrowth : GoldCostGrowth<Stat>
{
    /// <inheritdoc />
    protected override Stat ReadUp(ChartRow row) => row.GetStat(UP);
}
