/*
 * Runs one fresh install from sign-up to the field, then through two shop flows in a single world:
 * a paid package by way of the confirmation sheet, and a ticket earned by watching an ad. Buttons
 * are clicked by object name, and frames run until the delivery shows in the gift box or the
 * wallet. The second flow starts where the first leaves the shop open, so their order matters.
 */
using Backend.Client;
using Engine.Core;
using Game.Core.Wallet;
using Game.Platform.Store.UI;
using Game.Platform;
using Game.Shop;
using Game.Shop.UI;
using Game.Windows.Navigation;

namespace Game.Tests.EndToEnd;

/// <summary>The shop's products and trades of the real game, bought and traded from the field as a player does.</summary>
public sealed class ShopPurchaseRouteTests : FreshInstallTest
{
    [Fact]
    public void A_package_is_bought_through_the_store_sheet_and_a_ticket_traded_by_an_ad_from_main_button_four()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "구매용사");
        world.RunUntil(() => GiftManager.Get().IsLoaded, "the gift box to be read", maxFrames: 300);
        // Taken before the purchase, because the later check is on the increase: the sheet's 2,200
        // must be added to whatever total was there.
        var paid = Remains.Get.PayTotal;

        world.Ui.Click("MainMenu" + MainMenuSlot.Shop);
        world.Ui.Click("Buy_Package_event_start_legend");
        world.Frames(1);
        var sheet = world.Ui.Find("PurchaseConfirmCanvas").GetComponent<PurchaseConfirmPanel>()!;
        Assert.True(sheet.IsAsking);
        Assert.Equal("스타트 전설 패키지\n2,200원", sheet.ProductText);
        world.Ui.Click("PurchaseConfirmPay");

        world.RunUntil(() => GiftManager.Get().Packages.Count == 1, "the bought package in the gift box", maxFrames: 300);
        Assert.StartsWith("스타트 전설 패키지 (", GiftManager.Get().Packages[0]._title);
        Assert.Equal(paid + 2200, Remains.Get.PayTotal);
        Assert.Equal(0, ShopUI.Get().package_event_start_legend);
        world.Frames(1);
        Assert.True(world.Ui.Find("package_event_start_legend_cell").GetComponent<ShopItemAction>()!.Dimmed);
        // An empty list means that the purchase was also acknowledged to the backend, not only
        // delivered to the gift box.
        Assert.Empty(GameContext.Current.Registered<IBackendClient>().GetUnacknowledgedPurchases().Json!["purchases"]!.AsArray());

        var tickets = Remains.Get.AbilityDTicket;
        world.Ui.Click("ShopTab" + ShopTabs.TradeTab);
        world.Ui.Click("Trade_OnBuyADToAbdTicket");
        world.RunUntil(() => GameObject.Find("RewardedAdCanvas") is { ActiveInHierarchy: true }, "the ad on screen", maxFrames: 120);
        // With the ad on screen the count is still unchanged; the ticket may come only once the ad
        // has run to its end.
        Assert.Equal(tickets, Remains.Get.AbilityDTicket);
        world.RunUntil(() => Remains.Get.AbilityDTicket == tickets + 1, "the ad watched to its end", maxFrames: 1200);
        Assert.Equal(2, ShopUI.Get().OnBuyADToAbdTicket);
    }
}
