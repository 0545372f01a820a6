/*
 * Tests ShopUI as the holder of the shop's sale counters. Values enter through the indexer, the
 * named properties, the three refills or Load, and the tests read them back as texts, dims and
 * dots. What would be saved is read from the Store table's pending columns in the test world.
 * Tests that load a row start from a new player's row out of the fixture file and change single
 * columns.
 */
using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Shop;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Charts;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Shop;

/// <summary>The shop's sale counters: their texts and dims, the refills, the red dots and the Store columns.</summary>
public sealed class ShopCounterTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().Build();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Returns a detached copy, so a test may change or remove columns freely.
    /// </summary>
    private static JsonObject NewPlayerStore() =>
        (JsonObject)JsonNode.Parse(File.ReadAllText(ChartLoaderFixtures.NewPlayerRows))!["Store"]!.DeepClone();

    /// <summary>
    /// Evaluated anew at each use, so it shows the columns waiting to be written at that moment.
    /// </summary>
    private JsonObject Pending => _world.Store.Pending(TableName.Store).ToJsonObject();

    [Theory]
    [InlineData(ShopCounter.package_ad_remove, 1, "광고제거팩(1/1)", false)]
    [InlineData(ShopCounter.package_event_start_gotcha_all_ticket, 0, "스타트 소환팩(0/1)", true)]
    [InlineData(ShopCounter.period_weekly_gotcha_equip_ticket, 4, "장비 소환 팩(4/5)", false)]
    [InlineData(ShopCounter.OnBuyADToWedTicket, 3, "3/3", false)]
    [InlineData(ShopCounter.OnBuyGemToAsdTicket, 2, "어비스던전티켓\n(2/2)", false)]
    public void A_counter_shows_its_count_text_and_its_dim_when_nothing_is_left(ShopCounter counter, int value, string text, bool dimmed)
    {
        var shop = ShopUI.Get();
        shop[counter] = value;
        // A negative value is ignored: the count set just before must still be there, and the text
        // and dim follow it.
        shop[counter] = -1;

        Assert.Equal(value, shop[counter]);
        Assert.Equal(text, shop.CountText(counter));
        Assert.Equal(dimmed, shop.IsDimmed(counter));
    }

    [Fact]
    public void Only_the_daily_refill_restores_the_trades_and_every_refill_records_what_it_set()
    {
        var shop = ShopUI.Get();
        shop.OnBuyADToAbdTicket = 0;
        shop.OnBuyGemToGddTicket = 1;

        shop.WeeklyShopRefill();
        shop.MonthlyShopRefill();
        // The weekly and monthly refills leave the trades at 0 and 1 and the daily gem at 0, while
        // their own counters are full.
        Assert.Equal((0, 1), (shop.OnBuyADToAbdTicket, shop.OnBuyGemToGddTicket));
        Assert.Equal((1, 5, 1, 5), (shop.period_weekly_free_gem, shop.period_weekly_gotcha_skill_ticket_pack, shop.period_monthly_free_gem, shop.period_monthly_dungeon_all_ticket));
        Assert.Equal(0, shop.period_daily_free_gem);

        shop.DailyShopRefill(new DateTime(2026, 1, 5));

        Assert.Equal((1, 5, 3, 2), (shop.period_daily_free_gem, shop.period_daily_dungeon_all_ticket, shop.OnBuyADToAbdTicket, shop.OnBuyGemToGddTicket));
        // The columns come in the order of the calls: four weekly, four monthly, four daily, then
        // the six ad and six gem trades that the daily refill also fills.
        Assert.Equal(
            ["Weefg", "Weedall", "Weeeqt", "Weeskt", "Monfg", "Mondall", "Moneqt", "Monskt", "Dayfg", "Daydall", "Dayeqt", "Dayskt",
             "Tadabd", "Tadrfd", "Tadevd", "Tadgdd", "Tadwed", "Tadasd", "Tgabd", "Tgrfd", "Tgevd", "Tggdd", "Tgwed", "Tgasd"],
            Pending.Select(c => c.Key));
        Assert.Equal(3, (int)Pending["Tadasd"]!);
    }

    [Fact]
    public void The_dots_light_for_free_gems_and_ad_trades_only()
    {
        var shop = ShopUI.Get();
        shop.MonthlyShopRefill();
        shop.WeeklyShopRefill();
        shop.DailyShopRefill(new DateTime(2026, 1, 5));
        Assert.True(shop.StoreNoti && shop.PeriodNoti && shop.TradeNoti);

        // With the daily and weekly gems claimed, the monthly one alone keeps the period dot lit.
        shop.period_daily_free_gem = 0;
        shop.period_weekly_free_gem = 0;
        Assert.True(shop.PeriodNoti);
        Assert.True(shop.OwnNoti(ShopCounter.period_monthly_free_gem));
        Assert.False(shop.OwnNoti(ShopCounter.period_daily_free_gem));
        shop.period_monthly_free_gem = 0;
        foreach (var trade in ShopCounters.In(ShopCounterGroup.AdTrade)) shop[trade] = 0;

        Assert.False(shop.StoreNoti || shop.PeriodNoti || shop.TradeNoti);
        // The paid packs and gem trades are still in stock here, which shows that they light no
        // dot.
        Assert.Equal(5, shop.period_daily_dungeon_all_ticket);
        Assert.Equal(2, shop.OnBuyGemToAbdTicket);
        Assert.False(shop.OwnNoti(ShopCounter.OnBuyGemToAbdTicket));
    }

    [Fact]
    public void The_Store_columns_load_the_counters_and_the_flags_and_write_back_what_they_read()
    {
        var row = NewPlayerStore();
        // These three columns are set away from a new player's values. A stored 0 in Pad turns
        // NotNeedAds on, since nothing is left to buy of that pack.
        row["Pad"] = 0;
        row["Tgwed"] = 1;
        row["Pmonallday"] = "2026-02-03 04:05:06";
        var shop = ShopUI.Get();

        shop.Load(new SavedRow(TableName.Store, row));
        var written = new JsonObject();
        shop.Write(_world.Store);
        // A JsonNode can have only one parent, so each value has to be cloned before it goes into
        // another object; assigning it directly would throw.
        foreach (var (key, value) in Pending) written[key] = value?.DeepClone();

        Assert.True(Game.Shop.Shop.NotNeedAds);
        Assert.False(Game.Shop.Shop.InfinityBuff);
        Assert.Equal(new DateTime(2026, 2, 3, 4, 5, 6), shop.expireDate);
        Assert.Equal(1, shop.OnBuyGemToWedTicket);
        // Runs over the columns of the loaded row, so each of them must be written back with the
        // same JSON text. Extra written columns would go unnoticed.
        foreach (var (key, value) in row) Assert.Equal(value!.ToJsonString(), written[key]!.ToJsonString());
    }

    [Fact]
    public void Before_the_row_is_read_the_packages_are_on_sale_and_a_row_without_a_pass_records_the_minimum_date()
    {
        Assert.False(Game.Shop.Shop.NotNeedAds || Game.Shop.Shop.InfinityBuff);

        ShopUI.Get().Load(new SavedRow(TableName.Store, NewPlayerStore()));

        // A new player has no pass, which is held as DateTime.MinValue.
        Assert.Equal(DateTime.MinValue, ShopUI.Get().expireDate);
        // The date is pending after Load alone, with no call to Write.
        Assert.Equal("0001-01-01 00:00:00", (string)Pending["Pmonallday"]!);
        Assert.False(Game.Shop.Shop.NotNeedAds);
    }

    /// <summary>
    /// One case for each way a column can fail: a date with month 13, text where a number belongs,
    /// and a column that is missing.
    /// </summary>
    [Theory]
    [InlineData("Pmonallday", "\"2026-13-01 00:00:00\"")]
    [InlineData("Dayfg", "\"하나\"")]
    [InlineData("Pbuff", null)]
    public void A_Store_column_that_does_not_read_is_refused_naming_it(string column, string? value)
    {
        var row = NewPlayerStore();
        row[column] = value is null ? null : JsonNode.Parse(value);
        // A null value in the test data stands for an absent column, so the key is removed rather
        // than left holding JSON null.
        if (value is null) row.Remove(column);

        // ThrowsAny also accepts types derived from FormatException; the message must name both
        // the table and the column.
        var error = Assert.ThrowsAny<FormatException>(() => ShopUI.Get().Load(new SavedRow(TableName.Store, row)));

        Assert.Contains("Store", error.Message);
        Assert.Contains($"\"{column}\"", error.Message);
    }
}
