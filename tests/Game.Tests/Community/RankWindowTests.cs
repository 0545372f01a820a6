/*
 * Drives the rank window through a BackendManagerScene: a test seeds RankManager with boards,
 * opens the window, steps the host frame by frame and reads the row objects and texts. Boards are
 * seeded before the window opens or the tab is clicked, because the window shows what RankManager
 * holds at that point. Clicks go through the scene's UI by object name.
 */
using System.Globalization;
using Game.Community;
using Game.Community.Ranks;
using Game.Community.UI;
using Game.Tests.StartUp.Connection;
using Game.Windows;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Community;

public sealed class RankWindowTests : IDisposable
{
    private readonly BackendManagerScene _scene = new(windows => windows.windows.Add(RankWindow.Create(windows)));

    public void Dispose() => _scene.Dispose();

    private RankWindow Window => (RankWindow)_scene.Windows.FindWindow(BackendWIndows.Rank)!;

    /// <summary>
    /// The text is built from the minute and second parts, and hours are dropped: 124 is 2 minutes
    /// 4 seconds, while 3600 has a minute part of 0 and a second part of 0.
    /// </summary>
    [Theory]
    [InlineData(124, " 2분4초 이후 갱신")]
    [InlineData(59, " 59초 이후 갱신")]
    [InlineData(3600, " 0초 이후 갱신")]
    public void The_countdown_leaves_out_the_minutes_when_there_are_none(int seconds, string text) =>
        Assert.Equal(text, RankTexts.Countdown(seconds));

    [Fact]
    public void The_top_three_get_their_medals_and_the_own_row_without_an_entry_shows_no_rank()
    {
        Board(0, 5, mine: null);

        Open();
        _scene.Host.Step(40);

        Assert.Equal([true, true, true, false, false], Window.rankObjects.Take(5).Select(r => r.HasMedal));
        Assert.Equal(["1", "2", "3", "4", "5"], Window.rankObjects.Take(5).Select(r => r._rank.Value));
        // Five entries fill rows 0 to 4, so the sixth row object must stay hidden.
        Assert.False(Window.rankObjects[5].GameObject.ActiveSelf);
        Assert.Equal(("0", "순위없음", ""), (Window.myrank!._score.Value, Window.myrank._rank.Value, Window.myrank._extraData.Value));
    }

    [Fact]
    public void Switching_tabs_clears_the_earlier_board_and_shows_the_new_one_decoded_for_its_board()
    {
        Board(0, 4, mine: 2);
        Board(2, 1, mine: null);
        Open();
        _scene.Host.Step(40);
        // The own entry is the second one, with score 30100.75; its leading 3 gives EP.3.
        Assert.Equal(("2", "EP.3"), (Window.myrank!._rank.Value, Window.myrank._extraData.Value));

        _scene.Ui.Click("RankTab2");
        _scene.Host.Step(40);

        // The first board had filled four rows, so three of them must be switched off again for
        // the single entry of the new board.
        Assert.Equal([true, false, false, false], Window.rankObjects.Take(4).Select(r => r.GameObject.ActiveSelf));
        Assert.Equal(("Lv.3", "42"), (Window.rankObjects[0]._extraData.Value, Window.rankObjects[0]._score.Value));
    }

    [Fact]
    public void A_refresh_shows_that_it_refreshes_then_the_board_again()
    {
        Board(0, 2, mine: null);
        Open();
        _scene.Host.Step(40);

        _scene.Ui.Click("RankRefresh");
        _scene.Host.Step(2);
        Assert.Equal("갱신중입니다.", Window.time_text!.Value);
        // The old rows stay visible while the refresh runs, so the wait is for row 1 to disappear
        // and then to return. The frames counted up to the disappearance must lie between 180 and
        // 190.
        var frames = _scene.Host.RunUntil(() => !Window.rankObjects[1].GameObject.ActiveSelf, 400, "the rows to be cleared for the redisplay");
        _scene.Host.RunUntil(() => Window.rankObjects[1].GameObject.ActiveSelf, 60, "the board shown again");

        Assert.InRange(frames, 60 * 3, 60 * 3 + 10);
    }

    private void Open()
    {
        _scene.Windows.GetWindow(BackendWIndows.Rank);
        _scene.Host.Step(30);
    }

    // A board as a refresh leaves it: the stage board's entries hold stage 3-1-1 downwards, the wave board's 3 x
    // 100000 + 42.
    private static void Board(int board, int entries, int? mine)
    {
        var tab = new RankTab();
        for (var i = 0; i < entries; i++)
        {
            var score = board == 0 ? 30101 - i : 300042;
            tab.ranklists.Add(new RankItem
            {
                nickname = "용사" + i, rank = (i + 1).ToString(CultureInfo.InvariantCulture),
                score = score.ToString(CultureInfo.InvariantCulture) + ".75",
            });
        }
        // The own rank is counted from 1, hence the index minus one; null leaves the tab without
        // an own entry.
        if (mine is { } index) tab.myrank = tab.ranklists[index - 1];
        RankManager.Current.ranks[DAILY_RANK_UUID[RANK_NAME[board]]] = tab;
    }
}
