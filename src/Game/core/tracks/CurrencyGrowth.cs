using Game.Core.Charts;

namespace Game.Core.Tracks;

/// <summary>A growth track paid in a wallet currency, valued as a decimal number.</summary>
public class CurrencyGrowth : CurrencyCostGrowth<double>
{
    /// <inheritdoc />
    protected override double ReadUp(ChartRow row) => row.GetDouble(UP);
}
