using Game.Core.Charts;

namespace Game.Core.Tracks;

/// <summary>A growth track paid in gold, valued as a decimal number (percentages, points).</summary>
public sealed class GoldGrowth : GoldCostGrowth<double>
{
    /// <inheritdoc />
    protected override double ReadUp(ChartRow row) => row.GetDouble(UP);
}
