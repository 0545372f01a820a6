/*
 * Sends mail from the server object to the signed-in player and checks what PostManager grants,
 * keeps and removes. AllPostGet fills the manager's Dictionary from the backend, while LoadPost
 * feeds it a hand-written reply in the same shape. ReceivePost and AllPostReceive then pay the
 * items into Remains and LevelGrowth, drop the mail and report through a callback. The constructor
 * loads the player's rows, starts the server time and creates the nickname that Mail addresses.
 */
using Backend.Server;
using Game.Community;
using Game.Community.Posts;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth;
using Game.Tests.StartUp.Connection;

namespace Game.Tests.Community;

/// <summary>The mailbox and coupons over the local backend: exact totals, refused counts, expiry and reuse.</summary>
public sealed class MailboxTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();

    public MailboxTests()
    {
        _scene.LoadPlayerRows();
        _scene.Manager.StartTimetoServerTime();
        Assert.True(_scene.Client.CreateNickname("나의용사").IsSuccess);
    }

    public void Dispose() => _scene.Dispose();

    private LocalServer Server => _scene.World.Backend.Server;

    private PostManager Post => _scene.Manager.Post;

    /// <summary>
    /// Taken from the server's clock, so a mail sent with it stays valid however the local clock is
    /// set.
    /// </summary>
    private DateTimeOffset InAWeek => Server.Clock.UtcNow.AddDays(7);

    private void Mail(int type, params (string Name, string Count)[] items) =>
        Server.SendMail(type, "나의용사", "보상", "", [.. items.Select(i => new MailReward(i.Name, i.Count))], InAWeek);

    private bool? ReceiveAll()
    {
        // Stays null if the callback has not run by the time AllPostReceive returns, and
        // Assert.True fails on null, so a missing report cannot pass as success.
        bool? reported = null;
        Post.AllPostReceive(ok => reported = ok);
        return reported;
    }

    [Fact]
    public void Receive_all_grants_exact_totals_per_name_and_each_kind_once_and_the_rows_are_written_with_the_receipt()
    {
        var gems = Remains.Get.Gem;
        var gold = LevelGrowth.Get.Gold;
        Mail(0, ("젬", "9999"), ("골드", "9억"));
        Mail(0, ("젬", "10000"), ("골드", "7.5억"));
        Mail(3, ("젬", "123456"));
        Post.AllPostGet();
        Assert.Equal(3, Post.Dictionary.Count);

        Assert.True(ReceiveAll());

        // The totals are summed as whole numbers: 9999 + 10000 + 123456 = 143455 gems from three
        // mails of two kinds.
        Assert.Equal(gems + 9999 + 10000 + 123456, Remains.Get.Gem);
        Assert.Equal(gold + (Stat.Parse("9억") + Stat.Parse("7.5억")), LevelGrowth.Get.Gold);
        Assert.Empty(Post.Dictionary);
        // With its mails received, each kind's list answers 404 on the backend, so the mails are
        // gone there and not just from the local dictionary.
        foreach (var type in PostManager.Kinds) Assert.Equal("404", _scene.Client.GetPostList(type, 100).StatusCode);
        // The saved row must already hold the new balance; otherwise a crash after the receipt
        // would lose both the mail and its reward.
        var saved = _scene.Client.GetMyData("Remains").Rows.Single()!;
        Assert.Equal(Remains.Get.Gem.ToString(System.Globalization.CultureInfo.InvariantCulture), saved["Gem"]!.ToString());
    }

    [Fact]
    public void Receiving_one_mail_grants_it_and_removes_only_it_and_receive_all_with_nothing_waiting_reports_success()
    {
        var gems = Remains.Get.Gem;
        Mail(0, ("젬", "100"));
        Mail(2, ("젬", "50"));
        Post.AllPostGet();
        var first = Post.Dictionary.Values.Single(p => p.PostType == 0);
        bool? reported = null;

        Post.ReceivePost(0, first.inDate, ok => reported = ok);

        Assert.True(reported);
        Assert.Equal(gems + 100, Remains.Get.Gem);
        Assert.Single(Post.Dictionary);
        // The first call collects the remaining 50 gems. The second finds nothing, still reports
        // success and adds nothing, so the total gain is 150.
        Assert.True(ReceiveAll());
        Assert.True(ReceiveAll());
        Assert.Equal(gems + 150, Remains.Get.Gem);
    }

    [Fact]
    public void A_listed_mail_seen_again_after_its_expiry_is_dropped_and_one_still_running_is_kept()
    {
        var reply = System.Text.Json.Nodes.JsonNode.Parse("""
            {"postList": [
              {"inDate": "old", "title": "지난 보상", "content": "", "expirationDate": "2000-01-01T00:00:00Z", "items": []},
              {"inDate": "new", "title": "보상", "content": "", "expirationDate": "2999-01-01T00:00:00Z",
               "items": [{"itemCount": "12345", "item": {"itemId": 1, "itemInfo": "젬"}}]}]}
            """);
        // The first load adds both mails, even the one that expired in 2000. Expiry is applied
        // when a mail already in the dictionary turns up again.
        Post.LoadPost(0, reply);
        var running = Post.Dictionary["new"];
        Assert.Equal(2, Post.Dictionary.Count);
        Assert.Equal(("젬", "12345", 12345f), (running.items[0].itemInfo, running.items[0].countText, running.items[0].itemCount));

        Post.LoadPost(0, reply);

        // The running mail must be the same object, not an equal new one, so that references held
        // to it stay valid across reloads.
        Assert.Same(running, Post.Dictionary.Values.Single());
    }

    [Fact]
    public void A_mail_with_a_count_the_game_cannot_read_grants_nothing_and_stays()
    {
        var gems = Remains.Get.Gem;
        Mail(0, ("젬", "100"));
        Post.AllPostGet();
        var held = Post.Dictionary.Values.Single();
        // The game's copy reads a count it cannot parse; the backend's mail stays as it was.
        Post.DeletePost(held.inDate);
        Post.LoadPost(0, System.Text.Json.Nodes.JsonNode.Parse($$$"""
            {"postList": [{"inDate": "{{{held.inDate}}}", "title": "보상", "content": "", "expirationDate": "2999-01-01T00:00:00Z",
              "items": [{"itemCount": "100", "item": {"itemId": 1, "itemInfo": "젬"}}, {"itemCount": "많이", "item": {"itemId": 0, "itemInfo": "골드"}}]}]}
            """));
        bool? reported = null;

        Post.ReceivePost(0, held.inDate, ok => reported = ok);

        Assert.False(reported);
        // The 100 gems come first and are readable, yet they are not granted: one bad count holds
        // back the whole mail.
        Assert.Equal(gems, Remains.Get.Gem);
        Assert.True(Post.Dictionary.ContainsKey(held.inDate));
        Assert.True(_scene.Client.GetPostList(0, 100).IsSuccess);
        Assert.Equal(PostManager.FailTitle, _scene.Popup.title!.Value);
    }

    [Fact]
    public void A_mail_shows_the_time_left_on_the_server_clock()
    {
        // The extra minute absorbs time that passes before the check. The text is cut to whole
        // days, so a hair under three days would read as 2.
        Server.SendMail(0, "나의용사", "보상", "", [new MailReward("젬", "1")], Server.Clock.UtcNow.AddDays(3).AddMinutes(1));
        Post.AllPostGet();
        Assert.Equal("3일 남음", PostTexts.RemainTime(Post.Dictionary.Values.Single().expirationDate, Game.Platform.IGameClock.Current.GetCurrentTime()));
    }

    /// <summary>
    /// The largest non-zero unit is shown and the rest is cut, not rounded: 1 day 23 hours gives
    /// 1일. A time already past shows as a negative number.
    /// </summary>
    [Theory]
    [InlineData(1, 23, 0, 0, "1일 남음")]
    [InlineData(0, 0, 59, 59, "59분 남음")]
    [InlineData(0, 0, 0, 45, "45초 남음")]
    [InlineData(0, 5, 30, 0, "5시간 남음")]
    [InlineData(0, 0, 0, -3, "-3초 남음")]
    public void The_time_left_shows_its_largest_whole_part(int days, int hours, int minutes, int seconds, string shown)
    {
        var now = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal(shown, PostTexts.RemainTime(now + new TimeSpan(days, hours, minutes, seconds), now));
    }
}
