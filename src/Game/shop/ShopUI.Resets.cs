using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Shop;

// The daily, weekly and monthly resets renew their counters and record them in the Store row; none saves by itself.
public sealed partial class ShopUI
{
    /// <summary>The daily reset at server time <paramref name="current"/>: the daily free gem and packs, the ad and
    /// gem trades, then the pass's day (its days-left text and, while it runs, the day's package).</summary>
    public void DailyShopRefill(DateTime current)
    {
        Renew(ShopCounterGroup.DailyFreeGem, ShopCounterGroup.DailyPack, ShopCounterGroup.AdTrade, ShopCounterGroup.GemTrade);
        Refill(current);
    }

    /// <summary>The weekly reset: the weekly free gem and the three weekly packs.</summary>
    public void WeeklyShopRefill() => Renew(ShopCounterGroup.WeeklyFreeGem, ShopCounterGroup.WeeklyPack);

    /// <summary>The monthly reset: the monthly free gem and the three monthly packs.</summary>
    public void MonthlyShopRefill() => Renew(ShopCounterGroup.MonthlyFreeGem, ShopCounterGroup.MonthlyPack);

    private void Renew(params ReadOnlySpan<ShopCounterGroup> groups)
    {
        var recorder = IPlayerDataRecorder.Current;
        foreach (var group in groups)
            foreach (var counter in ShopCounters.In(group))
            {
                var info = ShopCounters.Of(counter);
                this[counter] = info.Full;
                recorder.AddParamData(TableName.Store, info.Key, info.Full);
            }
    }
}
