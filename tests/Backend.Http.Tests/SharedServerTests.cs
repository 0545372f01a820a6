/*
 * Runs whole scenarios over a real loopback connection, with SharedServer supplying the server and
 * a separate client folder for each device. Players are signed up first, then act through their
 * own BackendClient. Chat opens a connected chat with a recorder, and Answered makes one side's
 * messages arrive before the test goes on.
 */
using Backend.Chat;
using Backend.Client;
using Backend.Client.Http;
using Backend.Operator;
using Backend.Tests;

namespace Backend.Http.Tests;

/// <summary>Two games on one shared server over the network, and the operator's tool on the server's store.</summary>
public sealed class SharedServerTests : IDisposable
{
    private readonly SharedServer _shared = new();

    public void Dispose() => _shared.Dispose();

    [Fact]
    public void Two_games_see_each_other_on_the_leaderboard_and_in_the_chat()
    {
        var first = _shared.Player("first", "첫째");
        var second = _shared.Player("second", "둘째");
        var board = (string)first.GetLeaderboardList().Rows.Single(b => (string?)b!["title"] == "스테이지 일일 랭킹")!["uuid"]!;
        Assert.True(first.UpdateScore(board, "Remains", "", new ColumnSet().Set("Record", 10102.0)).IsSuccess);
        Assert.True(second.UpdateScore(board, "Remains", "", new ColumnSet().Set("Record", 10305.0)).IsSuccess);

        // The larger record leads: 10305 puts the second player on top, so the first player's
        // 10102 must rank 2.
        Assert.Equal(["둘째", "첫째"], first.GetLeaderboardTop(board, 10).Rows.Select(r => (string)r!["nickname"]!));
        Assert.Equal(2, (int)first.GetMyLeaderboardRank(board).Rows.Single()!["rank"]!);

        var (firstChat, firstLines) = Chat(first);
        var (secondChat, secondLines) = Chat(second);
        firstLines.Pumped();
        // The channel to send to is taken from what the server reported on joining, so the test
        // does not depend on its group, name or number.
        var home = firstLines.Joined.Single().Key;
        firstChat.SendChatMessage(home.Group, home.Name, home.Number, "0/ 안녕하세요");
        // Waiting here before the second player writes fixes the order of the two lines that the
        // assertions compare.
        Answered(firstChat, secondChat);
        secondChat.SendChatMessage(home.Group, home.Name, home.Number, "0/ 반가워요");
        Answered(secondChat, firstChat);

        Assert.Equal(["둘째"], firstLines.Pumped().PlayersIn);
        // Cuts the prefix off the text: in "0/ 안녕하세요" the slash is at index 1, so the slice starts
        // at 3, past the slash and the space.
        Assert.Equal([("첫째", "안녕하세요"), ("둘째", "반가워요")], secondLines.Pumped().Lines.Select(l => (l.SenderName, l.Text[(l.Text.IndexOf('/') + 2)..])));
        // Both players must hold the same index for each line, so the numbering is shared and not
        // counted per client.
        Assert.Equal(secondLines.Lines.Select(l => l.Index), firstLines.Pumped().Lines.Select(l => l.Index));
    }

    [Fact]
    public void Operator_mail_sent_with_the_tool_on_the_servers_folder_reaches_the_addressed_player_only()
    {
        var first = _shared.Player("first", "첫째");
        var second = _shared.Player("second", "둘째");

        var output = new StringWriter();
        var error = new StringWriter();
        // The tool opens the data folder while the server is running on it, so mail it writes must
        // become visible to the live server without a restart.
        var code = OperatorCommands.Run(
            ["send-mail", "--data", _shared.Folder, "--defaults", _shared.DefaultsPath, "--to", "둘째", "--title", "운영자 선물", "--item", "젬:100"],
            output, error);

        Assert.True(code == 0, error.ToString());
        // A player without mail is answered with 404, not with an empty list.
        Assert.Equal("404", first.GetPostList(0, 10).StatusCode);
        var mail = Assert.Single(second.GetPostList(0, 10).Json!["postList"]!.AsArray());
        Assert.Equal("운영자 선물", (string)mail!["title"]!);
    }

    [Fact]
    public void A_server_gone_away_fails_calls_as_the_lost_connection_a_save_retries_and_the_chat_as_unavailable()
    {
        var player = _shared.Player("first", "첫째");
        var (chat, lines) = Chat(player);

        // SharedServer disposes the host again at the end of the test, so a second Dispose has to
        // be harmless.
        _shared.Host.Dispose();
        var save = player.UpdateMyLatestRow("Remains", new ColumnSet().Set("Lv", 2));

        Assert.Equal(("400", ErrorCodes.Timeout), (save.StatusCode, save.ErrorCode));
        Assert.Contains("sending the request", save.Message);
        Assert.False(chat.WaitUntilAnswered(TimeSpan.FromSeconds(10)), "a chat on a stopped server answered");
        Assert.Equal([ChatErrorKind.DISABLED_SERVICE], lines.Pumped().Errors.Select(e => e.Kind));
    }

    private static (WebSocketChatClient Chat, ChatRecorder Lines) Chat(BackendClient client)
    {
        var recorder = new ChatRecorder();
        // The recorder has to exist before the chat it listens to, so its Client can be set only
        // once OpenChat returns.
        recorder.Client = client.OpenChat(recorder, "", "default");
        var chat = Assert.IsType<WebSocketChatClient>(recorder.Client);
        Assert.True(chat.WaitUntilAnswered(TimeSpan.FromSeconds(10)), "the chat did not connect");
        return (chat, recorder);
    }

    /// <summary>Waits until the sender's requests were handled, then until what they told the other has arrived.</summary>
    private static void Answered(WebSocketChatClient sender, WebSocketChatClient other)
    {
        Assert.True(sender.WaitUntilAnswered(TimeSpan.FromSeconds(10)), "the sender's chat requests went unanswered");
        Assert.True(other.WaitUntilAnswered(TimeSpan.FromSeconds(10)), "the other chat went unanswered");
    }
}
