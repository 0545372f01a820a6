using Game.Core.Charts;
using Game.Core.Values;

namespace Game.Core.Tracks;

/// <summary>A growth track paid in a wallet currency, valued as Stat.</summary>
public sealed class CurrencyStatGrowth : CurrencyCostGrowth<Stat>
{
    /// <inheritdoc />
    protected override Stat ReadUp(ChartRow row) => row.GetStat(UP);
}
