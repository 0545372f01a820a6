using Backend.Client;
using Game.Core.Wallet;
using Game.Platform;
using Game.Shop;
using Game.Shop.UI;
using Game.Windows.Navigation;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the shop: the player opens it from main button four, buys the starter summon
// package through the store's sheet and trades talent for an abyss-dungeon ticket; the package waiting in the
// gift box, the paid total and the counters come back after the quit.
public sealed partial class PlayThroughTests
{
    private const string ShopToggle = "MainMenu" + nameof(MainMenuSlot.Shop);
    private (ulong PayTotal, int Package, ulong Tickets, string Box) _afterShop;

    private void BuyAndTrade(StartUpWorld world)
    {
        var (paid, tickets, packages) = (Remains.Get.PayTotal, Remains.Get.AbyssDTicket, GiftManager.Get().Packages.Count);
        // The talent a player earns in the dungeons, which this run does not enter.
        if (Remains.Get.StarCoin < 200) Remains.Get.Earn(Remains.CurrencyType.Talent, 200 - Remains.Get.StarCoin);

        world.Ui.Click(ShopToggle);
        world.Ui.Click("Buy_Package_event_start_gotcha_all_ticket");
        world.Frames(1);
        world.Ui.Click("PurchaseConfirmPay");
        world.RunUntil(() => GiftManager.Get().Packages.Count == packages + 1, "the bought package in the gift box", maxFrames: 300);
        world.Ui.Click("ShopTab" + ShopTabs.TradeTab);
        world.Frames(1);
        // The talent trades sit below the ad and gem trades: the player scrolls the list up to them.
        var list = world.Ui.Centre("ShopList" + ShopTabs.TradeTab);
        world.Ui.Drag(list, list + new System.Numerics.Vector2(0, 600));
        world.Frames(10);
        world.Ui.Click("Trade_OnBuyDalantToAsdTicket");
        world.Ui.Click(ShopToggle);

        Assert.Equal(paid + 9900, Remains.Get.PayTotal);
        Assert.Equal(tickets + 1, Remains.Get.AbyssDTicket);
        Assert.Equal(0, ShopUI.Get().package_event_start_gotcha_all_ticket);
        _afterShop = (Remains.Get.PayTotal, ShopUI.Get().package_event_start_gotcha_all_ticket, Remains.Get.AbyssDTicket, GiftManager.Get().StoredText!);
    }

    private void AssertShopKept(StartUpWorld world)
    {
        world.RunUntil(() => GiftManager.Get().IsLoaded, "the gift box to be read after the restart", maxFrames: 120);
        Assert.Equal(_afterShop, (Remains.Get.PayTotal, ShopUI.Get().package_event_start_gotcha_all_ticket, Remains.Get.AbyssDTicket,
            GiftManager.Get().StoredText!));
        // The hot deal bought before the shop's package waits in the box beside it.
        Assert.Single(GiftManager.Get().Packages, p => p._title.StartsWith("스타트 소환 패키지 (", StringComparison.Ordinal));
        Assert.Empty(GameContext.Current.Registered<IBackendClient>().GetUnacknowledgedPurchases().Json!["purchases"]!.AsArray());
    }
}
