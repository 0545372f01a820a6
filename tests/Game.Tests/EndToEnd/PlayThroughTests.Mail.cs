using Backend.Client;
using Backend.Server;
using Game.Community;
using Game.Core.Wallet;
using Game.Platform;
using Game.StartUp.Settings.UI;
using Game.Windows;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the mailbox and coupons: operator mail with gems reaches the player, who receives it
// from the field and redeems a coupon; after the restart the gems are there and the mail and coupon stay used.
public sealed partial class PlayThroughTests
{
    private const string CouponCode = "PLAYTHROUGH";

    private static void ReceiveMailAndRedeemACoupon(StartUpWorld world)
    {
        var client = GameContext.Current.Registered<IBackendClient>();
        var nickname = (string)client.GetUserInfo().Json!["row"]!["nickname"]!;
        var expires = world.Server.Clock.UtcNow.AddDays(7);
        world.Server.SendMail(0, nickname, "운영자 선물", "", [new MailReward("젬", "777")], expires);
        world.Server.CreateCoupon(CouponCode, singleUse: true, [new MailReward("젬", "33")], expires);
        var gems = Remains.Get.Gem;

        // The realtime message marks the mailbox, which fetches the operator mail when it opens.
        world.RunUntil(() => world.Windows.CheckBtnEnQueue(BackendWIndows.Post), "the new-mail message to badge the mailbox", maxFrames: 1200);
        world.OpenFromMenu(BackendWIndows.Post);
        var mailbox = (PostWindow)world.Windows.FindWindow(BackendWIndows.Post)!;
        world.RunUntil(() => mailbox._remainpostObjects.Count == 1, "the operator mail's row", maxFrames: 60);
        world.Ui.Click(mailbox._remainpostObjects[0].ReceiveBtn.GameObject.Name);
        Assert.Equal(gems + 777, Remains.Get.Gem);
        world.CloseFromMenu(BackendWIndows.Post, "PostClose");

        world.OpenFromMenu(BackendWIndows.Setup);
        var settings = (SetupMenu)world.Windows.FindWindow(BackendWIndows.Setup)!;
        settings.couponInputfield!.SetTextWithoutNotify(CouponCode);
        world.Ui.Click("SetupCouponButton");
        Assert.Equal(gems + 777 + 33, Remains.Get.Gem);
        world.CloseFromMenu(BackendWIndows.Setup, "SetupClose");
    }

    private static void AssertMailAndCouponStayUsed()
    {
        var client = GameContext.Current.Registered<IBackendClient>();
        Assert.Equal("404", client.GetPostList(PostManager.AdminType, PostManager.ListLimit).StatusCode);
        Assert.Empty(PostManager.Current.Dictionary);
        Assert.Equal("409", client.CheckCoupon(CouponCode).StatusCode);
    }
}
