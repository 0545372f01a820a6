/*
 * Plays the battle pass from its field button to the claimed rewards. Kills are not fought for but
 * raised as an EnemiesKilled event, sized from the pass chart so that a known number of cells
 * opens. The first test claims the free cells one by one and then together; the second buys a step
 * through the store sheet and claims a paid cell. After most clicks a few frames are stepped so
 * that the window can redraw before its texts are read.
 */
using Backend.Client;
using Game.Battle.Units;
using Game.Core.Wallet;
using Game.Offers;
using Game.Offers.UI;
using Game.Platform;
using Game.Platform.Store.UI;
using Game.Shop;
using static Game.Offers.BattlepassPopupUI;

namespace Game.Tests.EndToEnd;

/// <summary>The pass window of the real game, reached from the field by its side button.</summary>
public sealed class BattlepassRouteTests : FreshInstallTest
{
    [Fact]
    public void The_pass_button_opens_the_window_where_kills_open_free_cells_that_claim_one_by_one_and_all_at_once()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "패스용사");
        world.Frames(5);
        var gems = Remains.Get.Gem;
        // The reward and the kills per level come from the chart, so the test keeps working when
        // the numbers in it change.
        var (free, _) = BattlepassPopupUI.instance._data.Rewards(BattlepassType.Kill, 0);
        var perLevel = BattlepassPopupUI.instance._data.kills[0].progress[1];

        world.Ui.Click("FieldMenuBattlepass");
        var window = world.Ui.Find("Battlepass").GetComponent<BattlepassWindow>()!;
        Assert.True(window.GameObject.ActiveSelf, "the side button opened the pass");
        Assert.False(world.Ui.Find("PassFree0").GetComponent<Engine.UI.Button>()!.Interactable, "no kill yet");

        // Three levels' worth of kills opens three free cells. One is claimed alone for 1 x free,
        // and claiming all adds the other two, which gives gems + 3 x free.
        GameContext.Current.Events.Raise(new EnemiesKilled((int)perLevel * 3, (int)perLevel * 3, 0, 0));
        world.Ui.Click("PassTrack2");
        world.Frames(2);
        Assert.Equal(BattlepassType.Kill, window.Track);
        Assert.True(world.Ui.Find("PassTrack2").Transform.Find("RedDot")!.GameObject.ActiveSelf, "the kill tab carries a red dot");
        // The paid cell stays locked however many kills there are, because its step is not owned.
        Assert.Equal("잠김", world.Ui.Text("PassPay0Text"));

        world.Ui.Click("PassFree0");
        world.Frames(2);
        Assert.Equal(gems + free, Remains.Get.Gem);
        Assert.Equal("받음", world.Ui.Text("PassFree0Text"));

        world.Ui.Click("PassReceiveAll");
        world.Frames(2);
        Assert.Equal(gems + 3 * free, Remains.Get.Gem);
        Assert.False(world.Ui.Find("PassReceiveAll").GetComponent<Engine.UI.Button>()!.Interactable, "nothing is left to claim");

        world.Ui.Click("BattlepassClose");
        Assert.False(window.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_step_bought_from_the_pass_window_through_the_store_sheet_opens_its_paid_cells_once()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "구매패스");
        world.RunUntil(() => GiftManager.Get().IsLoaded, "the gift box to be read", maxFrames: 300);
        var pass = BattlepassPopupUI.instance;
        var (_, pay) = pass._data.Rewards(BattlepassType.Kill, 0);
        var perLevel = pass._data.kills[0].progress[1];
        // Baselines for the purchase: 9,900 won raises the paid total by 9900 and the mileage by
        // 99, one percent of the price.
        var (paid, mileage) = (Remains.Get.PayTotal, Remains.Get.Mileage);

        world.Ui.Click("FieldMenuBattlepass");
        // Two levels' worth of kills reaches paid cell 1 before the purchase, so from here
        // ownership alone keeps it locked.
        GameContext.Current.Events.Raise(new EnemiesKilled((int)perLevel * 2, (int)perLevel * 2, 0, 0));
        world.Ui.Click("PassTrack2");
        world.Frames(2);
        Assert.Equal("잠김", world.Ui.Text("PassPay0Text"));
        Assert.Equal("9,900원 구매", world.Ui.Text("PassBuyText"));

        world.Ui.Click("PassBuy");
        world.Frames(1);
        var sheet = world.Ui.Find("PurchaseConfirmCanvas").GetComponent<PurchaseConfirmPanel>()!;
        Assert.True(sheet.IsAsking);
        Assert.Equal("배틀패스(킬패스/1단계)\n9,900원", sheet.ProductText);
        world.Ui.Click("PurchaseConfirmPay");
        // Ownership arrives some frames after the payment is confirmed, so it is awaited and not
        // asserted at once.
        world.RunUntil(() => pass.IsOwned(BattlepassType.Kill, 0), "the bought step owned", maxFrames: 300);
        world.Frames(2);

        Assert.Equal((paid + 9900, mileage + 99), (Remains.Get.PayTotal, Remains.Get.Mileage));
        // An empty list means the purchase was also acknowledged to the backend and is not left
        // pending there.
        Assert.Empty(GameContext.Current.Registered<IBackendClient>().GetUnacknowledgedPurchases().Json!["purchases"]!.AsArray());
        Assert.Equal("구매 완료", world.Ui.Text("PassBuyText"));
        Assert.False(world.Ui.Find("PassBuy").GetComponent<Engine.UI.Button>()!.Interactable, "an owned step is not sold again");
        // Each step is bought separately: owning step 0 must not open step 1.
        Assert.False(pass.IsOwned(BattlepassType.Kill, 1), "only the bought step is owned");
        var gems = Remains.Get.Gem;
        world.Ui.Click("PassPay1");
        world.Frames(2);
        Assert.Equal(gems + pay, Remains.Get.Gem);
        Assert.Equal("받음", world.Ui.Text("PassPay1Text"));

        // The button is disabled by now, so the method is called directly to show that it refuses
        // an owned step on its own.
        world.Ui.Find("Battlepass").GetComponent<BattlepassWindow>()!.BuyStep();
        world.Frames(2);
        Assert.False(sheet.IsAsking, "the store is not asked for an owned step");
        Assert.Equal(paid + 9900, Remains.Get.PayTotal);
    }
}
