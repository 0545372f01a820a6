/*
 * Covers the gift box and the shop from the field, partly by clicks and partly by the start-up
 * route. The click tests first create a player with NewPlayerToField, then compare wallet, window
 * and cell state around each action. The route tests give StartUpWorld a list of button names with
 * auto start on, wait for the target to open and check that no route failure was recorded.
 */
using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Core.Wallet;
using Game.Shop;
using Game.Shop.UI;
using Game.Windows;
using Game.Windows.Navigation;
using static Game.Shop.GiftManager;

namespace Game.Tests.EndToEnd;

/// <summary>The gift box and the shop of the real game, reached from the field as a player reaches them.</summary>
public sealed class ShopRouteTests : FreshInstallTest
{
    [Fact]
    public void A_package_put_in_the_box_lights_the_menu_dot_and_is_received_from_the_field_through_the_gift_box()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "선물용사");
        var box = GiftManager.Get();
        // The package is added only after the box has been read, so the test starts from a loaded
        // box and its row is the first one, index 0.
        world.RunUntil(() => box.IsLoaded, "the gift box to be read", maxFrames: 300);
        var gems = Remains.Get.Gem;
        var package = new GiftPackage(PackageId.Of("젬 패키지", new DateTime(2026, 5, 1)), "젬 패키지", new DateTime(2026, 5, 1), needWarn: true);
        package.AddGift(GiftType.Gem, "300000");
        package.AddGift(GiftType.Mileage, "99");

        box.AddPackage(package);

        world.RunUntil(() => world.Windows.isNotiHere(GameObject.Find(FieldMenu.MenuButtonName)!.Transform), "the Menu button's dot", maxFrames: 120);
        world.OpenFromMenu(BackendWIndows.Gift);
        var window = (GiftBoxWindow)world.Windows.FindWindow(BackendWIndows.Gift)!;
        world.Frames(1);
        // Filtered by Shown because the window also holds rows that are not in use; the same row
        // object is still there, hidden, after the gift is received.
        Assert.Equal(["젬 패키지"], window.Rows.Where(r => r.Shown).Select(r => r.Title));

        world.Ui.Click("GiftOpen0");
        Assert.Equal(2, window.Viewer.ShownSlots);
        // Amounts are shortened by 만, which is 10,000: 300000 / 10000 gives "30만", while 99 is
        // below one unit and is written out in full.
        Assert.Equal(["30만", "99"], window.Viewer.Texts.Take(2).Select(t => t.Value));
        Assert.Equal(GiftUI.ConfirmText, window.Viewer.ReceiveCaption);
        world.Ui.Click("GiftReceive");

        // No frame runs between the click and these two checks, so receiving must pay the gems and
        // empty the box within the click itself. The row, the empty sign and the viewer are
        // checked a frame later.
        Assert.Equal(gems + 300000, Remains.Get.Gem);
        Assert.Empty(box.Packages);
        world.Frames(1);
        Assert.False(window.Rows[0].Shown);
        Assert.True(world.Ui.Find("GiftEmpty").ActiveSelf);
        Assert.False(window.Viewer.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_shop_opens_from_main_button_four_for_a_new_player_with_its_counters_on_their_offers()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "상점용사");
        world.Frames(5);

        world.Ui.Click("MainMenu" + MainMenuSlot.Shop);

        var screen = world.Ui.Find("ShopScreen").GetComponent<ShopScreen>()!;
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Equal(0, screen.ShownTab);
        Assert.Equal("광고제거팩(1/1)", screen.Cell(ShopCounter.package_ad_remove).Text);
        Assert.False(screen.Cell(ShopCounter.package_ad_remove).Dimmed);
        world.Ui.Click("ShopTab" + ShopTabs.TradeTab);
        Assert.Equal(ShopTabs.TradeTab, screen.ShownTab);
        Assert.Equal("어비스던전티켓\n(2/2)", screen.Cell(ShopCounter.OnBuyGemToAsdTicket).Text);
        Assert.Equal(ShopUI.Get().TradeNoti, screen.TabNotis.Trade);

        // Sets the counter directly rather than making trades. No frame runs before the checks, so
        // the cell must already answer dimmed and without its dot when asked.
        ShopUI.Get().OnBuyADToWedTicket = 0;
        Assert.True(screen.Cell(ShopCounter.OnBuyADToWedTicket).Dimmed);
        Assert.False(screen.Cell(ShopCounter.OnBuyADToWedTicket).Noti);
    }

    [Theory]
    [InlineData("MenuGift", BackendWIndows.Gift)]
    public void The_route_to_the_gift_box_entry_opens_it_from_the_field(string entry, BackendWIndows kind)
    {
        // The route names the buttons in the order they are pressed: the Menu button first, then
        // the entry inside the menu it opens. Nothing else is driven by the test, so the frame
        // limit has to cover sign-up, loading and the field as well.
        using var world = new StartUpWorld(Folder, autoStart: true, route: [FieldMenu.MenuButtonName, entry]);

        world.RunUntil(() => world.IsOpen(kind), "the gift box opened by the route", maxFrames: 2500);

        Assert.Null(world.RouteFailure);
    }

    [Fact]
    public void The_route_to_main_button_four_opens_the_shop_from_the_field()
    {
        using var world = new StartUpWorld(Folder, autoStart: true, route: ["MainMenu" + MainMenuSlot.Shop]);

        // Checks ActiveInHierarchy as well as existence, so a shop screen that is present but
        // hidden does not end the wait.
        world.RunUntil(() => GameObject.Find("ShopScreen") is { ActiveInHierarchy: true }, "the shop opened by the route", maxFrames: 2500);

        Assert.Null(world.RouteFailure);
    }
}
