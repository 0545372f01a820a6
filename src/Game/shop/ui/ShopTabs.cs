namespace Game.Shop.UI;

/// <summary>The shop screen's tabs, their labels and the counters whose offers each shows.</summary>
public static class ShopTabs
{
    /// <summary>The tab labels: package, period, gem, trade, mileage, costume.</summary>
    public static readonly IReadOnlyList<string> Labels = ["패키지", "기간", "젬", "교환", "마일리지", "코스튬"];

    /// <summary>The counters whose offers a tab shows, in tab order; the gem, mileage and costume tabs have none.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<ShopCounter>> Counters =
    [
        [.. ShopCounters.In(ShopCounterGroup.Package)],
        [.. Period()],
        [],
        [.. ShopCounters.In(ShopCounterGroup.AdTrade), .. ShopCounters.In(ShopCounterGroup.GemTrade)],
        [],
        [],
    ];

    /// <summary>The index of the period tab, which also shows the 30-day pass.</summary>
    public const int PeriodTab = 1;

    /// <summary>The index of the trade tab.</summary>
    public const int TradeTab = 3;

    /// <summary>The offers of a row: the period tab puts each period's four in one row, the others three a row.</summary>
    public static int Columns(int tab) => tab == PeriodTab ? 4 : 3;

    private static IEnumerable<ShopCounter> Period()
    {
        foreach (var group in new[]
                 {
                     ShopCounterGroup.DailyFreeGem, ShopCounterGroup.DailyPack, ShopCounterGroup.WeeklyFreeGem,
                     ShopCounterGroup.WeeklyPack, ShopCounterGroup.MonthlyFreeGem, ShopCounterGroup.MonthlyPack,
                 })
            foreach (var counter in ShopCounters.In(group)) yield return counter;
    }
}
