/*
 * Drives paid purchases from the backend record to the saved grant. Record plays the store and
 * leaves an unacknowledged purchase, ShopManager.Deliver, Complete or Replay turns it into goods,
 * and Unacknowledged shows what the backend still holds open. Start boots the game and is called
 * again within a test as a restart on the same SavedGame, so values read afterwards come from what
 * was saved. The event list and the transaction counter belong to the test object and carry on
 * across those restarts.
 */
using System.Globalization;
using Game.Core.Wallet;
using Game.Data;
using Game.Growth.Costumes;
using Game.Platform;
using Game.Shop;
using Game.Shop.Products;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Loading;
using static Game.Shop.GiftManager;

namespace Game.Tests.Shop;

/// <summary>
/// The paid products on the local backend: each recorded purchase granted from its catalogue row once, saved with
/// its acknowledgement in one transaction, refused when sold out, owned or unknown, and delivered at the next start
/// when its write never landed.
/// </summary>
public sealed class ProductGrantTests : IDisposable
{
    /// <summary>
    /// March 7 explains the "(3/7)" in the package titles, and the time of day shows that the pass
    /// expiry is counted from midnight.
    /// </summary>
    private static readonly DateTime PurchaseTime = new(2026, 3, 7, 14, 5, 9);
    private readonly SavedGame _game = new();
    private readonly List<ProductPurchased> _purchased = [];
    private int _transactions;

    public ProductGrantTests() => Start();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Products => [.. ProductCatalogue.All.Select(p => p.Id)];

    /// <summary>
    /// Boots or reboots the game, with an optional wrapper around its data client for failing
    /// writes. The clock and the subscription are registered after the boot, on the context that is
    /// current by then, and the boot is settled before a test goes on. If the gift box did not
    /// load, the host's logs become the failure message.
    /// </summary>
    private void Start(Func<IUserDataClient, IUserDataClient>? wrap = null)
    {
        _game.Start(wrap);
        _game.Host.Now = PurchaseTime;
        GameContext.Current.Register<IGameClock>(_game.Host);
        GameContext.Current.Events.Subscribe<ProductPurchased>((in ProductPurchased e) => _purchased.Add(e));
        _game.Settle();
        Assert.True(GiftManager.Get().IsLoaded, string.Join("; ", _game.Host.Logs));
    }

    // The store's part: the purchase paid for and recorded at the backend.
    private string Record(string productId, ulong price = 1000)
    {
        // The counter rises with each record and is not reset by a restart, so ids run t1, t2 and
        // so on, and a repeated id happens only when a test passes one twice.
        var transaction = "t" + ++_transactions;
        Assert.True(_game.Backend.Client.RecordPurchase(transaction, productId, (long)price).IsSuccess);
        return transaction;
    }

    /// <summary>
    /// Asks the backend rather than the game, so it lists the transaction ids that a replay would
    /// still find.
    /// </summary>
    private string[] Unacknowledged() =>
        [.. _game.Backend.Client.GetUnacknowledgedPurchases().Json!["purchases"]!.AsArray().Select(p => (string)p!["transactionId"]!)];

    /// <summary>
    /// Runs the delivery of open records to its end. Each round settles the game and fires its
    /// timers, because the replay reports through a callback; after 20 rounds without it the test
    /// fails instead of hanging.
    /// </summary>
    private void Replay()
    {
        var done = false;
        ShopManager.Get().Replay(_game.Backend.Client, () => done = true);
        for (var i = 0; i < 20 && !done; i++)
        {
            _game.Settle();
            _game.Host.RunTimers();
        }
        Assert.True(done, "the replay did not finish");
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void Every_product_is_granted_from_its_row_and_read_back_after_a_restart(string id)
    {
        var product = ProductCatalogue.Find(id)!;
        // Taken before the delivery so that the checks compare differences and do not depend on
        // the saved game's starting amounts.
        var (paid, mileage) = (Remains.Get.PayTotal, Remains.Get.Mileage);
        var counter = product.Counter is { } c ? ShopUI.Get()[c] : 0;
        var transaction = Record(id, product.Price);

        Assert.Equal(GrantOutcome.Granted, ShopManager.Get().Deliver(transaction, id));

        Assert.Equal(paid + product.Price, Remains.Get.PayTotal);
        // Mileage is one hundredth of the price in whole numbers: a price of 9900 gives 99.
        Assert.Equal(product.Price / 100, product.Mileage);
        // Gives null when the product mails nothing and throws when it mails more than one
        // package.
        var package = GiftManager.Get().Packages.SingleOrDefault();
        if (product.Delivery is ProductDelivery.Package or ProductDelivery.HotDeal)
        {
            // Mailed products leave the wallet's mileage alone, because it travels as the last
            // gift in the package and is earned on receipt.
            Assert.Equal(mileage, Remains.Get.Mileage);
            var number = product.IsPeriodic ? "_1" : "";
            // A hot deal keeps its bare name. Other packages add the purchase date, as in "(3/7)",
            // and a periodic one also adds its purchase number, as in "(3/7_1)" for the first.
            Assert.Equal(product.Delivery == ProductDelivery.HotDeal ? product.Name : $"{product.Name} (3/7{number})", package._title);
            Assert.Equal(product.Warn, package._warn);
            Assert.Equal([.. product.Gifts, new Gift(GiftType.Mileage, product.Mileage.ToString(CultureInfo.InvariantCulture))], package._giftList);
        }
        else
        {
            // Products that are not mailed pay their mileage at once. The pass still leaves one
            // package in the box, its daily package for today.
            Assert.Equal(mileage + product.Mileage, Remains.Get.Mileage);
            Assert.Equal(product.Delivery == ProductDelivery.Pass ? 1 : 0, GiftManager.Get().Packages.Count);
        }
        if (product.Counter is { } lowered) Assert.Equal(counter - 1, ShopUI.Get()[lowered]);
        if (product.Delivery == ProductDelivery.Costume) Assert.True(CostumeData.Get().Owns(CostumeData.CostumeType.Cash, product.CostumeIndex));
        Assert.Equal(id, Assert.Single(_purchased).Product.Id);
        Assert.Empty(Unacknowledged());

        // The box is compared as stored text across the restart, so a lost, doubled or altered
        // package would show.
        var box = GiftManager.Get().StoredText;
        Start();
        Assert.Equal(paid + product.Price, Remains.Get.PayTotal);
        Assert.Equal(box, GiftManager.Get().StoredText);
        if (product.Counter is { } saved) Assert.Equal(counter - 1, ShopUI.Get()[saved]);
        if (product.Delivery == ProductDelivery.Costume) Assert.True(CostumeData.Get().Owns(CostumeData.CostumeType.Cash, product.CostumeIndex));
        // Thirty days from the date without its time: March 7 at 14:05:09 gives April 6 at 00:00.
        if (product.Delivery == ProductDelivery.Pass) Assert.Equal(PurchaseTime.Date.AddDays(30), ShopUI.Get().expireDate);
        Assert.False(_game.Host.IsError);
    }

    [Fact]
    public void A_duplicated_purchase_callback_grants_once()
    {
        var paid = Remains.Get.PayTotal;
        var transaction = Record("Period_daily_dungeon_all_ticket");

        Assert.Equal(GrantOutcome.Granted, ShopManager.Get().Deliver(transaction, "Period_daily_dungeon_all_ticket"));
        Assert.Equal(GrantOutcome.Duplicate, ShopManager.Get().Deliver(transaction, "Period_daily_dungeon_all_ticket"));

        // The record was made with the default price of 1000, yet the total rises by 9900: the
        // catalogue's price counts, not the recorded one.
        Assert.Equal(paid + 9900, Remains.Get.PayTotal);
        Assert.Single(GiftManager.Get().Packages);
        Assert.Equal(4, ShopUI.Get().period_daily_dungeon_all_ticket);
        Assert.Single(_purchased);
    }

    [Fact]
    public void Purchases_of_one_period_are_numbered_and_the_last_one_sells_the_pack_out()
    {
        // Each round records a new transaction, so the five deliveries are separate purchases and
        // not duplicates.
        for (var i = 0; i < 5; i++)
            Assert.Equal(GrantOutcome.Granted, ShopManager.Get().Deliver(Record("Period_weekly_gotcha_equip_ticket"), "Period_weekly_gotcha_equip_ticket"));

        // The range picks the character just before the closing bracket, so "(3/7_4)" yields "4".
        // It works for single-digit numbers only.
        Assert.Equal(["1", "2", "3", "4", "5"], GiftManager.Get().Packages.Select(p => p._title[^2..^1]));
        Assert.Equal(5, GiftManager.Get().Packages.Select(p => p._id).Distinct().Count());
        Assert.Equal(0, ShopUI.Get().period_weekly_gotcha_equip_ticket);
        Assert.True(ShopUI.Get().IsDimmed(ShopCounter.period_weekly_gotcha_equip_ticket));
    }

    [Theory]
    [InlineData("Package_ad_remove")]
    [InlineData("Period_monthly_dungeon_all_ticket")]
    [InlineData("Costume_3")]
    public void A_sold_out_or_owned_product_is_refused_and_its_record_stays(string id)
    {
        var product = ProductCatalogue.Find(id)!;
        // A product with a counter is made unavailable by emptying it, one without by unlocking
        // its costume beforehand.
        if (product.Counter is { } counter) ShopUI.Get()[counter] = 0;
        else CostumeData.Get().Unlock(CostumeData.CostumeType.Cash, product.CostumeIndex);
        var paid = Remains.Get.PayTotal;
        var transaction = Record(id);

        Assert.Equal(GrantOutcome.NotOnSale, ShopManager.Get().Deliver(transaction, id));

        Assert.Equal(paid, Remains.Get.PayTotal);
        Assert.Empty(GiftManager.Get().Packages);
        // A refusal does not acknowledge the purchase, so the backend keeps it open.
        Assert.Equal([transaction], Unacknowledged());
        Assert.Empty(_purchased);
    }

    [Fact]
    public void A_purchase_whose_write_failed_is_granted_once_at_the_next_start()
    {
        var paid = Remains.Get.PayTotal;
        // The wrapper gets a filter for entries of the purchases table. Record goes through the
        // backend's own client, so the purchase exists although the game's write of the grant
        // fails.
        Start(inner => new LostWrites(inner, e => e.Table == "purchases"));
        var transaction = Record("Gem_only_6500", 6500);

        Assert.Equal(GrantOutcome.SaveFailed, ShopManager.Get().Deliver(transaction, "Gem_only_6500"));
        Assert.True(_game.Host.IsError);
        // Within the same session the transaction counts as handled even though its save failed,
        // so a second callback cannot grant it again.
        Assert.Equal(GrantOutcome.Duplicate, ShopManager.Get().Deliver(transaction, "Gem_only_6500"));

        // Restarting without the wrapper brings back the saved state. The unchanged total and
        // empty box show that no part of the failed grant was stored, and only then does the
        // replay deliver it.
        Start();
        Assert.Equal(paid, Remains.Get.PayTotal);
        Assert.Empty(GiftManager.Get().Packages);
        Replay();
        Assert.Equal(paid + 6500, Remains.Get.PayTotal);
        Assert.Equal("젬 번들 (3/7)", Assert.Single(GiftManager.Get().Packages)._title);
        Assert.Empty(Unacknowledged());

        // A second restart and replay find the purchase acknowledged, so the total and the box
        // stay as they were.
        Start();
        Replay();
        Assert.Equal(paid + 6500, Remains.Get.PayTotal);
        Assert.Single(GiftManager.Get().Packages);
    }

    [Fact]
    public void A_grant_that_cannot_write_yet_waits_and_writes_before_it_reports()
    {
        var transaction = Record("Package_infinitybuff");
        // Earning and then saving puts a write under way, so the purchase completed next has to
        // wait its turn.
        Remains.Get.EarnMagicStone(1);
        UDsL.Current.AsyncSave();
        var outcomes = new List<GrantOutcome>();

        ShopManager.Get().Complete(transaction, "Package_infinitybuff", outcomes.Add);
        // Neither the outcome nor the buff may appear before the write: both come only after
        // settling and running the timers.
        Assert.Empty(outcomes);
        Assert.False(Game.Shop.Shop.InfinityBuff);
        _game.Settle();
        _game.Host.RunTimers();

        Assert.Equal([GrantOutcome.Granted], outcomes);
        Assert.True(Game.Shop.Shop.InfinityBuff);
        Assert.Empty(Unacknowledged());
    }

    [Fact]
    public void A_record_of_a_product_that_left_the_catalogue_grants_nothing_and_stays_named_in_the_log()
    {
        // The unknown product is recorded before the valid one, so the test also shows that the
        // replay carries on past it.
        var gone = Record("Package_retired_bundle");
        var kept = Record("Gem_only_3300", 3300);
        var paid = Remains.Get.PayTotal;

        Replay();

        Assert.Equal(paid + 3300, Remains.Get.PayTotal);
        Assert.Equal([gone], Unacknowledged());
        // The log line has to carry both the quoted product id and the transaction id, which
        // together identify the open record.
        Assert.Contains(_game.Host.Logs, l => l.Contains("\"Package_retired_bundle\"", StringComparison.Ordinal) && l.Contains(gone, StringComparison.Ordinal));
        Assert.DoesNotContain(kept, Unacknowledged());
    }
}
