/*
 * Tests in-game trades on two levels. TradeCatalogue.Find gives a trade whose IsOpen is checked
 * with plain numbers, and ShopManager.Trade carries one out against the wallet, the counters and
 * the pending Store columns. The constructor fills each counter and records the published events
 * in _heard, so a trade is refused only for the reason its test sets up. Refusals are checked by
 * comparing those same places for no change.
 */
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Shop;
using Game.Shop.Trades;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;
using R = Game.Core.Wallet.Remains.CurrencyType;

namespace Game.Tests.Shop;

/// <summary>The free gems and the in-game trades: their thresholds, what a trade changes, and nothing at all when it cannot be paid.</summary>
public sealed class ShopTradeTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().Build();
    /// <summary>
    /// Guide types and talent trade names share one list, so a single comparison checks both the
    /// events and their order.
    /// </summary>
    private readonly List<object> _heard = [];

    public ShopTradeTests()
    {
        _world.Events.Subscribe<GuideStepTaken>((in GuideStepTaken e) => _heard.Add(e.Type));
        _world.Events.Subscribe<TalentTraded>((in TalentTraded e) => _heard.Add(e.Trade.Name));
        foreach (var counter in Enum.GetValues<ShopCounter>()) ShopUI.Get()[counter] = ShopCounters.Of(counter).Full;
    }

    public void Dispose() => _world.Dispose();

    private string Pending => _world.Store.Pending(TableName.Store).ToJsonObject().ToJsonString();

    /// <summary>
    /// Spends the whole balance before earning, so the wallet holds exactly the given amount
    /// whatever it had.
    /// </summary>
    private static void Hold(R currency, ulong amount)
    {
        var wallet = Remains.Get;
        wallet.Consume(currency, wallet.Balance(currency));
        wallet.Earn(currency, amount);
    }

    /// <summary>
    /// The price itself is enough and one less is not: 15000 opens the gem trade, 14999 does not.
    /// Talent and mileage trades open with 0 left because no counter limits them, while gem, ad and
    /// free claims close at 0 whatever the balance.
    /// </summary>
    [Theory]
    [InlineData("OnBuyGemToAbdTicket", 15000UL, 2, true)]
    [InlineData("OnBuyGemToAbdTicket", 14999UL, 2, false)]
    [InlineData("OnBuyGemToAbdTicket", 40000UL, 0, false)]
    [InlineData("OnBuyDalantToGddTicket", 200UL, 0, true)]
    [InlineData("OnBuyDalantToGddTicket", 199UL, 0, false)]
    [InlineData("OnBuyMileageToGem10000", 150UL, 0, true)]
    [InlineData("OnBuyMileageToAsdTicket", 1500UL, 0, true)]
    [InlineData("OnBuyMileageToEquipTicket360", 1500UL, 0, false)]
    [InlineData("OnBuyMileageToSkillTicket360", 2199UL, 0, false)]
    [InlineData("OnBuyADToWedTicket", 0UL, 1, true)]
    [InlineData("OnBuyADToWedTicket", 0UL, 0, false)]
    [InlineData("Monthly_free_gem", 0UL, 1, true)]
    [InlineData("Monthly_free_gem", 0UL, 0, false)]
    public void A_trade_is_open_from_a_balance_equal_to_its_price_while_its_counter_lasts(string name, ulong balance, int left, bool open)
    {
        var trade = TradeCatalogue.Find(name)!.Value;

        Assert.Equal(open, trade.IsOpen(balance, left));
    }

    [Theory]
    [InlineData("OnBuyGemToWedTicket", R.Gem, 15000UL, R.WaveOfEvilTicket, 1UL, "Tgwed", 1)]
    [InlineData("OnBuyDalantToAbdTicket", R.Talent, 200UL, R.AbilityDTicket, 1UL, null, 0)]
    [InlineData("OnBuyMileageToSkillTicket35", R.Mileage, 220UL, R.SkillTicket, 35UL, null, 0)]
    [InlineData("OnBuyADToRfdTicket", R.Gem, 0UL, R.ReinforceDTicket, 1UL, "Tadrfd", 2)]
    [InlineData("Weekly_free_gem", R.Gem, 0UL, R.Gem, 10000UL, "Weefg", 0)]
    public void A_trade_pays_earns_lowers_its_counter_and_records_it(string name, R pays, ulong price, R earns, ulong amount, string? key, int left)
    {
        Hold(pays, price);
        // Read after Hold, which may just have changed this same currency.
        var before = Remains.Get.Balance(earns);

        Assert.True(ShopManager.Get().Trade(name));

        // The free gem row pays and earns the same currency and starts from 0, so it ends at the
        // amount itself, 10000.
        Assert.Equal(pays == earns ? amount : before + amount, Remains.Get.Balance(earns));
        // Exactly the price was held, so a correct payment leaves nothing.
        if (pays != earns) Assert.Equal(0UL, Remains.Get.Balance(pays));
        // The counters started full, so one trade takes Tgwed from 2 to 1, Tadrfd from 3 to 2 and
        // Weefg from 1 to 0.
        if (key is not null) Assert.Contains($"\"{key}\":{left}", Pending);
        var trade = TradeCatalogue.Find(name)!.Value;
        // A talent trade publishes the guide step first and its own name second. A gem trade
        // publishes only the daily step, and the other kinds publish nothing.
        if (trade.Kind == TradeKind.Talent) Assert.Equal([GuideData.GuideType.UseTalent, name], _heard);
        else if (trade.Kind == TradeKind.Gem) Assert.Equal([GuideData.GuideType.DailyTrade], _heard);
        else Assert.Empty(_heard);
    }

    /// <summary>
    /// Each balance is one short of its price.
    /// </summary>
    [Theory]
    [InlineData("OnBuyGemToGddTicket", R.Gem, 14999UL)]
    [InlineData("OnBuyDalantToRfdTicket", R.Talent, 199UL)]
    [InlineData("OnBuyMileageToGem100000", R.Mileage, 1499UL)]
    public void A_trade_whose_spend_fails_changes_nothing(string name, R pays, ulong balance)
    {
        Hold(pays, balance);
        var trade = TradeCatalogue.Find(name)!.Value;
        var counter = trade.Counter is { } c ? ShopUI.Get()[c] : 0;
        // Filling the counters in the constructor may already have left columns pending, so the
        // text is compared with this state and not with an empty one.
        var pending = Pending;

        Assert.False(ShopManager.Get().Trade(name));

        Assert.Equal(balance, Remains.Get.Balance(pays));
        Assert.Equal(0UL, Remains.Get.Balance(trade.Earns));
        if (trade.Counter is { } kept) Assert.Equal(counter, ShopUI.Get()[kept]);
        Assert.Equal(pending, Pending);
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_used_up_trade_or_claim_changes_nothing_and_an_unknown_one_is_named()
    {
        ShopUI.Get().OnBuyGemToAsdTicket = 0;
        ShopUI.Get().period_daily_free_gem = 0;
        // Far more gems than the price of 15000, so only the empty counter can refuse the gem
        // trade.
        Hold(R.Gem, 40000);

        Assert.False(ShopManager.Get().Trade("OnBuyGemToAsdTicket"));
        Assert.False(ShopManager.Get().Trade("Daily_free_gem"));
        // This name is not in the catalogue: the call returns false and logs the name in quotes
        // instead of throwing.
        Assert.False(ShopManager.Get().Trade("OnBuyDalantToWedTicket"));

        Assert.Equal(40000UL, Remains.Get.Gem);
        Assert.Empty(_heard);
        Assert.Contains(_world.BackendHost.Logs, l => l.Contains("\"OnBuyDalantToWedTicket\"", StringComparison.Ordinal));
    }
}
