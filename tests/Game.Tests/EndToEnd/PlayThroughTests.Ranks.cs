/*
 * Checks the stage leaderboard twice, first through the backend client and then through the
 * window's texts. AssertStageClearsPosted must run first: it stores the score in _postedStage,
 * which lives in the test object and not in the world, and AssertTheBoardShowsTheRank builds its
 * expected texts from it. The open and close helpers go through the slide-in menu, which has to be
 * closed separately after the board.
 */
using System.Globalization;
using Backend.Client;
using Game.Battle.Stage;
using Game.Community.Ranks;
using Game.Community.UI;
using Game.Platform;
using Game.Windows;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the leaderboards: the stage clears reach the stage board, the player opens the
// leaderboard from the field, and after the restart the board shows the player's rank and stage.
public sealed partial class PlayThroughTests
{
    private int _postedStage;

    private void AssertStageClearsPosted()
    {
        var board = BackendVQConstants.DAILY_RANK_UUID[BackendVQConstants.RANK_NAME[0]];
        var mine = GameContext.Current.Registered<IBackendClient>().GetMyLeaderboardRank(board);
        Assert.True(mine.IsSuccess, $"the stage clears reached the stage board: {mine}");
        var score = ReplyScore(mine);
        Assert.Equal(StagePlanner.Get()!.ClearNumber.Key, (ulong)score);
        _postedStage = score;
    }

    /// <summary>
    /// Keeps the digits before the decimal point of the raw JSON number, so 12 and 12.0 both give
    /// 12. A quoted score or one in exponent form would make the parse throw.
    /// </summary>
    private static int ReplyScore(BackendResult mine)
    {
        var text = mine.Rows[0]!["score"]!.ToJsonString();
        var whole = text.Split('.')[0];
        return int.Parse(whole, CultureInfo.InvariantCulture);
    }

    private static RankWindow OpenTheLeaderboard(StartUpWorld world)
    {
        world.OpenFromMenu(BackendWIndows.Rank);
        return (RankWindow)world.Windows.FindWindow(BackendWIndows.Rank)!;
    }

    private static void CloseTheLeaderboard(StartUpWorld world)
    {
        world.Ui.Click("RankClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Rank), "the leaderboard to close", maxFrames: 60);
        world.Ui.Click("MenuClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
    }

    private void AssertTheBoardShowsTheRank(StartUpWorld world)
    {
        var window = OpenTheLeaderboard(world);
        // The own row and the first row are awaited together, since their texts are compared
        // below. Rank 1 is what makes row 0 the player's own, so the check needs the player at the
        // top of the board.
        world.RunUntil(() => world.Ui.Text("RankMineRank") == "1" && window.rankObjects[0].GameObject.ActiveSelf && world.Ui.Text("RankRow0Name") != "",
            "the own row and the first row to show the player", maxFrames: 300);
        // Decodes the posted stage into the score and extra texts, so the window is compared as
        // displayed and not as a raw number.
        var shown = RankEntryText.Decode(0, new RankItem { score = _postedStage.ToString(CultureInfo.InvariantCulture) });
        Assert.Equal(shown, (world.Ui.Text("RankMineScore"), world.Ui.Text("RankMineExtra")));
        Assert.Equal(world.Ui.Text("RankMineName"), world.Ui.Text("RankRow0Name"));
        CloseTheLeaderboard(world);
    }
}
