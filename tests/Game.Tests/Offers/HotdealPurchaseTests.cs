/*
 * Runs hot-deal purchases through the saved game with its local backend. Buy records a payment and
 * passes it to ShopManager.Deliver, which puts a package into the gift box, raises the paid total
 * and sets the deal's bit in the mask. Calling Start a second time within a test plays a restart,
 * after which state must come from the backend rows and the timer file.
 */
using Game.Core.Wallet;
using Game.Offers;
using Game.Platform;
using Game.Shop;
using Game.Shop.Products;
using Game.Tests.StartUp.Loading;
using static Game.Offers.HotdealManager;
using static Game.Shop.GiftManager;

namespace Game.Tests.Offers;

/// <summary>
/// A hot deal bought on the local backend: one package into the gift box, the deal bought for good, the mask saved
/// with the paid total and the acknowledgement, and the running deals restored from "hot.dat" after a restart.
/// </summary>
public sealed class HotdealPurchaseTests : IDisposable
{
    private readonly SavedGame _game = new();
    private int _transactions;

    public HotdealPurchaseTests() => Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Serves the constructor and the restart alike. The clock is registered on each start, before
    /// Settle lets the loading finish.
    /// </summary>
    private void Start()
    {
        _game.Start();
        _game.Host.Now = new DateTime(2026, 3, 7, 14, 5, 9);
        GameContext.Current.Register<IGameClock>(_game.Host);
        _game.Settle();
    }

    private GrantOutcome Buy(string productId)
    {
        // Ids count up from "t1" in each test, which the repeated delivery further down relies on.
        var transaction = "t" + ++_transactions;
        Assert.True(_game.Backend.Client.RecordPurchase(transaction, productId, (long)HotDealCatalogue.Price).IsSuccess);
        return ShopManager.Get().Deliver(transaction, productId);
    }

    [Fact]
    public void Buying_the_ticket_collection_leaves_one_package_and_marks_the_deal_bought_across_a_restart()
    {
        var deals = HotdealManager.Get();
        deals.AddHotDeal(HotDealType.AllDungeonTicket);
        deals.AddHotDeal(HotDealType.GemPackage);
        // Gems are noted as well, to show that the purchase leaves the gem balance alone.
        var (paid, gems) = (Remains.Get.PayTotal, Remains.Get.Gem);

        Assert.Equal(GrantOutcome.Granted, Buy("Hotdeal_dungeon_all_ticket_pack"));

        var package = Assert.Single(GiftManager.Get().Packages);
        Assert.Equal("던전 티켓 패키지(티켓모음팩)", package._title);
        Assert.True(package._warn);
        Assert.Equal([GiftType.WaveOfEvilTicket, GiftType.AbyssDTicket, GiftType.ReinforceDTicket, GiftType.GoldDTicket,
            GiftType.EvolutionDTicket, GiftType.AbilityDTicket, GiftType.Mileage], package._giftList.Select(g => g._type));
        Assert.Equal(["5", "5", "5", "5", "5", "5", "99"], package._giftList.Select(g => g._amount));
        Assert.Equal((paid + 9900, gems), (Remains.Get.PayTotal, Remains.Get.Gem));
        // AllDungeonTicket has enum value 1, so its bit is 1 << 1 = 2.
        Assert.Equal(2UL, deals.Purchased);
        Assert.Equal([HotDealType.GemPackage], deals.Opened);
        // Writes the gem deal's timer out before the restart, which has to restore it from the
        // file.
        deals.SaveFile();

        Start();

        Assert.Equal(2UL, HotdealManager.Get().Purchased);
        Assert.Equal([HotDealType.GemPackage], HotdealManager.Get().Opened);
        Assert.Equal(paid + 9900, Remains.Get.PayTotal);
        // The restored mask must still block the bought deal, so asking for it again leaves the
        // list unchanged.
        HotdealManager.Get().AddHotDeal(HotDealType.AllDungeonTicket);
        Assert.Equal([HotDealType.GemPackage], HotdealManager.Get().Opened);
        Assert.False(_game.Host.IsError);
    }

    [Fact]
    public void A_deal_that_ran_out_is_still_granted_in_full_and_a_repeated_callback_grants_once()
    {
        var deals = HotdealManager.Get();
        deals.AddHotDeal(HotDealType.MagicStonePackage);
        // One second more than the 21600 a deal runs, so it has ended before the purchase arrives.
        deals.Tick(21601);
        var paid = Remains.Get.PayTotal;
        var bought = new List<HotDealType>();
        deals.DealBought += bought.Add;

        Assert.Equal(GrantOutcome.Granted, Buy("Hotdeal_magicstone_pack"));
        // The same transaction id again: the result is Duplicate, and the paid total, the packages
        // and DealBought must each show one grant.
        Assert.Equal(GrantOutcome.Duplicate, ShopManager.Get().Deliver("t1", "Hotdeal_magicstone_pack"));

        Assert.Equal(paid + 9900, Remains.Get.PayTotal);
        Assert.Equal("마력 패키지", Assert.Single(GiftManager.Get().Packages)._title);
        Assert.Equal([HotDealType.MagicStonePackage], bought);
        Assert.True(deals.IsBought(HotDealType.MagicStonePackage));
    }
}
