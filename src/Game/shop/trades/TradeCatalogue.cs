using C = Game.Shop.ShopCounter;
using R = Game.Core.Wallet.Remains.CurrencyType;

namespace Game.Shop.Trades;

/// <summary>The shop's free gems and in-game trades, by family; <see cref="ShopManager"/> runs every one from its row.</summary>
public static class TradeCatalogue
{
    /// <summary>What a talent trade spends.</summary>
    public const ulong TalentPrice = 200;

    /// <summary>What a gem trade spends.</summary>
    public const ulong GemPrice = 15000;

    /// <summary>Every trade: free gems, talent, ad, gem, then mileage trades.</summary>
    public static readonly IReadOnlyList<Trade> All =
    [
        new("Daily_free_gem", TradeKind.FreeGem, 0, R.Gem, R.Gem, 5000, C.period_daily_free_gem),
        new("Weekly_free_gem", TradeKind.FreeGem, 0, R.Gem, R.Gem, 10000, C.period_weekly_free_gem),
        new("Monthly_free_gem", TradeKind.FreeGem, 0, R.Gem, R.Gem, 50000, C.period_monthly_free_gem),
        Talent("OnBuyDalantToAbdTicket", R.AbilityDTicket),
        Talent("OnBuyDalantToRfdTicket", R.ReinforceDTicket),
        Talent("OnBuyDalantToEvdTicket", R.EvolutionDTicket),
        Talent("OnBuyDalantToGddTicket", R.GoldDTicket),
        Talent("OnBuyDalantToAsdTicket", R.AbyssDTicket),
        Ad(C.OnBuyADToAbdTicket, R.AbilityDTicket),
        Ad(C.OnBuyADToRfdTicket, R.ReinforceDTicket),
        Ad(C.OnBuyADToEvdTicket, R.EvolutionDTicket),
        Ad(C.OnBuyADToGddTicket, R.GoldDTicket),
        Ad(C.OnBuyADToWedTicket, R.WaveOfEvilTicket),
        Ad(C.OnBuyADToAsdTicket, R.AbyssDTicket),
        Gem(C.OnBuyGemToAbdTicket, R.AbilityDTicket),
        Gem(C.OnBuyGemToRfdTicket, R.ReinforceDTicket),
        Gem(C.OnBuyGemToEvdTicket, R.EvolutionDTicket),
        Gem(C.OnBuyGemToGddTicket, R.GoldDTicket),
        Gem(C.OnBuyGemToWedTicket, R.WaveOfEvilTicket),
        Gem(C.OnBuyGemToAsdTicket, R.AbyssDTicket),
        Mileage("OnBuyMileageToGem10000", 150, R.Gem, 10000),
        Mileage("OnBuyMileageToGem100000", 1500, R.Gem, 100000),
        Mileage("OnBuyMileageToEquipTicket35", 180, R.EquipmentTicket, 35),
        Mileage("OnBuyMileageToEquipTicket360", 1800, R.EquipmentTicket, 360),
        Mileage("OnBuyMileageToSkillTicket35", 220, R.SkillTicket, 35),
        Mileage("OnBuyMileageToSkillTicket360", 2200, R.SkillTicket, 360),
        Mileage("OnBuyMileageToAbdTicket", 1500, R.AbilityDTicket, 5),
        Mileage("OnBuyMileageToRfdTicket", 1500, R.ReinforceDTicket, 5),
        Mileage("OnBuyMileageToEvdTicket", 1500, R.EvolutionDTicket, 5),
        Mileage("OnBuyMileageToGddTicket", 1500, R.GoldDTicket, 5),
        Mileage("OnBuyMileageToWedTicket", 1500, R.WaveOfEvilTicket, 5),
        Mileage("OnBuyMileageToAsdTicket", 1500, R.AbyssDTicket, 5),
    ];

    /// <summary>The trade named <paramref name="name"/>; null for a name no trade has.</summary>
    public static Trade? Find(string name) => All.Cast<Trade?>().FirstOrDefault(t => t!.Value.Name == name);

    /// <summary>The trades of <paramref name="kind"/>, in catalogue order.</summary>
    public static IEnumerable<Trade> Of(TradeKind kind) => All.Where(t => t.Kind == kind);

    /// <summary>The trade whose counter is <paramref name="counter"/>; null for a counter of a paid product.</summary>
    public static Trade? OfCounter(ShopCounter counter) => All.Cast<Trade?>().FirstOrDefault(t => t!.Value.Counter == counter);

    private static Trade Talent(string name, R ticket) => new(name, TradeKind.Talent, TalentPrice, R.Talent, ticket, 1, null);

    private static Trade Ad(C counter, R ticket) => new(counter.ToString(), TradeKind.Ad, 0, ticket, ticket, 1, counter);

    private static Trade Gem(C counter, R ticket) => new(counter.ToString(), TradeKind.Gem, GemPrice, R.Gem, ticket, 1, counter);

    private static Trade Mileage(string name, ulong price, R earns, ulong amount) => new(name, TradeKind.Mileage, price, R.Mileage, earns, amount, null);
}
