/*
 * Posts scores as several players to a local backend and checks how RankManager lists, orders and
 * decodes them. GetRankTableListTest has to succeed first, since it fills the shared
 * DAILY_RANK_UUID table with the board ids. AllRankGet then requests the boards, and Settle lets
 * the replies arrive before Board is read. Board indexes 0, 1 and 2 are the stage, magic and wave
 * boards, and RankEntryText.Decode takes the same index to choose how a score becomes text.
 */
using Backend.Client;
using Game.Community;
using Game.Community.Ranks;
using Game.Platform;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Connection;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Community;

public sealed class LeaderboardTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private LocalBackendFixture Backend => _scene.World.Backend;

    [Fact]
    public void The_boards_come_from_the_list_and_the_three_boards_decode_with_their_order_and_own_rank()
    {
        _scene.LoadPlayerRows();
        Assert.True(_scene.Client.CreateNickname("나의용사").IsSuccess);
        var first = Backend.Peer("first", "먼저온이");
        var later = Backend.Peer("later", "나중온이");
        // Equal stages: the earlier upload carries the larger fraction and ranks higher.
        Post(first, "스테이지", "Remains", new ColumnSet().Set("Record", 10203.6));
        // Both scores decode to stage 2-3 of EP.1, because 10203 splits into 1, 02 and 03 and the
        // fraction is not shown; it just decides the order.
        Post(later, "스테이지", "Remains", new ColumnSet().Set("Record", 10203.5));
        // The shown text comes from the extra column, not from the 3.5: the part after the bars is
        // the value and the part before them the level.
        Post(first, "마력", "Dungeon", new ColumnSet().Set("MRecord", 3.5).Set("MExtra", "12||1.25만"));
        Post(later, "악의물결", "Dungeon", new ColumnSet().Set("WRecord", 300042.5));
        var ranks = RankManager.Current;
        Assert.True(ranks.GetRankTableListTest());
        // The player's own score goes through the save loader, as in play. 20101 reads as EP.2
        // stage 1-1 and beats both peers.
        _scene.Manager.UserDataSaveLoader!.SaveRanking(TableName.Remains, 0, new ColumnSet().Set("Record", 20101));
        _scene.Settle();

        ranks.AllRankGet();
        _scene.Settle();

        Assert.Equal(Backend.BoardId("스테이지"), DAILY_RANK_UUID["스테이지"]);
        var stage = ranks.Board(0)!;
        Assert.Equal(["나의용사", "먼저온이", "나중온이"], stage.ranklists.Select(e => e.nickname));
        Assert.Equal([("1-1", "EP.2"), ("2-3", "EP.1"), ("2-3", "EP.1")], stage.ranklists.Select(e => RankEntryText.Decode(0, e)));
        Assert.Equal(("1", "3"), (stage.myrank!.rank, stage.myrank.totalCount));
        var magic = ranks.Board(1)!;
        Assert.Equal(("1.25만", "Lv.12"), RankEntryText.Decode(1, magic.ranklists.Single()));
        // The player posted nothing to this board, so it has entries but no own rank.
        Assert.Null(magic.myrank);
        var wave = ranks.Board(2)!;
        Assert.Equal(("42", "Lv.3"), RankEntryText.Decode(2, wave.ranklists.Single()));
        Assert.Equal("", wave.ranklists[0].extraData);
    }

    [Fact]
    public void A_board_reads_empty_from_the_refresh_until_its_reply_and_an_empty_board_asks_no_own_rank()
    {
        var ranks = RankManager.Current;
        Assert.True(ranks.GetRankTableListTest());
        // A board is null before the first refresh, then an empty list while the request is out,
        // so readers must handle both.
        Assert.Null(ranks.Board(0));

        ranks.AllRankGet();
        Assert.Empty(ranks.Board(0)!.ranklists);
        _scene.Settle();

        Assert.Empty(ranks.Board(0)!.ranklists);
        Assert.Null(ranks.Board(0)!.myrank);
    }

    [Fact]
    public void A_failed_board_list_shows_the_closing_popup_and_keeps_the_ids()
    {
        // The id table is static and shared, so a copy is needed; comparing it with itself would
        // pass whatever happened.
        var before = new Dictionary<string, string>(DAILY_RANK_UUID);
        // Signing out makes the list request fail, which must leave the ids from before untouched.
        Assert.True(_scene.Client.SignOut().IsSuccess);

        Assert.False(RankManager.Current.GetRankTableListTest());
        _scene.Host.Step();

        Assert.True(_scene.Popup.IsShown);
        Assert.Equal(("데이터로드에러", "랭크데이터 로드에 실패했습니다."), (_scene.Popup.title!.Value, _scene.Popup.info!.Value));
        Assert.Equal(before, DAILY_RANK_UUID);
    }

    private void Post(BackendClient peer, string board, string table, ColumnSet columns)
    {
        var result = peer.UpdateScore(Backend.BoardId(board), table, "", columns);
        Assert.True(result.IsSuccess, result.ToString());
    }
}
