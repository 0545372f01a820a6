/*
 * Runs the chat with two real accounts on one server: the player in the game and a ChatPeer who
 * speaks and listens as somebody else. Play goes through one long session in order: the strip, the
 * window, typing across a scene change, reporting, moving channel, reopening from the strip and
 * leaving. Later steps rely on the state left by earlier ones, such as the row numbers and the
 * chosen channel. The second test reaches the chat by a scripted route instead of clicks.
 * RowShows, Last and Peer are the shared helpers.
 */
using Backend.Client;
using Game.Battle.Stage;
using Game.Community;
using Game.Community.UI;
using Game.Tests.Fixtures;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The chat in the real game: the strip on the field and the chat window opened through the Menu button and its
/// 채팅 entry, with another player of the same server on the other side.
/// </summary>
public sealed class ChatWindowTests : FreshInstallTest
{
    [Fact]
    public void The_chat_opens_from_the_field_shows_both_players_lines_reports_a_line_and_the_strip_leaves_the_chat()
    {
        // Created outside Play so that the game world is disposed first and the other players
        // after it.
        using var others = new OtherPlayers(Folder);
        Play(others);
    }

    private void Play(OtherPlayers others)
    {
        using var world = new StartUpWorld(Folder);
        var peer = Peer(others, world, "top", "일등용사");
        // Spoken before the player enters, so the line has to arrive as channel history. What
        // follows the slash is shown with its leading space, which gives the two spaces after the
        // colon.
        peer.Say("0/ 어서 오세요");
        NewPlayerToField(world, "새내기용사");

        world.RunUntil(() => world.Ui.Text("ChatMiniText") == "[1섭/1위] 일등용사 :  어서 오세요", "the strip to show the channel's last line",
            maxFrames: 120);
        world.OpenFromMenu(BackendWIndows.ChatBeta);
        world.RunUntil(() => RowShows(world, "ChatRow0"), "the channel's history in the list", maxFrames: 60);
        Assert.Equal(("채널1", "[1섭/1위] 일등용사 :  어서 오세요"), (world.Ui.Text("ChatChannelName"), world.Ui.Text("ChatRow0Text")));

        world.Ui.Click("ChatInput");
        world.Ui.Type("반갑습니다 <color=red>!</color>");
        // The hero's death or a boss fight changes the scene behind the window: the send box is let go as the new
        // scene activates and taken up again after the frame, and the player types on.
        var box = world.Ui.Find("ChatInput").GetComponent<Engine.UI.InputField>()!;
        // Counts how often editing ends. The scene change must end it exactly once, and the box
        // must have its focus back afterwards.
        var edits = 0;
        box.OnEndEdit.AddListener(_ => edits++);
        StagePlanner.Get().ToFieldStage(instantly: true);
        world.RunUntil(() => StagePlanner.Get() is { IsChanging: false }, "the scene change behind the chat", maxFrames: 600);
        Assert.Equal((1, true), (edits, box.IsFocused));
        world.Ui.Click("ChatSend");
        world.RunUntil(() => RowShows(world, "ChatRow1"), "the player's own line in the list", maxFrames: 60);
        // A '/' typed goes out as a space, and the markup shows as typed.
        Assert.Equal("[1섭/순위없음] 새내기용사 :  반갑습니다 <color=red>!< color>", world.Ui.Text("ChatRow1Text"));
        // The peer sees the raw line as sent, with its "0/" prefix, which the player's own list
        // leaves out.
        Assert.Equal(("새내기용사", "0/ 반갑습니다 <color=red>!< color>"), Last(peer));
        var rows = ((ChattingLists)world.Windows.FindWindow(BackendWIndows.ChatBeta)!).chatobjects;
        // The report button shows on the other player's row and is hidden on the player's own.
        Assert.Equal([true, false], rows.Select(r => r.reportBtn.Transform.Parent!.GameObject.ActiveSelf));

        world.Ui.Click("ChatRow0Report");
        world.Ui.Click("ChatReportReason1");
        world.Ui.Click("ChatReportSend");
        world.RunUntil(() => RowShows(world, "ChatRow2"), "the report's confirmation in the list", maxFrames: 60);
        Assert.Equal("SYSTEM : 신고 처리가 완료되었습니다.", world.Ui.Text("ChatRow2Text"));
        // The server holds exactly one report, naming the line's sender; the button for reason 1
        // is stored under the key "spam".
        Assert.Equal(("일등용사", "spam"), (world.Server.ChatReports().Single().SenderName, world.Server.ChatReports().Single().ReasonKey));

        world.Ui.Click("ChatChannels");
        world.Ui.Click("ChatChannel2");
        // The channel name changes only after the move has gone through, so it is awaited before
        // the number is checked.
        world.RunUntil(() => world.Ui.Text("ChatChannelName") == "채널2", "the move to channel 2", maxFrames: 120);
        Assert.Equal(2ul, ChattingManager.instance.CurrentChannelNumber);
        world.Ui.Click("ChatClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.ChatBeta), "the chat window to close", maxFrames: 60);
        world.Ui.Click("MenuClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);

        world.Ui.Click("ChatMiniOpen");
        var window = world.Windows.FindWindow(BackendWIndows.ChatBeta)!;
        // Being open is not enough: the window grows to its original size, and the wait lasts
        // until that animation is finished.
        world.RunUntil(() => world.IsOpen(BackendWIndows.ChatBeta) && window.animRects!.LocalScale == window.originSize,
            "the chat window from the strip", maxFrames: 60);
        // The chosen channel outlives closing the window.
        Assert.Equal("채널2", world.Ui.Text("ChatChannelName"));
        world.Ui.Click("ChatClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.ChatBeta), "the chat window to close", maxFrames: 60);

        world.Ui.Click("ChatMiniLeave");
        world.Ui.Click("ChatLeaveButton");
        Assert.Equal(ChatTexts.Left, world.Ui.Text("ChatMiniText"));
        world.Ui.Click("ChatMiniOpen");
        // The window gets 30 frames to open wrongly; once the chat has been left, the strip must
        // not bring it up.
        world.Frames(30);
        Assert.False(world.IsOpen(BackendWIndows.ChatBeta));
    }

    [Fact]
    public void The_route_opens_the_chat_types_into_its_send_box_and_sends_the_line()
    {
        // Route entries name the objects to click in order; an entry with "=" types the text after
        // it into the named box. With autoStart the start-up needs no clicks from the test.
        using var world = new StartUpWorld(Folder, autoStart: true,
            route: [Game.Battle.UI.Hud.FieldMenu.MenuButtonName, "MenuChatBeta", "ChatInput=안녕하세요", "ChatSend"]);

        world.RunUntil(() => RowShows(world, "ChatRow0"), "the line the route sent", maxFrames: 2500);

        Assert.Null(world.RouteFailure);
        // Just the ending is compared, because the part before it holds the sender's server, rank
        // and name.
        Assert.EndsWith(" :  안녕하세요", world.Ui.Text("ChatRow0Text"));
        // Sending empties the box.
        Assert.Equal("", world.Ui.Find("ChatInput").GetComponent<Engine.UI.InputField>()!.Value);
    }

    /// <summary>
    /// The text is read only after the row is found active, so a row not yet shown gives false
    /// instead of a failed lookup.
    /// </summary>
    private static bool RowShows(StartUpWorld world, string row) =>
        Engine.Core.GameObject.Find(row) is { ActiveInHierarchy: true } && world.Ui.Text(row + "Text") != "";

    /// <summary>
    /// Pumps the peer first so that lines already delivered are taken in. At least one line must
    /// have arrived, since indexing the last of an empty list throws.
    /// </summary>
    private static (string, string) Last(ChatPeer peer)
    {
        var line = peer.Pumped().Lines[^1];
        return (line.SenderName, line.Text);
    }

    /// <summary>
    /// Signs up another player and records a stage score, which gives the rank shown as 1위 in the
    /// peer's lines; the new player has no score and reads 순위없음. The score must be accepted before
    /// the peer joins the chat.
    /// </summary>
    private static ChatPeer Peer(OtherPlayers others, StartUpWorld world, string id, string nickname)
    {
        var client = others.SignUp(world, id, nickname);
        Assert.True(client.UpdateScore(OtherPlayers.BoardId(client, "스테이지"), "Remains", "", new ColumnSet().Set("Record", 20101.5)).IsSuccess);
        return others.Keep(new ChatPeer(client)).Pumped();
    }
}
