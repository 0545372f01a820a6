/*
 * Sends mail and creates coupons as the operator, then receives and redeems them as players. Every
 * claim carries the rows the player's client wants changed, and the server must apply the claim
 * and the rows together or not at all. The tests make this visible with one column, Pad: each
 * claim writes a different number, so the value read back tells which claims took effect. Mail is
 * claimed by type and inDate, and coupons by code.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Tests;

/// <summary>Mail and coupons for two players on one server, sent and created with the operator commands.</summary>
public sealed class MailAndCouponTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Gives each player the Store row that the claims update; its Pad starts at 1, the value that
    /// later stands for "nothing granted".
    /// </summary>
    private (BackendClient First, BackendClient Second) TwoPlayers()
    {
        var (first, second) = _backend.TwoPlayers();
        foreach (var client in new[] { first, second }) Assert.True(client.InsertRow("Store", new ColumnSet()).IsSuccess);
        return (first, second);
    }

    /// <summary>The player's rows a grant changed: the test's stand-in is one column it can read back.</summary>
    private static IReadOnlyList<TransactionEntry> Rows(int pad) => [TransactionEntry.Update("Store", new ColumnSet().Set("Pad", pad), inDate: null)];

    /// <summary>
    /// A mail's inDate is its key for ReceivePosts. An empty mailbox answers 404 without a list, so
    /// this suits only a reply known to hold mail.
    /// </summary>
    private static List<string> InDates(BackendResult list) => [.. list.Json!["postList"]!.AsArray().Select(m => (string)m!["inDate"]!)];

    /// <summary>
    /// Single also fails if a claim ever added a second Store row instead of updating the first.
    /// </summary>
    private static string Pad(BackendClient client) => client.GetMyData("Store").Rows.Single()!["Pad"]!.ToString();

    /// <summary>
    /// Mail and coupon replies share this item shape. The count is read as text because it can hold
    /// a form such as 5000만.
    /// </summary>
    private static List<(string Name, string Count)> Items(JsonNode? items) =>
        [.. items!.AsArray().Select(i => ((string)i!["item"]!["itemInfo"]!, (string)i["itemCount"]!))];

    [Fact]
    public void Mail_sent_to_one_player_is_listed_received_and_kept_only_for_that_player()
    {
        var (first, second) = TwoPlayers();
        // With --to the mail goes to one player; without it, as in the next command, to everyone.
        Assert.Equal(0, _backend.Operator("send-mail", "--to", "첫째", "--title", "보상", "--item", "젬:300", "--item", "골드:5000만").Code);
        Assert.Equal(0, _backend.Operator("send-mail", "--title", "모두에게", "--item", "젬:700").Code);

        var list = first.GetPostList(0, 100);
        Assert.True(list.IsSuccess, list.ToString());
        var mails = list.Json!["postList"]!.AsArray();
        // The older mail comes first, so mails[0] is the one sent to this player alone.
        Assert.Equal(["보상", "모두에게"], mails.Select(m => (string)m!["title"]!));
        Assert.Equal([("젬", "300"), ("골드", "5000만")], Items(mails[0]!["items"]));
        Assert.Equal(1, (int)mails[0]!["items"]![0]!["item"]!["itemId"]!);
        Assert.Single(second.GetPostList(0, 100).Json!["postList"]!.AsArray());
        // Type 2 is a mailbox of its own, untouched by send-mail, and an empty one answers 404.
        Assert.Equal("404", first.GetPostList(2, 100).StatusCode);

        // The receipt and the row change arrive together: the reply lists the items and Pad moves
        // from 1 to 2.
        var one = first.ReceivePosts(0, [(string)mails[0]!["inDate"]!], Rows(2));
        Assert.True(one.IsSuccess, one.ToString());
        Assert.Equal([("젬", "300"), ("골드", "5000만")], Items(one.Json!["postItems"]![0]));
        Assert.Equal("2", Pad(first));
        // A mail can be received once only. The repeat is a 404, and its rows are dropped with it,
        // so Pad stays at 2 and does not become 3.
        Assert.Equal("404", first.ReceivePosts(0, [(string)mails[0]!["inDate"]!], Rows(3)).StatusCode);
        Assert.Equal("2", Pad(first));

        // Only the mail to everyone is left, so postItems holds its single item at index 0.
        var rest = InDates(first.GetPostList(0, 100));
        var all = first.ReceivePosts(0, rest, Rows(4));
        Assert.True(all.IsSuccess, all.ToString());
        Assert.Equal([("젬", "700")], Items(all.Json!["postItems"]![0]));
        Assert.Equal("404", first.GetPostList(0, 100).StatusCode);
        // Mail to everyone is tracked per player: the first player's receipt leaves the second
        // player's copy waiting.
        Assert.Single(second.GetPostList(0, 100).Json!["postList"]!.AsArray());
    }

    [Fact]
    public void A_receipt_whose_rows_are_refused_or_that_names_a_mail_not_waiting_keeps_the_mail_and_writes_nothing()
    {
        var (first, _) = TwoPlayers();
        // rank-mail lands in type 2, which is the type the following calls have to name.
        Assert.Equal(0, _backend.Operator("rank-mail", "--to", "첫째", "--title", "랭킹 보상", "--item", "젬:100").Code);
        var inDate = InDates(first.GetPostList(2, 100)).Single();

        // Three ways to fail with a mail that does exist: rows for an unknown table, a list that
        // also names a mail which is not waiting, and the wrong type. One bad inDate refuses the
        // whole list, the good one included.
        Assert.False(first.ReceivePosts(2, [inDate], [TransactionEntry.Update("NoSuchTable", new ColumnSet().Set("x", 1), null)]).IsSuccess);
        Assert.Equal("404", first.ReceivePosts(2, [inDate, "2020-01-01T00:00:00.0000000Z"], Rows(5)).StatusCode);
        Assert.Equal("404", first.ReceivePosts(0, [inDate], Rows(5)).StatusCode);

        // Pad still at 1 shows that none of the three attempts wrote its rows, and the mail can
        // still be received.
        Assert.Equal("1", Pad(first));
        Assert.Single(first.GetPostList(2, 100).Json!["postList"]!.AsArray());
    }

    [Fact]
    public void Expired_mail_is_not_listed_and_past_the_grace_not_received()
    {
        var (first, _) = TwoPlayers();
        Assert.Equal(0, _backend.Operator("send-mail", "--to", "첫째", "--title", "곧 만료", "--item", "젬:1", "--days", "1").Code);
        var inDate = InDates(first.GetPostList(0, 100)).Single();
        // The mail lasts one day, so a clock two days ahead of the system time is past both its
        // end and the grace. The inDate was read beforehand because the list no longer shows it.
        _backend.Clock.Set(DateTimeOffset.UtcNow.AddDays(2));

        Assert.Equal("404", first.GetPostList(0, 100).StatusCode);
        Assert.Equal("404", first.ReceivePosts(0, [inDate], Rows(2)).StatusCode);
    }

    [Fact]
    public void New_mail_to_one_player_reaches_only_that_players_realtime_channel_and_mail_to_all_reaches_both()
    {
        var (first, second) = TwoPlayers();
        var heard = new List<string>();
        // The handlers are set before Connect, so nothing that arrives early on the channel goes
        // unheard.
        first.Notification.OnNewPost = (_, title, _, _) => heard.Add("첫째 " + title);
        second.Notification.OnNewPost = (_, title, _, _) => heard.Add("둘째 " + title);
        first.Notification.Connect();
        second.Notification.Connect();
        // Lets both channels finish connecting before any mail is sent; the second call, after
        // sending, brings in the notices.
        Poll(first, second);

        Assert.Equal(0, _backend.Operator("send-mail", "--to", "둘째", "--title", "너만", "--item", "젬:1").Code);
        Assert.Equal(0, _backend.Operator("send-mail", "--title", "모두", "--item", "젬:1").Code);
        Poll(first, second);

        // The order in which the two clients hear a mail is not part of the test, so the list is
        // sorted: false comes before true, which puts the single-player mail first and then the
        // mail to all, first player before second. Three entries in all means the first player did
        // not hear the other's mail.
        Assert.Equal(["둘째 너만", "첫째 모두", "둘째 모두"], heard.OrderBy(h => h.EndsWith("모두", StringComparison.Ordinal)).ThenBy(h => h.StartsWith("둘째", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_coupon_is_redeemed_once_per_player_and_a_single_use_code_once_in_all()
    {
        var (first, second) = TwoPlayers();
        Assert.Equal(0, _backend.Operator("create-coupon", "--code", "WELCOME2026", "--multi-use", "--item", "젬:100", "--item", "골드:5000").Code);
        Assert.Equal(0, _backend.Operator("create-coupon", "--code", "ONLYONE", "--item", "젬:50").Code);

        // Checking shows the items but uses nothing up: Pad is still 1 and the redemption below
        // succeeds.
        var check = first.CheckCoupon("WELCOME2026");
        Assert.Equal([("젬", "100"), ("골드", "5000")], Items(check.Json!["itemObject"]));
        Assert.Equal("1", Pad(first));
        var redeemed = first.RedeemCoupon("WELCOME2026", Rows(2));
        Assert.True(redeemed.IsSuccess, redeemed.ToString());
        // Check and redemption give the same uuid for the same coupon.
        Assert.Equal((string?)check.Json["uuid"], (string?)redeemed.Json!["uuid"]);
        Assert.Equal("2", Pad(first));
        // Once redeemed, the code is a 409 for this player in both calls, while the second player
        // can still use it.
        Assert.Equal("409", first.CheckCoupon("WELCOME2026").StatusCode);
        Assert.Equal("409", first.RedeemCoupon("WELCOME2026", Rows(3)).StatusCode);
        Assert.True(second.RedeemCoupon("WELCOME2026", Rows(2)).IsSuccess);

        Assert.True(second.RedeemCoupon("ONLYONE", Rows(3)).IsSuccess);
        // Without --multi-use the code is spent for everyone, so the second player's redemption
        // makes the first one's a conflict.
        Assert.Equal("409", first.RedeemCoupon("ONLYONE", Rows(3)).StatusCode);
        // The last numbers that succeeded are 2 for the first player and 3 for the second; the
        // first one's two refused attempts to write 3 left no trace.
        Assert.Equal(("2", "3"), (Pad(first), Pad(second)));
    }

    /// <summary>
    /// The first case differs from the real code only in letter case, so codes are compared
    /// exactly. Malformed codes get the same 404 as unknown ones.
    /// </summary>
    [Theory]
    [InlineData("welcome2026")]
    [InlineData("NOSUCH")]
    [InlineData("' OR 1=1 --")]
    [InlineData("")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA")]
    public void A_wrong_or_malformed_code_grants_nothing(string code)
    {
        var (first, _) = TwoPlayers();
        Assert.Equal(0, _backend.Operator("create-coupon", "--code", "WELCOME2026", "--multi-use", "--item", "젬:100").Code);

        Assert.Equal("404", first.CheckCoupon(code).StatusCode);
        Assert.Equal("404", first.RedeemCoupon(code, Rows(2)).StatusCode);
        Assert.Equal("1", Pad(first));
    }

    [Fact]
    public void A_redemption_whose_rows_are_refused_leaves_the_coupon_unused()
    {
        var (first, _) = TwoPlayers();
        Assert.Equal(0, _backend.Operator("create-coupon", "--code", "ONLYONE", "--item", "젬:50").Code);
        // The refused row also undoes the use of the coupon; otherwise the second attempt would
        // answer 409, as a spent single-use code does.
        Assert.False(first.RedeemCoupon("ONLYONE", [TransactionEntry.Update("NoSuchTable", new ColumnSet().Set("x", 1), null)]).IsSuccess);
        Assert.True(first.RedeemCoupon("ONLYONE", Rows(2)).IsSuccess);
    }

    /// <summary>
    /// The last string of each case is not an argument but the text the error must contain. In the
    /// rank-mail case that is --to, the option the command was given without.
    /// </summary>
    [Theory]
    [InlineData("send-mail", "--title", "t", "--item", "다이아:100", "\"다이아\" is no reward name")]
    [InlineData("send-mail", "--title", "t", "--item", "젬:1.5", "\"1.5\" is no whole count")]
    [InlineData("send-mail", "--title", "t", "--item", "젬100", "name:count")]
    [InlineData("rank-mail", "--title", "t", "--item", "젬:1", "--to")]
    [InlineData("send-mail", "--to", "없는사람", "--title", "t", "--item", "젬:1", "no player is called \"없는사람\"")]
    [InlineData("create-coupon", "--code", "BAD CODE", "--item", "젬:1", "ASCII letters and digits")]
    [InlineData("create-coupon", "--code", "OK1", "--item", "젬:99999999999999999999", "no whole count")]
    public void Operator_mail_or_coupon_with_a_bad_reward_or_target_is_refused_naming_it(params string[] argsAndMessage)
    {
        TwoPlayers();
        // Everything but the last element goes to the command; the last is compared with the error
        // output.
        var result = _backend.Operator(argsAndMessage[..^1]);
        Assert.Equal(1, result.Code);
        Assert.Contains(argsAndMessage[^1], result.Error, StringComparison.Ordinal);
        // The mailbox is still empty, so a refused command sent nothing, not even to everyone.
        Assert.Equal("404", _backend.Client.GetPostList(0, 100).StatusCode);
    }

    /// <summary>
    /// Moves the shared test time on by 2000 ms in each of three rounds, 6000 ms in all, and lets
    /// every client finish its work before the next. The closing poll comes after the last wait, so
    /// that results which completed during it are still picked up.
    /// </summary>
    private void Poll(params BackendClient[] clients)
    {
        for (var i = 0; i < 3; i++)
        {
            _backend.MonotonicMs += 2000;
            foreach (var client in clients)
            {
                client.Poll();
                Assert.True(client.WaitUntilIdle(TimeSpan.FromSeconds(20)));
            }
        }
        foreach (var client in clients) client.Poll();
    }
}
