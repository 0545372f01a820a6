using Game.Community;
using Game.Core.Wallet;
using Game.Offers;
using Game.Shop;
using Game.Windows;
using static Game.Offers.HotdealManager;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the hot deals and the spending ladder: two deals open as guide-quest rewards open
// them, one is bought from its pop-up through the store sheet, the paid total reaches the ladder's first tier, which
// is claimed from the Event window; the mask, the claims and the other deal's timer come back after the restart.
public sealed partial class PlayThroughTests
{
    private (ulong Mask, int FirstTier, HotDealType[] Running) _hot;

    private void BuyAHotDealAndClaimALadderTier(StartUpWorld world)
    {
        var deals = HotdealManager.Get();
        deals.AddHotDeal(HotDealType.GemPackage);
        world.Frames(1);
        world.Ui.Click("HotdealDealClose");
        deals.AddHotDeal(HotDealType.MagicStonePackage);
        world.Frames(1);
        var paid = Remains.Get.PayTotal;

        world.Ui.Click("HotdealDealBuy");
        world.Frames(1);
        world.Ui.Click("PurchaseConfirmPay");
        world.RunUntil(() => deals.IsBought(HotDealType.MagicStonePackage), "the deal bought through the store sheet", maxFrames: 300);
        Assert.Equal(paid + 9900, Remains.Get.PayTotal);
        Assert.Equal([HotDealType.GemPackage], deals.Opened);

        world.OpenFromMenu(BackendWIndows.Event);
        world.Ui.Click("EventPayBack");
        world.Ui.Click("PayBackClaim0");
        world.Ui.Click("PayBackClose");
        world.CloseFromMenu(BackendWIndows.Event, "EventClose");
        Assert.Equal(1, PayBack.Get().Saved[0]);
        _hot = (deals.Purchased, PayBack.Get().Saved[0], [.. deals.Opened]);
    }

    private void AssertHotDealAndLadderKept()
    {
        Assert.Equal((_hot.Mask, _hot.FirstTier), (HotdealManager.Get().Purchased, PayBack.Get().Saved[0]));
        Assert.Equal(_hot.Running, HotdealManager.Get().Opened);
        Assert.Single(GiftManager.Get().Packages, p => p._title == "마력 패키지");
    }
}
