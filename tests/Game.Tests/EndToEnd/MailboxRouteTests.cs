using Backend.Server;
using Game.Community;
using Game.Core.Wallet;
using Game.StartUp.Settings.UI;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The mailbox and the coupon entry in the real game: operator mail received from the field through the Menu button
/// and its 우편 entry, one mail and then the rest at once, and a coupon typed into the settings window.
/// </summary>
public sealed class MailboxRouteTests : FreshInstallTest
{
    [Fact]
    public void Operator_mail_is_received_from_the_mailbox_and_a_coupon_from_the_settings()
    {
        using var world = new StartUpWorld(Folder);
        // Mail to every player waits for the new one too; the start-up fetch finds it.
        var expires = world.Server.Clock.UtcNow.AddDays(3).AddMinutes(1);
        world.Server.SendMail(0, null, "첫 보상", "", [new MailReward("젬", "300")], expires);
        world.Server.SendMail(0, null, "모두에게", "", [new MailReward("젬", "700"), new MailReward("골드", "5000")], expires);
        world.Server.SendMail(2, null, "랭킹 보상", "", [new MailReward("젬", "50")], expires);
        world.Server.CreateCoupon("WELCOME", singleUse: false, [new MailReward("젬", "100")], expires);
        NewPlayerToField(world, "새내기용사");
        world.RunUntil(() => world.Windows.CheckBtnEnQueue(BackendWIndows.Post), "the mail to badge the mailbox", maxFrames: 900);
        var gems = Remains.Get.Gem;

        world.OpenFromMenu(BackendWIndows.Post);
        var mailbox = (PostWindow)world.Windows.FindWindow(BackendWIndows.Post)!;
        world.RunUntil(() => mailbox._remainpostObjects.Count == 3 && world.Ui.Text("PostRow0Expire") != "", "the three mails' rows and times", maxFrames: 60);
        Assert.Equal("첫 보상", world.Ui.Text("PostRow0Title"));
        Assert.Equal("3일 남음", world.Ui.Text("PostRow0Expire"));
        Assert.True(mailbox._allReceiveBtn!.ActiveSelf);
        world.Ui.Click("PostRow0Receive");
        Assert.Equal(gems + 300, Remains.Get.Gem);
        Assert.Equal(2, mailbox._remainpostObjects.Count);

        world.Ui.Click("PostReceiveAll");
        Assert.Equal(gems + 1050, Remains.Get.Gem);
        Assert.Empty(mailbox._remainpostObjects);
        Assert.Empty(PostManager.Current.Dictionary);
        world.CloseFromMenu(BackendWIndows.Post, "PostClose");
        Assert.False(world.Windows.CheckBtnEnQueue(BackendWIndows.Post));

        world.OpenFromMenu(BackendWIndows.Setup);
        var settings = (SetupMenu)world.Windows.FindWindow(BackendWIndows.Setup)!;
        settings.couponInputfield!.SetTextWithoutNotify("WELCOME");
        world.Ui.Click("SetupCouponButton");
        Assert.Equal("젬:100 개 받았습니다!.", settings.errorText!.Value);
        Assert.Equal(gems + 1150, Remains.Get.Gem);
        settings.couponInputfield.SetTextWithoutNotify("WELCOME");
        world.Ui.Click("SetupCouponButton");
        Assert.Equal("이미 사용되었거나, 틀린 쿠폰입니다.", settings.errorText.Value);
        Assert.Equal(gems + 1150, Remains.Get.Gem);
        world.CloseFromMenu(BackendWIndows.Setup, "SetupClose");
    }
}
