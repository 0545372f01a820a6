using Game.Core.Charts;

namespace Game.Core.Tracks;

/// <summary>A growth track paid in a wallet currency, valued as a count.</summary>
public sealed class CurrencyCountGrowth : CurrencyCostGrowth<ulong>
{
    /// <inheritdoc />
    protected override ulong ReadUp(ChartRow row) => row.GetUlong(UP);
}
