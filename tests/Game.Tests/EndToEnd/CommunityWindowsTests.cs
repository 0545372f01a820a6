/*
 * Seeds one server with two rival scores, a notice and a running event, then signs in a new player
 * and reads the three community windows in turn. The fact only owns the rival players; Play does
 * the work against its own world. Each window is opened from the menu and closed before the next,
 * so a later step relies on the earlier window being gone. Expected texts are derived from the
 * seeded values, so changing a seed means changing its assertion.
 */
using Backend.Client;
using Backend.Server;
using Game.Community.UI;
using Game.Platform;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The leaderboard, notice and event windows in the real game, opened from the field through the Menu button and
/// their entries of the slide-in menu, over what other players and the operators put on the same server.
/// </summary>
public sealed class CommunityWindowsTests : FreshInstallTest
{
    [Fact]
    public void The_leaderboard_notices_and_events_open_from_the_field_with_what_the_server_holds()
    {
        // Play creates and disposes its world inside its own call, so the world is gone before
        // these players are disposed.
        using var others = new OtherPlayers(Folder);
        Play(others);
    }

    private void Play(OtherPlayers others)
    {
        using var world = new StartUpWorld(Folder);
        var top = others.SignUp(world, "top", "일등용사");
        top.UpdateScore(OtherPlayers.BoardId(top, "스테이지"), "Remains", "", new ColumnSet().Set("Record", 20312.7));
        var next = others.SignUp(world, "next", "이등용사");
        // The second player posts to the board id looked up through the first, so both scores land
        // on one board and can be ranked.
        next.UpdateScore(OtherPlayers.BoardId(top, "스테이지"), "Remains", "", new ColumnSet().Set("Record", 10105.7));
        world.Server.PostNotice(new NoticePost("점검 안내", "오늘 밤 점검합니다.", "운영자"));
        // The event began a day ago and ends in six by the server's clock, so it is running when
        // the window opens.
        world.Server.PostEvent(new EventPost("주말 이벤트", "보상 두 배", "운영자", world.Server.Clock.UtcNow.AddDays(-1),
            world.Server.Clock.UtcNow.AddDays(6), "https://example.org/event", "자세히"));
        NewPlayerToField(world, "새내기용사");
        world.RunUntil(() => world.Windows.CheckBtnEnQueue(BackendWIndows.Menu), "the new notice to light the Menu dot", maxFrames: 600);

        world.OpenFromMenu(BackendWIndows.Rank);
        var rank = (RankWindow)world.Windows.FindWindow(BackendWIndows.Rank)!;
        // The row can become active before its text is filled in, so both are awaited, and on the
        // second row, which needs both rivals loaded.
        world.RunUntil(() => rank.rankObjects[1].GameObject.ActiveSelf && world.Ui.Text("RankRow1Score") != "", "the board's rows", maxFrames: 200);
        // The record 20312.7 is expected to read as "3-12" with "EP.2", and it outranks 10105.7,
        // so it takes row 0 with rank 1.
        Assert.Equal(("일등용사", "3-12", "EP.2", "1"),
            (world.Ui.Text("RankRow0Name"), world.Ui.Text("RankRow0Score"), world.Ui.Text("RankRow0Extra"), world.Ui.Text("RankRow0Rank")));
        Assert.True(rank.rankObjects[0].HasMedal);
        Assert.Equal(("새내기용사", "순위없음", "0"), (world.Ui.Text("RankMineName"), world.Ui.Text("RankMineRank"), world.Ui.Text("RankMineScore")));
        world.Ui.Click("RankTab2");
        // No score was posted for the wave board, so the first row turning inactive shows that the
        // tab switch cleared the old rows.
        world.RunUntil(() => !rank.rankObjects[0].GameObject.ActiveSelf, "the wave board, empty, to clear the rows", maxFrames: 60);
        world.CloseFromMenu(BackendWIndows.Rank, "RankClose");

        world.OpenFromMenu(BackendWIndows.Notice);
        Assert.Equal("점검 안내", world.Ui.Text("NoticeTitle0Name"));
        world.Ui.Click("NoticeTitle0");
        Assert.Equal("오늘 밤 점검합니다.", world.Ui.Text("NoticeShowContents"));
        world.CloseFromMenu(BackendWIndows.Notice, "NoticeClose");
        Assert.False(world.Windows.CheckBtnEnQueue(BackendWIndows.Notice));

        world.OpenFromMenu(BackendWIndows.Event);
        Assert.Equal("주말 이벤트", world.Ui.Text("Event0Title"));
        world.Ui.Click("Event0Link");
        Assert.Contains("https://example.org/event", world.Ui.Text("EventConfirmText"));
        // Pressing the link only brings up the confirmation; nothing may be opened until its own
        // button is pressed.
        Assert.Null(ExternalLinks.Current.LastOpened);
        world.Ui.Click("EventConfirmOpen");
        Assert.Equal("https://example.org/event", ExternalLinks.Current.LastOpened);
        world.CloseFromMenu(BackendWIndows.Event, "EventClose");
    }
}
