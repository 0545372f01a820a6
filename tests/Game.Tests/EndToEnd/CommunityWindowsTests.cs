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
    private readonly List<BackendClient> _peers = [];

    [Fact]
    public void The_leaderboard_notices_and_events_open_from_the_field_with_what_the_server_holds()
    {
        try
        {
            Play();
        }
        finally
        {
            foreach (var peer in _peers) peer.Dispose();
        }
    }

    private void Play()
    {
        using var world = new StartUpWorld(Folder);
        Peer(world, "top", "일등용사").UpdateScore(BoardId(world, "스테이지"), "Remains", "", new ColumnSet().Set("Record", 20312.7));
        Peer(world, "next", "이등용사").UpdateScore(BoardId(world, "스테이지"), "Remains", "", new ColumnSet().Set("Record", 10105.7));
        world.Server.PostNotice(new NoticePost("점검 안내", "오늘 밤 점검합니다.", "운영자"));
        world.Server.PostEvent(new EventPost("주말 이벤트", "보상 두 배", "운영자", world.Server.Clock.UtcNow.AddDays(-1),
            world.Server.Clock.UtcNow.AddDays(6), "https://example.org/event", "자세히"));
        NewPlayerToField(world, "새내기용사");
        world.RunUntil(() => world.Windows.CheckBtnEnQueue(BackendWIndows.Menu), "the new notice to light the Menu dot", maxFrames: 600);

        world.OpenFromMenu(BackendWIndows.Rank);
        var rank = (RankWindow)world.Windows.FindWindow(BackendWIndows.Rank)!;
        world.RunUntil(() => rank.rankObjects[1].GameObject.ActiveSelf && world.Ui.Text("RankRow1Score") != "", "the board's rows", maxFrames: 200);
        Assert.Equal(("일등용사", "3-12", "EP.2", "1"),
            (world.Ui.Text("RankRow0Name"), world.Ui.Text("RankRow0Score"), world.Ui.Text("RankRow0Extra"), world.Ui.Text("RankRow0Rank")));
        Assert.True(rank.rankObjects[0].HasMedal);
        Assert.Equal(("새내기용사", "순위없음", "0"), (world.Ui.Text("RankMineName"), world.Ui.Text("RankMineRank"), world.Ui.Text("RankMineScore")));
        world.Ui.Click("RankTab2");
        world.RunUntil(() => !rank.rankObjects[0].GameObject.ActiveSelf, "the wave board, empty, to clear the rows", maxFrames: 60);
        CloseFromMenu(world, BackendWIndows.Rank, "RankClose");

        world.OpenFromMenu(BackendWIndows.Notice);
        Assert.Equal("점검 안내", world.Ui.Text("NoticeTitle0Name"));
        world.Ui.Click("NoticeTitle0");
        Assert.Equal("오늘 밤 점검합니다.", world.Ui.Text("NoticeShowContents"));
        CloseFromMenu(world, BackendWIndows.Notice, "NoticeClose");
        Assert.False(world.Windows.CheckBtnEnQueue(BackendWIndows.Notice));

        world.OpenFromMenu(BackendWIndows.Event);
        Assert.Equal("주말 이벤트", world.Ui.Text("Event0Title"));
        world.Ui.Click("Event0Link");
        Assert.Contains("https://example.org/event", world.Ui.Text("EventConfirmText"));
        Assert.Null(ExternalLinks.Current.LastOpened);
        world.Ui.Click("EventConfirmOpen");
        Assert.Equal("https://example.org/event", ExternalLinks.Current.LastOpened);
        CloseFromMenu(world, BackendWIndows.Event, "EventClose");
    }

    private static void CloseFromMenu(StartUpWorld world, BackendWIndows kind, string closeButton)
    {
        world.Ui.Click(closeButton);
        world.RunUntil(() => !world.IsOpen(kind), $"the window {kind} to close", maxFrames: 60);
        world.Ui.Click("MenuClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
    }

    private BackendClient Peer(StartUpWorld world, string id, string nickname)
    {
        var peer = new BackendClient(world.Server, new BackendClientOptions { DataFolder = Path.Combine(Folder, "peer-" + id) });
        _peers.Add(peer);
        var profile = ServerProfileFile.LoadOrCreate(Path.Combine(Folder, Backend.LocalBackend.ProfilesFileName))[0];
        Assert.True(peer.Initialize(profile).IsSuccess);
        Assert.True(peer.CustomSignUp(id, "secret-pw").IsSuccess);
        Assert.True(peer.CreateNickname(nickname).IsSuccess);
        Assert.True(peer.InsertRow("Remains", new ColumnSet()).IsSuccess);
        return peer;
    }

    private string BoardId(StartUpWorld world, string name) =>
        (string)_peers[0].GetLeaderboardList().Rows.First(r => ((string)r!["title"]!).Contains(name, StringComparison.Ordinal))!["uuid"]!;
}
