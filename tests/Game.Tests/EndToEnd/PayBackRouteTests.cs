/*
 * Gives a new player a spending total, then claims one tier of the reward ladder through the event
 * window. The clicks must pay that tier once, mark it as saved and leave the event badge on for
 * the tier still unclaimed.
 */
using Game.Community;
using Game.Core.Wallet;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>The spending-reward ladder of the real game: from the field through the Menu button, 이벤트 and its panel.</summary>
public sealed class PayBackRouteTests : FreshInstallTest
{
    [Fact]
    public void The_ladder_opens_from_the_event_window_claims_a_reached_tier_once_and_badges_what_is_left()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "결제용사");
        world.Frames(5);
        // A total of 5,000 reaches the first two tiers and leaves the third locked.
        Remains.Get.Earn(Remains.CurrencyType.PayTotal, 5000);
        var gems = Remains.Get.Gem;

        world.OpenFromMenu(BackendWIndows.Event);
        world.Ui.Click("EventPayBack");

        Assert.Equal("누적 결제 5,000원", world.Ui.Text("PayBackTotal"));
        Assert.Equal(("받기", "받기", "잠김"), (world.Ui.Text("PayBackClaim0Text"), world.Ui.Text("PayBackClaim1Text"), world.Ui.Text("PayBackClaim2Text")));
        world.Ui.Click("PayBackClaim0");
        // The repeated click must pay nothing: the gems rise by 4,400 once, not by 8,800.
        world.Ui.Click("PayBackClaim0");
        world.Frames(2);

        Assert.Equal(gems + 4400, Remains.Get.Gem);
        Assert.Equal("받음", world.Ui.Text("PayBackClaim0Text"));
        Assert.Equal(1, PayBack.Get().Saved[0]);

        world.Ui.Click("PayBackClose");
        Assert.True(world.Windows.CheckBtnEnQueue(BackendWIndows.Event), "the unclaimed second tier leaves the red dot");
        world.CloseFromMenu(BackendWIndows.Event, "EventClose");
    }
}
