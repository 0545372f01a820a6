using System.Globalization;
using Game.Core.Values;
using Game.Shop.Products;
using Game.Shop.Trades;
using R = Game.Core.Wallet.Remains.CurrencyType;

namespace Game.Shop.UI;

/// <summary>The buttons of the shop's offers: the paid products, the free gems and the trades, by tab.</summary>
public static class ShopItems
{
    /// <summary>The label of an ad trade's button.</summary>
    public const string AdLabel = "광고 보기";

    /// <summary>The label of a free gem's button.</summary>
    public const string FreeLabel = "무료 받기";

    /// <summary>The label of an owned costume's button.</summary>
    public const string OwnedLabel = "보유 중";

    private static readonly IReadOnlyDictionary<R, string> Names = new Dictionary<R, string>
    {
        [R.Gem] = "젬",
        [R.Talent] = "달란트",
        [R.Mileage] = "마일리지",
        [R.WaveOfEvilTicket] = "악의 물결 티켓",
        [R.ReinforceDTicket] = "강화 던전 티켓",
        [R.EvolutionDTicket] = "진화 던전 티켓",
        [R.AbilityDTicket] = "특성 던전 티켓",
        [R.GoldDTicket] = "골드 던전 티켓",
        [R.AbyssDTicket] = "어비스 던전 티켓",
        [R.EquipmentTicket] = "장비 소환 티켓",
        [R.SkillTicket] = "스킬 소환 티켓",
    };

    /// <summary>The button of a counter's offer: its product's purchase or its trade.</summary>
    public static ShopItem For(ShopCounter counter)
    {
        // The counter's own text names the packages and the gem trades; an ad trade's says only how many are left.
        if (TradeCatalogue.OfCounter(counter) is { } trade) return Of(trade) with { Caption = trade.Kind == TradeKind.Ad ? Names[trade.Earns] : "" };
        return Of(ProductCatalogue.All.First(p => p.Counter == counter)) with { Caption = "" };
    }

    /// <summary>The offers of tab <paramref name="tab"/> that have no counter cell: gem bundles, the pass, talent and mileage trades, costumes.</summary>
    public static IReadOnlyList<ShopItem> Extras(int tab) => tab switch
    {
        ShopTabs.PeriodTab => [Of(ProductCatalogue.Find("Package_30day_dungeon_all_ticket_pack")!)],
        2 => [.. ProductCatalogue.All.Where(p => p.Id.StartsWith("Gem_only_", StringComparison.Ordinal)).Select(Of)],
        ShopTabs.TradeTab => [.. TradeCatalogue.Of(TradeKind.Talent).Select(Of)],
        4 => [.. TradeCatalogue.Of(TradeKind.Mileage).Select(Of)],
        5 => [.. ProductCatalogue.Of(ProductDelivery.Costume).Select(Of)],
        _ => [],
    };

    /// <summary>A paid product's button: its price, and the store's purchase.</summary>
    public static ShopItem Of(Product product)
    {
        var price = product.Price.ToString("N0", CultureInfo.InvariantCulture) + "원";
        void Buy() => ShopManager.Get().Buy(product.Id);
        // A costume's cell shows its own title and hides the purchase once owned, so it is never dimmed.
        if (product.Delivery == ProductDelivery.Costume) return new("Buy_" + product.Id, "", price, Buy, () => true, CostumeIndex: product.CostumeIndex);
        return new("Buy_" + product.Id, Caption(product), price, Buy, () => ShopManager.OnSale(product));
    }

    /// <summary>A trade's button: what it costs, and the trade.</summary>
    public static ShopItem Of(Trade trade) => new("Trade_" + trade.Name,
        Names[trade.Earns] + " " + Amount(trade.Amount),
        trade.Kind switch
        {
            TradeKind.Ad => AdLabel,
            TradeKind.FreeGem => FreeLabel,
            _ => Names[trade.Pays] + " " + Amount(trade.Price),
        },
        () => ShopManager.Get().Trade(trade.Name), () => ShopManager.IsOpen(trade), trade.Kind == TradeKind.Ad);

    private static string Caption(Product product) => product.Counter is null && product.Delivery == ProductDelivery.Package
        ? product.Name + "\n젬 " + Amount(ulong.Parse(product.Gifts[0]._amount, CultureInfo.InvariantCulture))
        : product.Name;

    private static string Amount(ulong amount) => Stat.UlongToString(amount, 2, true);

}
