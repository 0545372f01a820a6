/*
 * Follows one hot deal from start to end: a claimed guide quest opens it, the pop-up and the side
 * button show it, and the list sells it. The screens are compared with HotdealManager, the
 * wallet's payment total and the gift box. The steps build on each other, since the side button
 * and the list row exist only while the deal runs, and buying the only running deal takes both
 * away again.
 */
using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Offers;
using Game.Offers.UI;
using Game.Platform;
using Game.Platform.Store.UI;
using Game.Shop;
using static Game.Offers.HotdealManager;

namespace Game.Tests.EndToEnd;

/// <summary>A hot deal of the real game: opened by a guide-quest reward, shown by its pop-up and the field's button, bought there.</summary>
public sealed class HotdealRouteTests : FreshInstallTest
{
    [Fact]
    public void A_quest_reward_opens_the_deal_pop_up_and_the_side_button_whose_list_buys_it_into_the_gift_box()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "핫딜용사");
        world.Frames(5);
        Assert.False(Shown("FieldMenuHotdeal"), "no deal runs yet");

        // A player at the evolution quest, whose claim opens the evolution-ticket deal.
        GuidequestManager.instance.Init(new GuidequestManager.SaveData { qIndex = 35 });
        // Raises the event of an evolution step directly, which completes the loaded quest without
        // any stones or tries.
        GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.GrowEvolution));
        world.RunUntil(() => GuidequestManager.instance.IsCompleted, "the evolution quest to complete", maxFrames: 10);
        world.Frames(2);
        world.Ui.Click("GuideQuestGet");
        world.Frames(2);

        var window = world.Ui.Find("Hotdeal").GetComponent<HotdealWindow>()!;
        Assert.True(Shown("HotdealDeal"), "the deal pop-up opened");
        Assert.Equal(HotDealType.EvolutionDungeonTicket, window.Current);
        Assert.Equal("던전 티켓 패키지(개별티켓팩/진화던전)", world.Ui.Text("HotdealDealTitle"));
        Assert.Equal("5시간 59분 남음", window.DealRemain);
        Assert.True(Shown("FieldMenuHotdeal"), "the side button shows while the deal runs");
        // The same remaining time as in the pop-up, in the short form: 5 hours 59 minutes become
        // 5:59.
        Assert.Equal("5:59", world.Ui.Text("FieldMenuHotdealText"));

        world.Ui.Click("HotdealDealClose");
        world.Ui.Click("FieldMenuHotdeal");
        Assert.True(Shown("HotdealList"), "the side button opened the list");
        // Row names end in a number for the deal, and 4 belongs to the evolution ticket deal; the
        // same number is in its remaining time and buy button.
        Assert.True(Shown("HotdealRow4"), "the running deal has its row");
        Assert.Equal("5시간 59분 남음", world.Ui.Text("HotdealRowRemain4"));
        Assert.False(Shown("HotdealRow1"), "a closed deal has none");
        // Taken before the purchase, so the check below sees just this payment of 9,900 added.
        var paid = Remains.Get.PayTotal;

        world.Ui.Click("HotdealRowBuy4");
        world.Frames(1);
        Assert.Equal("던전 티켓 패키지(개별티켓팩/진화던전)\n9,900원", world.Ui.Find("PurchaseConfirmCanvas").GetComponent<PurchaseConfirmPanel>()!.ProductText);
        world.Ui.Click("PurchaseConfirmPay");
        // Paying does not finish the purchase at once, so the deal's bought state is awaited
        // before the wallet and the gift box are read.
        world.RunUntil(() => HotdealManager.Get().IsBought(HotDealType.EvolutionDungeonTicket), "the purchase through the store stand-in", maxFrames: 300);
        world.Frames(2);

        Assert.Equal(paid + 9900, Remains.Get.PayTotal);
        Assert.Contains(GiftManager.Get().Packages, p => p._title == "던전 티켓 패키지(개별티켓팩/진화던전)");
        Assert.False(Shown("FieldMenuHotdeal"), "no deal runs any more");
        Assert.False(Shown("HotdealList"), "the list closes with the last deal");
    }

    /// <summary>
    /// False for a control that does not exist as well as for one that is inactive itself or under
    /// an inactive parent. Ui.Find would throw for a missing control, so it cannot answer this
    /// question.
    /// </summary>
    private static bool Shown(string name) => Engine.Core.GameObject.Find(name) is { ActiveInHierarchy: true };
}
