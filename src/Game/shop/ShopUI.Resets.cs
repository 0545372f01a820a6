using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Shop;

// The shop's stock counters that the daily, weekly and monthly resets renew, recorded in the Store row. The
// 30-day pass's daily mail joins the daily reset when the pass is built.
public sealed partial class ShopUI
{
    private static readonly string[] DailyPacks = ["Daydall", "Dayeqt", "Dayskt"];
    private static readonly string[] AdTrades = ["Tadabd", "Tadrfd", "Tadevd", "Tadgdd", "Tadwed", "Tadasd"];
    private static readonly string[] GemTrades = ["Tgabd", "Tgrfd", "Tgevd", "Tggdd", "Tgwed", "Tgasd"];
    private static readonly string[] WeeklyPacks = ["Weedall", "Weeeqt", "Weeskt"];
    private static readonly string[] MonthlyPacks = ["Mondall", "Moneqt", "Monskt"];

    private readonly Dictionary<string, int> _stock = new(StringComparer.Ordinal);

    /// <summary>What is left of a stock counter by its Store key; 0 for a counter not set yet.</summary>
    public int Stock(string key) => _stock.GetValueOrDefault(key);

    /// <summary>The daily reset: the free gem, the three daily packs and the ad and gem trades.</summary>
    public void DailyShopRefill(DateTime current)
    {
        Renew(["Dayfg"], 1);
        Renew(DailyPacks, 5);
        Renew(AdTrades, 3);
        Renew(GemTrades, 2);
    }

    /// <summary>The weekly reset: the weekly free gem and the three weekly packs.</summary>
    public void WeeklyShopRefill()
    {
        Renew(["Weefg"], 1);
        Renew(WeeklyPacks, 5);
    }

    /// <summary>The monthly reset: the monthly free gem and the three monthly packs.</summary>
    public void MonthlyShopRefill()
    {
        Renew(["Monfg"], 1);
        Renew(MonthlyPacks, 5);
    }

    private void Renew(IEnumerable<string> keys, int count)
    {
        foreach (var key in keys)
        {
            _stock[key] = count;
            IPlayerDataRecorder.Current.AddParamData(TableName.Store, key, count);
        }
    }
}
