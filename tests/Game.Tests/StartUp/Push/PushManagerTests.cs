/*
 * Drives the push manager through a fake messaging service, client and clock, and checks when it
 * asks for a token, where the token is kept and which messages become notifications. Registration
 * and delivery finish later than the call that starts them, so tests settle the registration or
 * move the host forward before they look at the result. The settings and the notification center
 * are static, and each test gets a new scene.
 */
using Backend.Services;
using Game.StartUp.Push;
using Game.StartUp.Push.UI;
using Game.StartUp.Settings;

namespace Game.Tests.StartUp.Push;

public sealed class PushManagerTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Reopen swaps it for a scene with another operating system.
    /// </summary>
    private PushScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private void Reopen(string operatingSystem)
    {
        // The old scene goes first, so its clean-up cannot run over the static state the new one
        // sets up.
        _scene.Dispose();
        _scene = new PushScene(operatingSystem);
    }

    [Fact]
    public void A_new_player_registers_once_and_later_starts_only_refresh_the_night_consent()
    {
        SetUpSettingManager.SetKey("alram", true);

        _scene.Push.InItPush();
        // The token is stored only once the registration has been settled, so the checks below
        // must come after this.
        _scene.SettleRegistration();

        Assert.Equal(1, _scene.Messaging.TokenRequests);
        Assert.StartsWith("push-", _scene.TokenFile);
        Assert.Equal(_scene.TokenFile, SetUpSettingManager.alramToken);
        Assert.Equal(_scene.TokenFile, _scene.Push.token);
        Assert.Contains("push permission: Authorized", _scene.Logs);

        // A stored token stands for a finished registration, so this start asks for no new one and
        // the count stays at 1.
        _scene.Push.InitMessaging();
        Assert.Equal(1, _scene.Messaging.TokenRequests);
    }

    [Fact]
    public void A_player_with_a_nickname_is_not_registered_at_start()
    {
        Assert.True(_scene.Client.CreateNickname("용사").IsSuccess);

        _scene.Push.InItPush();

        Assert.Equal(0, _scene.Messaging.TokenRequests);
    }

    [Fact]
    public void A_failed_registration_stores_no_token_and_the_next_start_tries_again()
    {
        // Signed out, the client cannot complete the registration, although the token request
        // itself is still made and counted.
        _scene.Client.SignOut();

        _scene.Push.InitMessaging();
        _scene.SettleRegistration();

        Assert.Null(_scene.TokenFile);
        Assert.Equal("", SetUpSettingManager.alramToken);
        // The stored token is still empty, so this start asks again and brings the count to 2.
        _scene.Push.InitMessaging();
        Assert.Equal(2, _scene.Messaging.TokenRequests);
    }

    [Fact]
    public void Day_push_off_withdraws_a_stored_token_and_does_nothing_without_one()
    {
        // The day push setting is still off here and no token is stored, so there is nothing to
        // withdraw.
        _scene.Push.SetupInit();
        Assert.Equal(0, _scene.Messaging.TokenDeletions);
        Assert.Equal(0, _scene.Messaging.TokenRequests);

        SetUpSettingManager.SetKey("alram", true);
        _scene.Push.SetupInit();
        _scene.SettleRegistration();
        SetUpSettingManager.SetKey("alram", false);
        _scene.Push.SetupInit();

        Assert.Equal(1, _scene.Messaging.TokenDeletions);
        // After a withdrawal the token file exists but is empty, unlike after a failed
        // registration, where it reads as null.
        Assert.Equal("", _scene.TokenFile);
        Assert.Equal("", _scene.Push.token);
    }

    /// <summary>
    /// Level 25 gets neither a channel nor a notification, 31 gets both without asking for
    /// permission, and 33 has to ask as well.
    /// </summary>
    [Theory]
    [InlineData("Android OS 7.1 / API-25 (N2G47)", false, false)]
    [InlineData("Android OS 12 / API-31 (SP1A)", false, true)]
    [InlineData("Android OS 13 / API-33 (TQ3A)", true, true)]
    public void The_api_level_decides_permission_channel_and_local_notifications(string os, bool asksPermission, bool notifies)
    {
        Reopen(os);
        _scene.Push.InitMessaging();
        _scene.SettleRegistration();

        _scene.Messaging.Send(new PushMessage("점검 안내", "곧 점검이 시작됩니다.", new Dictionary<string, string>()));
        // The message is handled on the host's next step, so the pending count is read only after
        // it.
        _scene.Host.Step();

        Assert.Equal(asksPermission ? 1 : 0, _scene.Messaging.NotificationPermissionRequests);
        Assert.Equal(notifies, NotificationCenter.Current!.Channels.Any(c => c.Id == PushManager.CHANNEL_ID));
        Assert.Equal(notifies ? 1 : 0, NotificationCenter.Current.PendingCount);
    }

    [Fact]
    public void A_message_shows_its_notification_one_second_after_arrival_from_its_data_when_it_has_no_notification_part()
    {
        var toast = Game.StartUp.Push.UI.NotificationToast.Create(Engine.UI.UiFactory.Canvas("Canvas"));
        _scene.Push.InitMessaging();
        _scene.SettleRegistration();

        // Title and body are null, so the texts have to come from the data entries.
        _scene.Messaging.Send(new PushMessage(null, null, new Dictionary<string, string> { ["title"] = "우편", ["body"] = "선물이 도착했습니다." }));
        _scene.Host.Advance(0.5);
        Assert.Null(toast.Shown);
        // 0.5 and 0.7 add up to 1.2 seconds, just past the one-second delay. The 3.2 seconds that
        // follow are enough for the toast to disappear again.
        _scene.Host.Advance(0.7);

        Assert.Equal(new LocalNotification("우편", "선물이 도착했습니다.", "icon_0", 1f), toast.Shown);
        _scene.Host.Advance(3.2);
        Assert.Null(toast.Shown);
    }

    [Fact]
    public void A_notification_on_an_unregistered_channel_is_dropped()
    {
        var sent = NotificationCenter.Current!.Send(new LocalNotification("제목", "내용", "icon_0", 1f), "nowhere");

        Assert.False(sent);
        Assert.Equal(0, NotificationCenter.Current.PendingCount);
    }

    /// <summary>
    /// The other cases give 0 and do not throw: no hyphen at all, only one character after it, and
    /// two characters that are not digits.
    /// </summary>
    [Theory]
    [InlineData("Android OS 13 / API-33 (TQ3A)", 33)]
    [InlineData("Windows 11", 0)]
    [InlineData("Linux x-3", 0)]
    [InlineData("Android / API-xx", 0)]
    public void The_api_level_is_the_two_characters_after_the_first_hyphen(string os, int level) =>
        Assert.Equal(level, PushManager.ReadApiLevel(os));
}
