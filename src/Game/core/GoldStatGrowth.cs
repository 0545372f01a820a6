namespace Game.Core;

/// <summary>A growth track paid in gold, valued as Stat (attack, health).</summary>
public sealed class GoldStatGrowth : GoldCostGrowth<Stat>
{
    /// <inheritdoc />
    protected override Stat ReadUp(ChartRow row) => row.GetStat(UP);
}
