/*
 * Runs the chat service end to end: real backend clients sign up on one local backend, open chats,
 * send, and then assert on what their recorders hold. Player makes a signed-up client with a
 * nickname, and Chat opens a chat on it and returns its ChatRecorder. What the service sends shows
 * up in a recorder once the test calls Pumped, so pumping comes before reading a list. xUnit
 * builds a new instance per test, so backend, players and chats are not shared between tests.
 */
using Backend.Chat;
using Backend.Client;

namespace Backend.Tests;

/// <summary>Two and more players on one local backend, each chatting through their own backend client.</summary>
public sealed class ChatTests : IDisposable
{
    /// <summary>
    /// The one listed word is what the MESSAGE_FILTERED case further down relies on.
    /// </summary>
    private readonly TestBackend _backend = new(LeaderboardTests.Defaults, profanity: ["나쁜말"]);
    /// <summary>
    /// Its count tells Player whether it is making the first player, who gets the backend's own
    /// client.
    /// </summary>
    private readonly List<BackendClient> _players = [];
    private readonly List<IChatClient> _chats = [];

    public void Dispose()
    {
        // Chats close before the backend they are connected to. One test disposes a chat itself,
        // so a chat client's Dispose must bear a second call.
        foreach (var chat in _chats) chat.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public void A_line_reaches_the_other_player_with_the_senders_real_rank_in_place_of_the_one_they_claim()
    {
        var top = Player("top", "일등");
        var low = Player("low", "꼴찌");
        // Only this player gets a score, so the true ranks are 1 for the top player and 0, meaning
        // unranked, for the other.
        Post(top, 30101.5);
        var topChat = Chat(top);
        var lowChat = Chat(low);
        var home = topChat.Pumped().Joined.Single().Key;

        // The number before the slash is the claimed rank. "999/" comes back as "1/", the second
        // player's "1/" as "0/", and a line with no prefix gains "0/".
        topChat.Client.SendChatMessage(home.Group, home.Name, home.Number, "999/ 안녕하세요");
        lowChat.Client.SendChatMessage(home.Group, home.Name, home.Number, "1/ 반가워요");
        lowChat.Client.SendChatMessage(home.Group, home.Name, home.Number, "슬래시 없이");

        Assert.Equal([("일등", "1/ 안녕하세요"), ("꼴찌", "0/ 반가워요"), ("꼴찌", "0/ 슬래시 없이")],
            lowChat.Pumped().Lines.Select(l => (l.SenderName, l.Text)));
        // Senders receive their own lines too, and a line carries the same index and tag for both
        // readers. Reports depend on that pair to name a line.
        Assert.Equal(lowChat.Lines.Select(l => (l.Index, l.Tag)), topChat.Pumped().Lines.Select(l => (l.Index, l.Tag)));
        Assert.All(lowChat.Lines, l => Assert.True(l.Index > 0 && l.Tag.Length > 0));
        Assert.Equal(("ingame", "ingame", 1ul), (home.Group, home.Name, home.Number));
        // The top player joined first and so is told of the second one's arrival, but not of their
        // own.
        Assert.Equal(["꼴찌"], topChat.PlayersIn);
    }

    [Fact]
    public void A_join_brings_the_channels_players_and_its_recent_lines_as_the_joiners_own_copies()
    {
        var a = Chat(Player("a", "가가"));
        var home = a.Pumped().Joined.Single().Key;
        a.Client.SendChatMessage(home.Group, home.Name, home.Number, "0/ 첫 줄");
        a.Client.SendChatMessage(home.Group, home.Name, home.Number, "0/ 둘째 줄");

        // Joins after both lines were sent, so they arrive inside the joined channel's Messages
        // and not as chat callbacks.
        var b = Chat(Player("b", "나나")).Pumped();

        var channel = b.Joined.Single();
        Assert.Equal(["0/ 첫 줄", "0/ 둘째 줄"], channel.Messages.Select(m => m.Text));
        Assert.Equal(["가가", "나나"], channel.Players.Keys.Order());
        // Changes the text in b's copy. The third player joins afterwards and must still get "0/ 첫
        // 줄", which shows the edit did not reach the service's history.
        channel.Messages[0].Text = "바뀐 줄";
        Assert.Equal("0/ 첫 줄", Chat(Player("c", "다다")).Pumped().Joined.Single().Messages[0].Text);
    }

    [Fact]
    public void A_whisper_reaches_only_the_named_player_and_one_to_a_player_not_connected_is_refused()
    {
        var a = Chat(Player("a", "가가"));
        var b = Chat(Player("b", "나나"));
        var c = Chat(Player("c", "다다"));

        // All three are connected by now, so c's empty list proves the whisper was kept from c,
        // not that c came too late.
        a.Client.SendWhisper("나나", "비밀 이야기");
        a.Client.SendWhisper("없는사람", "여보세요");

        var whisper = b.Pumped().Whispers.Single();
        Assert.Equal(("가가", "비밀 이야기"), (whisper.SenderName, whisper.Text));
        Assert.Empty(c.Pumped().Whispers);
        Assert.Equal([ChatErrorKind.WHISPER_OFFLINE], a.Pumped().Errors.Select(e => e.Kind));
    }

    [Fact]
    public void A_report_of_another_players_line_is_kept_once_and_ones_own_line_cannot_be_reported()
    {
        var a = Chat(Player("a", "가가"));
        var b = Chat(Player("b", "나나"));
        var home = a.Pumped().Joined.Single().Key;
        a.Client.SendChatMessage(home.Group, home.Name, home.Number, "0/ 신고당할 줄");
        var line = b.Pumped().Lines.Single();
        var reason = b.Client.ReportReasons.First();

        // Five reports, in an order that matters. The first is accepted; the second repeats it and
        // gets TOO_MANY_REPORT; a wrong tag and an unknown reason key both get INVALID_PARAMETER;
        // the author's own report gets NOT_MY_REPORT.
        b.Client.ReportChatMessage(line.Index, line.Tag, reason.Key, "클라이언트가 보낸 다른 글");
        b.Client.ReportChatMessage(line.Index, line.Tag, reason.Key, reason.Value);
        b.Client.ReportChatMessage(line.Index, "다른태그", reason.Key, reason.Value);
        b.Client.ReportChatMessage(line.Index, line.Tag, "없는이유", "");
        a.Client.ReportChatMessage(line.Index, line.Tag, reason.Key, reason.Value);

        Assert.Equal([ChatSuccessKind.Report], b.Pumped().Successes);
        Assert.Equal([ChatErrorKind.TOO_MANY_REPORT, ChatErrorKind.INVALID_PARAMETER, ChatErrorKind.INVALID_PARAMETER], b.Errors.Select(e => e.Kind));
        Assert.Equal([ChatErrorKind.NOT_MY_REPORT], a.Pumped().Errors.Select(e => e.Kind));
        var kept = Assert.Single(_backend.Server.ChatReports());
        // The first report sent a different reason text, yet the kept one holds reason.Value: the
        // server goes by the key and uses its own wording.
        Assert.Equal(("가가", "0/ 신고당할 줄", reason.Key, reason.Value), (kept.SenderName, kept.Text, kept.ReasonKey, kept.ReasonText));
        var (code, listed, _) = _backend.Operator("chat-reports");
        Assert.Equal(0, code);
        // The operator listing separates sender, channel, reason and line by tabs, with the
        // channel written as group/name/number.
        Assert.Contains($"가가\tingame/ingame/1\t{reason.Value}\t0/ 신고당할 줄", listed);
    }

    [Theory]
    [InlineData("SYSTEM")]
    [InlineData("system")]
    public void No_player_may_take_the_system_sender_as_nickname(string name)
    {
        var client = _backend.SignedUp();

        Assert.Equal("400", client.CheckNicknameDuplication(name).StatusCode);
        Assert.Equal("400", client.CreateNickname(name).StatusCode);
        // The predicate answers false for whatever it is asked, so Reserved can come from the name
        // alone. The two cases show that letter case makes no difference.
        Assert.Equal(NicknameRule.Reserved, NicknameRules.FirstBroken(name, _ => false));
    }

    [Fact]
    public void An_account_named_system_before_the_rule_or_a_client_not_signed_in_gets_no_chat()
    {
        var player = Player("a", "가가");
        // Has to go around CreateNickname, which refuses this name.
        SetNicknameBehindTheServer("SYSTEM");
        var stranger = _backend.OtherDevice("stranger");

        var named = Chat(player).Pumped();
        var unsigned = Chat(stranger).Pumped();
        // Spells out the channel because nothing was joined. Opening the chat gave the first
        // NOT_NICKNAME error and this send gives the second; the recorder holds both.
        named.Client.SendChatMessage("ingame", "ingame", 1, "0/ 나는 시스템");

        Assert.Equal([ChatErrorKind.NOT_NICKNAME, ChatErrorKind.NOT_NICKNAME], named.Pumped().Errors.Select(e => e.Kind));
        Assert.Empty(named.Joined);
        Assert.Equal([ChatErrorKind.NOT_AUTHENTICATION], unsigned.Errors.Select(e => e.Kind));
        Assert.Equal(0, _backend.Server.Chat!.ConnectionCount);
    }

    /// <summary>
    /// A bare "0/ " counts as empty, since the rank prefix is not part of the text that is
    /// measured. The filtered case has the banned word in the middle of a sentence, and a line
    /// break is refused as a parameter error.
    /// </summary>
    [Theory]
    [InlineData("0/ ", ChatErrorKind.MESSAGE_TOO_SHORT)]
    [InlineData("", ChatErrorKind.MESSAGE_TOO_SHORT)]
    [InlineData("0/ 이 줄에는 나쁜말 이 있어요", ChatErrorKind.MESSAGE_FILTERED)]
    [InlineData("0/ 줄\n바꿈", ChatErrorKind.INVALID_PARAMETER)]
    public void A_line_the_service_does_not_take_is_answered_with_its_error_and_reaches_no_one(string text, ChatErrorKind kind)
    {
        var a = Chat(Player("a", "가가"));
        var b = Chat(Player("b", "나나"));
        var home = a.Pumped().Joined.Single().Key;

        a.Client.SendChatMessage(home.Group, home.Name, home.Number, text);

        Assert.Equal([kind], a.Pumped().Errors.Select(e => e.Kind));
        Assert.Empty(b.Pumped().Lines);
    }

    [Fact]
    public void A_line_longer_than_the_limit_and_one_to_a_channel_not_joined_are_refused()
    {
        var a = Chat(Player("a", "가가"));
        var limit = new ChatSettings().MaxLineLength;

        // Exactly at the limit and accepted: the three characters of "0/ " are not counted. The
        // next line is one character over and refused, so a's single received line is this one.
        a.Client.SendChatMessage("ingame", "ingame", 1, "0/ " + new string('가', limit));
        a.Client.SendChatMessage("ingame", "ingame", 1, "0/ " + new string('가', limit + 1));
        a.Client.SendChatMessage("ingame", "ingame", 2, "0/ 다른 채널");

        Assert.Equal([ChatErrorKind.MESSAGE_TOO_LONG, ChatErrorKind.NOT_JOIN_CHANNEL], a.Pumped().Errors.Select(e => e.Kind));
        Assert.Single(a.Lines);
    }

    [Fact]
    public void Channels_are_left_and_joined_by_number_and_a_closed_connection_leaves_them_all()
    {
        var a = Chat(Player("a", "가가"));
        var b = Chat(Player("b", "나나"));
        // Traced for a: leaves ingame 1, joins ingame 2, is refused the second join, then creates
        // guild 1 and is thereby in it. Joined therefore reads 1, 2, 1, where the last 1 is the
        // guild channel and not a return to ingame.
        a.Client.LeaveChannel("ingame", "ingame", 1);
        a.Client.JoinPrivateChannel("ingame", 2, "");
        a.Client.JoinPrivateChannel("ingame", 2, "");
        a.Client.CreatePrivateChannel("guild", 1, "우리끼리", 10, "pw");
        b.Client.JoinPrivateChannel("guild", 1, "wrong");

        a.Pumped();
        Assert.Equal([1ul, 2ul, 1ul], a.Joined.Select(j => j.Number));
        Assert.Equal([1ul], a.Left.Select(l => l.Number));
        Assert.Equal([ChatErrorKind.ALREADY_JOIN_CHANNEL], a.Errors.Select(e => e.Kind));
        var refused = Assert.Single(b.Pumped().Errors);
        // The error names the channel "우리끼리" although b passed just group, number and password, so
        // the name comes from the service.
        Assert.Equal((ChatErrorKind.INVALID_PASSWORD, new ChatChannelKey("guild", "우리끼리", 1)), (refused.Kind, refused.Parameter!.Channel));
        // b stayed in ingame 1 and so sees a leave it.
        Assert.Equal(["가가"], b.PlayersOut);

        a.Client.Dispose();
        // The remaining connection is b's.
        Assert.Equal(1, _backend.Server.Chat!.ConnectionCount);
    }

    private ChatRecorder Chat(BackendClient client)
    {
        var recorder = new ChatRecorder();
        // The callbacks only append to lists, so events that arrive before Client is assigned
        // would still be recorded.
        recorder.Client = client.OpenChat(recorder, _backend.Main.Profiles[0].FunctionKey, "default");
        _chats.Add(recorder.Client);
        return recorder;
    }

    /// <summary>
    /// Signs up a player ready to chat and to post scores. The first call initializes and uses the
    /// backend's own client; later calls get a client on a device named after the id, so ids must
    /// differ within a test. The Remains row is inserted because Post names that table when it
    /// sends a score.
    /// </summary>
    private BackendClient Player(string id, string nickname)
    {
        var client = _players.Count == 0 ? _backend.Client : _backend.OtherDevice("device-" + id);
        if (_players.Count == 0) Assert.True(client.Initialize(_backend.Main.Profiles[0]).IsSuccess);
        Assert.True(client.CustomSignUp(id, "secret-pw").IsSuccess);
        Assert.True(client.CreateNickname(nickname).IsSuccess);
        Assert.True(client.InsertRow("Remains", new ColumnSet()).IsSuccess);
        _players.Add(client);
        return client;
    }

    private void Post(BackendClient client, double score)
    {
        // Finds the leaderboard by a word in its title, since its uuid is not fixed here. First
        // throws if no title contains it.
        var stage = (string)client.GetLeaderboardList().Rows.First(r => ((string)r!["title"]!).Contains("스테이지"))!["uuid"]!;
        Assert.True(client.UpdateScore(stage, "Remains", "", new ColumnSet().Set("Record", score)).IsSuccess);
    }

    // An account that took the name before the server refused it.
    private void SetNicknameBehindTheServer(string nickname)
    {
        // There is no WHERE, so this renames every account. Call it while the database holds just
        // one.
        TestStore.Scalar(_backend.MainFolder, "UPDATE accounts SET nickname = @n", ("@n", nickname));
    }
}
