using System.Text.Json.Nodes;
using Backend.Client;
using Backend.Operator;

namespace Backend.Tests;

/// <summary>Mail and coupons for two players on one server, sent and created with the operator commands.</summary>
public sealed class MailAndCouponTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    private (int Code, string Output, string Error) Operator(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        var code = OperatorCommands.Run([.. args, "--data", Path.Combine(_backend.Folder, "device-a"), "--defaults", _backend.DefaultsPath],
            output, error);
        return (code, output.ToString(), error.ToString());
    }

    private (BackendClient First, BackendClient Second) TwoPlayers()
    {
        var first = _backend.SignedUp();
        Assert.True(first.CreateNickname("첫째").IsSuccess);
        var second = _backend.OtherDevice("device-b");
        Assert.True(second.CustomSignUp("player2", "secret-pw").IsSuccess);
        Assert.True(second.CreateNickname("둘째").IsSuccess);
        foreach (var client in new[] { first, second }) Assert.True(client.InsertRow("Store", new ColumnSet()).IsSuccess);
        return (first, second);
    }

    /// <summary>A grant that writes one column with the rewards it was handed, so the test sees what landed.</summary>
    private static GrantInTransaction Keep(List<JsonArray> granted) => rewards =>
    {
        granted.Add(rewards);
        return [TransactionEntry.Update("Store", new ColumnSet().Set("Pad", granted.Count), inDate: null)];
    };

    private static string Pad(BackendClient client) => client.GetMyData("Store").Rows.Single()!["Pad"]!.ToString();

    private static List<(string Name, string Count)> Items(JsonNode? items) =>
        [.. items!.AsArray().Select(i => ((string)i!["item"]!["itemInfo"]!, (string)i["itemCount"]!))];

    [Fact]
    public void Mail_sent_to_one_player_is_listed_received_and_kept_only_for_that_player()
    {
        var (first, second) = TwoPlayers();
        Assert.Equal(0, Operator("send-mail", "--to", "첫째", "--title", "보상", "--item", "젬:300", "--item", "골드:5000만").Code);
        Assert.Equal(0, Operator("send-mail", "--title", "모두에게", "--item", "젬:700").Code);

        var list = first.GetPostList(0, 100);
        Assert.True(list.IsSuccess, list.ToString());
        var mails = list.Json!["postList"]!.AsArray();
        Assert.Equal(["보상", "모두에게"], mails.Select(m => (string)m!["title"]!));
        Assert.Equal([("젬", "300"), ("골드", "5000만")], Items(mails[0]!["items"]));
        Assert.Equal(1, (int)mails[0]!["items"]![0]!["item"]!["itemId"]!);
        Assert.Single(second.GetPostList(0, 100).Json!["postList"]!.AsArray());
        Assert.Equal("404", first.GetPostList(2, 100).StatusCode);

        var granted = new List<JsonArray>();
        var one = first.ReceivePost(0, (string)mails[0]!["inDate"]!, Keep(granted));
        Assert.True(one.IsSuccess, one.ToString());
        Assert.Equal([("젬", "300"), ("골드", "5000만")], Items(one.Json!["postItems"]));
        Assert.Equal("1", Pad(first));
        Assert.Equal("404", first.ReceivePost(0, (string)mails[0]!["inDate"]!, Keep(granted)).StatusCode);

        var all = first.ReceiveAllPost(0, Keep(granted));
        Assert.True(all.IsSuccess, all.ToString());
        Assert.Equal([("젬", "700")], Items(all.Json!["postItems"]![0]));
        Assert.Equal("404", first.ReceiveAllPost(0, Keep(granted)).StatusCode);
        Assert.Equal("404", first.GetPostList(0, 100).StatusCode);
        Assert.Single(second.GetPostList(0, 100).Json!["postList"]!.AsArray());
    }

    [Fact]
    public void A_refused_grant_keeps_the_mail_and_writes_none_of_the_players_rows()
    {
        var (first, _) = TwoPlayers();
        Assert.Equal(0, Operator("rank-mail", "--to", "첫째", "--title", "랭킹 보상", "--item", "젬:100").Code);
        var inDate = (string)first.GetPostList(2, 100).Json!["postList"]![0]!["inDate"]!;

        Assert.False(first.ReceivePost(2, inDate, _ => null).IsSuccess);
        var badRow = first.ReceiveAllPost(2, _ => [TransactionEntry.Update("NoSuchTable", new ColumnSet().Set("x", 1), null)]);
        Assert.False(badRow.IsSuccess);

        Assert.Equal("1", Pad(first));
        Assert.Single(first.GetPostList(2, 100).Json!["postList"]!.AsArray());
    }

    [Fact]
    public void Expired_mail_is_neither_listed_nor_received()
    {
        var (first, _) = TwoPlayers();
        Assert.Equal(0, Operator("send-mail", "--to", "첫째", "--title", "곧 만료", "--item", "젬:1", "--days", "1").Code);
        var inDate = (string)first.GetPostList(0, 100).Json!["postList"]![0]!["inDate"]!;
        _backend.Clock.Set(DateTimeOffset.UtcNow.AddDays(2));

        Assert.Equal("404", first.GetPostList(0, 100).StatusCode);
        Assert.Equal("404", first.ReceivePost(0, inDate, Keep([])).StatusCode);
    }

    [Fact]
    public void New_mail_to_one_player_reaches_only_that_players_realtime_channel_and_mail_to_all_reaches_both()
    {
        var (first, second) = TwoPlayers();
        var heard = new List<string>();
        first.Notification.OnNewPost = (_, title, _, _) => heard.Add("첫째 " + title);
        second.Notification.OnNewPost = (_, title, _, _) => heard.Add("둘째 " + title);
        first.Notification.Connect();
        second.Notification.Connect();
        Poll(first, second);

        Assert.Equal(0, Operator("send-mail", "--to", "둘째", "--title", "너만", "--item", "젬:1").Code);
        Assert.Equal(0, Operator("send-mail", "--title", "모두", "--item", "젬:1").Code);
        Poll(first, second);

        Assert.Equal(["둘째 너만", "첫째 모두", "둘째 모두"], heard.OrderBy(h => h.EndsWith("모두", StringComparison.Ordinal)).ThenBy(h => h.StartsWith("둘째", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_coupon_is_redeemed_once_per_player_and_a_single_use_code_once_in_all()
    {
        var (first, second) = TwoPlayers();
        Assert.Equal(0, Operator("create-coupon", "--code", "WELCOME2026", "--multi-use", "--item", "젬:100", "--item", "골드:5000").Code);
        Assert.Equal(0, Operator("create-coupon", "--code", "ONLYONE", "--item", "젬:50").Code);
        var granted = new List<JsonArray>();

        var redeemed = first.RedeemCoupon("WELCOME2026", Keep(granted));
        Assert.True(redeemed.IsSuccess, redeemed.ToString());
        Assert.Equal([("젬", "100"), ("골드", "5000")], Items(redeemed.Json!["itemObject"]));
        Assert.False(string.IsNullOrEmpty((string?)redeemed.Json["uuid"]));
        Assert.Equal("409", first.RedeemCoupon("WELCOME2026", Keep(granted)).StatusCode);
        Assert.True(second.RedeemCoupon("WELCOME2026", Keep(granted)).IsSuccess);

        Assert.True(second.RedeemCoupon("ONLYONE", Keep(granted)).IsSuccess);
        Assert.Equal("409", first.RedeemCoupon("ONLYONE", Keep(granted)).StatusCode);
        Assert.Equal(3, granted.Count);
    }

    [Theory]
    [InlineData("welcome2026")]
    [InlineData("NOSUCH")]
    [InlineData("' OR 1=1 --")]
    [InlineData("")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA")]
    public void A_wrong_or_malformed_code_grants_nothing(string code)
    {
        var (first, _) = TwoPlayers();
        Assert.Equal(0, Operator("create-coupon", "--code", "WELCOME2026", "--multi-use", "--item", "젬:100").Code);

        Assert.Equal("404", first.RedeemCoupon(code, _ => throw new InvalidOperationException("nothing to grant")).StatusCode);
        Assert.Equal("1", Pad(first));
    }

    [Fact]
    public void A_refused_coupon_grant_leaves_the_coupon_unused()
    {
        var (first, _) = TwoPlayers();
        Assert.Equal(0, Operator("create-coupon", "--code", "ONLYONE", "--item", "젬:50").Code);
        Assert.False(first.RedeemCoupon("ONLYONE", _ => null).IsSuccess);
        Assert.True(first.RedeemCoupon("ONLYONE", Keep([])).IsSuccess);
    }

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
        var result = Operator(argsAndMessage[..^1]);
        Assert.Equal(1, result.Code);
        Assert.Contains(argsAndMessage[^1], result.Error, StringComparison.Ordinal);
        Assert.Equal("404", _backend.Client.GetPostList(0, 100).StatusCode);
    }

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
