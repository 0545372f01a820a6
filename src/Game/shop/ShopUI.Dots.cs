namespace Game.Shop;

// The red dots: only what can be taken for free (the free gems and the ad trades) lights them.
public sealed partial class ShopUI
{
    /// <summary>The shop's own dot: any free gem or ad trade left.</summary>
    public bool StoreNoti => Sum(ShopCounterGroup.DailyFreeGem, ShopCounterGroup.WeeklyFreeGem,
        ShopCounterGroup.MonthlyFreeGem, ShopCounterGroup.AdTrade) > 0;

    /// <summary>The period tab's dot: any of the three free gems left.</summary>
    public bool PeriodNoti => Sum(ShopCounterGroup.DailyFreeGem, ShopCounterGroup.WeeklyFreeGem, ShopCounterGroup.MonthlyFreeGem) > 0;

    /// <summary>The trade tab's dot: any ad trade left.</summary>
    public bool TradeNoti => Sum(ShopCounterGroup.AdTrade) > 0;

    /// <summary>The own dot of a free gem or an ad trade: some of it left; false for counters without one.</summary>
    public bool OwnNoti(ShopCounter counter) => ShopCounters.Of(counter).OwnDot && this[counter] > 0;

    private int Sum(params ReadOnlySpan<ShopCounterGroup> groups)
    {
        var sum = 0;
        foreach (var group in groups)
            foreach (var counter in ShopCounters.In(group)) sum += this[counter];
        return sum;
    }
}
