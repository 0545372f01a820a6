/*
 * Tests the pass through ShopUI and the packages it leaves in GiftManager. Extend takes the time
 * from the registered clock, which the tests move through BackendHost.Now, whereas the refills and
 * the text method are given their time as an argument. The constructor registers that clock and
 * loads an empty gift box first, so each package counted later was mailed by the test itself.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Platform;
using Game.Shop;
using Game.Tests.Fixtures;
using static Game.Shop.GiftManager;

namespace Game.Tests.Shop;

/// <summary>The 30-day dungeon pass: its expiry on purchase, its days-left text and its daily package.</summary>
public sealed class ShopPassTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().Build();

    public ShopPassTests()
    {
        _world.Context.Register<IGameClock>(_world.BackendHost);
        // A single row without columns loads as a box with no packages.
        GiftManager.Get().Init(new JsonObject { ["rows"] = new JsonArray(new JsonObject()) });
    }

    public void Dispose() => _world.Dispose();

    private static DateTime At(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    private static IReadOnlyList<GiftPackage> Box => GiftManager.Get().Packages;

    [Theory]
    // No pass yet, or one run out: a new term from today's 00:00, today's package at once.
    [InlineData(null, "2026-03-10 10:00", "2026-04-09 00:00", 1, "29일 남음")]
    [InlineData("2026-03-01 00:00", "2026-03-10 10:00", "2026-04-09 00:00", 1, "29일 남음")]
    // Running: the days go onto the date of its end, the time of day dropped, no extra package.
    [InlineData("2026-03-20 00:00", "2026-03-10 10:00", "2026-04-19 00:00", 0, "39일 남음")]
    [InlineData("2026-03-20 15:30", "2026-03-10 10:00", "2026-04-19 00:00", 0, "39일 남음")]
    public void A_purchase_sets_the_expiry_and_mails_todays_package_only_when_the_pass_was_not_running(
        string? expiry, string now, string expected, int packages, string text)
    {
        var shop = ShopUI.Get();
        if (expiry is not null) shop.expireDate = At(expiry);
        _world.BackendHost.Now = At(now);

        shop.Extend(30);

        Assert.Equal(At(expected), shop.expireDate);
        Assert.Equal(packages, Box.Count);
        // Only whole days count. From March 10 at 10:00 to April 9 at 00:00 is 29 days and 14
        // hours, so the text says 29; ending on April 19 it says 39.
        Assert.Equal(text, shop.DaysLeftText);
        // The new expiry must already be waiting in the Store columns, in the same format that
        // Load reads.
        Assert.Equal(shop.expireDate.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            (string)_world.Store.Pending(BackendVQConstants.TableName.Store)["Pmonallday"]!);
    }

    [Fact]
    public void Every_daily_reset_before_the_expiry_mails_one_package_of_six_tickets_and_none_at_or_after_it()
    {
        var shop = ShopUI.Get();
        _world.BackendHost.Now = At("2026-03-10 10:00");
        shop.Extend(30);

        // The purchase mails the first package and sets the expiry to April 9 at 00:00. The resets
        // from March 11 to April 8 add 29 more, which makes 30; those from April 9 to 12 add none.
        for (var day = At("2026-03-11 00:00"); day <= At("2026-04-12 00:00"); day = day.AddDays(1)) shop.DailyShopRefill(day);

        Assert.Equal(30, Box.Count);
        Assert.Equal("", shop.DaysLeftText);
        var last = Box[^1];
        Assert.Equal(("월정액 던전 패키지 (4/8)", false), (last._title, last._warn));
        // The id follows from the title and the date of the reset, so both have to match for the
        // last package.
        Assert.Equal(PackageId.Of(last._title, At("2026-04-08 00:00")), last._id);
        Assert.Equal([GiftType.WaveOfEvilTicket, GiftType.AbyssDTicket, GiftType.ReinforceDTicket, GiftType.GoldDTicket,
            GiftType.EvolutionDTicket, GiftType.AbilityDTicket], last._giftList.Select(g => g._type));
        Assert.All(last._giftList, g => Assert.Equal("1", g._amount));
        // The present count rises with the box, one for each mailed package.
        Assert.Equal(30, ConnectionFlags.Current.PresentCount);
    }

    [Fact]
    public void The_days_left_text_counts_whole_days_and_is_empty_at_the_expiry()
    {
        var shop = ShopUI.Get();
        shop.expireDate = At("2026-03-20 00:00");

        // One day and one minute remain, which rounds down to 1.
        shop.Dungeon_all_Text(At("2026-03-18 23:59"));
        Assert.Equal("1일 남음", shop.DaysLeftText);
        // The expiry moment itself is already outside the pass: the text is cleared and no package
        // is mailed.
        shop.Refill(At("2026-03-20 00:00"));
        Assert.Equal("", shop.DaysLeftText);
        Assert.Empty(Box);
    }
}
