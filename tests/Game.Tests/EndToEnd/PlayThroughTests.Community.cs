/*
 * Drives the inquiry and guild windows by clicks and typed text, with the constants tying what is
 * sent to what is later read back. SendAnInquiryAndCreateAGuild runs in a live world;
 * AnswerTheInquiry then works on the data folder alone, so it must follow the send.
 * AssertTheAnswerAndTheGuildReadBack needs a world started after the answer was given.
 * AssertTheOpenedAnswerStaysSeen belongs to a later start still, because it relies on the answer
 * having been opened before the quit.
 */
using Backend.Operator;
using Game.Community;
using Game.Community.UI;
using Game.Windows;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the inquiry and the guild: the player sends an inquiry and creates a guild from the
// field, the operator answers with the command-line tool while the game is closed, and after the restart the answer
// comes with its badge and the own guild reads back.
public sealed partial class PlayThroughTests
{
    private const string InquiryText = "스테이지를 깨도 보상이 적은 것 같아요. 확인 부탁드립니다.";
    private const string InquiryAnswer = "보상은 스테이지가 오를수록 커집니다.";
    private const string GuildName = "끝까지";

    private static void SendAnInquiryAndCreateAGuild(StartUpWorld world)
    {
        world.OpenFromMenu(BackendWIndows.Inquiry);
        world.Ui.Click("InquiryContentInput");
        world.Ui.Type(InquiryText);
        world.Ui.Click("InquirySend");
        world.RunUntil(() => InQuiryPopUp.isQuiry == 1, "the inquiry to be sent", maxFrames: 120);
        world.CloseFromMenu(BackendWIndows.Inquiry, "InquiryClose");

        world.OpenFromMenu(BackendWIndows.Guild);
        world.Ui.Click("GuildNameInput");
        world.Ui.Type(GuildName);
        world.Ui.Click("GuildCreate");
        world.Ui.Click("GuildRefresh");
        var guilds = (GuildWindow)world.Windows.FindWindow(BackendWIndows.Guild)!;
        world.RunUntil(() => guilds._myGuild!.GameObject.ActiveSelf, "the new guild as the own guild", maxFrames: 30);
        world.CloseFromMenu(BackendWIndows.Guild, "GuildClose");
    }

    /// <summary>
    /// The in-date is the first tab-separated field of the first listed line, so "A\tB\tC" gives
    /// "A". Further inquiries in the list would stay unanswered.
    /// </summary>
    private void AnswerTheInquiry()
    {
        var listed = Operator("list-inquiries");
        var inDate = listed.Split('\n')[0].Split('\t')[0];
        Operator("answer-inquiry", "--in-date", inDate, "--answer", InquiryAnswer);
    }

    /// <summary>
    /// Runs the command in-process on the shared folder if there is one, otherwise on the test's
    /// own. A non-zero exit code fails the test with the error text, so callers only receive the
    /// output of a successful run.
    /// </summary>
    private string Operator(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        var code = OperatorCommands.Run([.. args, "--data", _shared?.Folder ?? _folder,
            "--defaults", Path.Combine(StartUpWorld.RepositoryRoot, "data", "new-player-rows.json")], output, error);
        Assert.True(code == 0, $"operator command {args[0]}: {error}");
        return output.ToString();
    }

    private static void AssertTheAnswerAndTheGuildReadBack(StartUpWorld world)
    {
        // Awaited before a window is opened, so the dots come from what the start found and not
        // from the player's visit.
        world.RunUntil(() => world.Windows.CheckBtnEnQueue(BackendWIndows.Menu) && world.Windows.CheckBtnEnQueue(BackendWIndows.Inquiry),
            "the answer found at start to light the Inquiry and Menu dots", maxFrames: 120);
        world.OpenFromMenu(BackendWIndows.Inquiry);
        world.Ui.Click("InquiryReceiveTab");
        // Single throws unless there is exactly one row, so the play may send only one inquiry.
        var row = ((InQuiryPopUp)world.Windows.FindWindow(BackendWIndows.Inquiry)!).questionLoadItems.Single();
        Assert.True(world.Windows.isNotiHere(row.DotAnchor), "the answered inquiry's row carries a dot");
        world.Ui.Click("InquiryRow0");
        Assert.Equal(InquiryText + InquiryShow.Separator + InquiryAnswer, world.Ui.Text("InquiryShowContents"));
        world.CloseFromMenu(BackendWIndows.Inquiry, "InquiryClose");

        world.OpenFromMenu(BackendWIndows.Guild);
        var guilds = (GuildWindow)world.Windows.FindWindow(BackendWIndows.Guild)!;
        world.RunUntil(() => guilds._myGuild!.GameObject.ActiveSelf, "the own guild after the restart", maxFrames: 30);
        Assert.Equal(GuildName, world.Ui.Text("GuildMineName"));
        world.CloseFromMenu(BackendWIndows.Guild, "GuildClose");
    }

    private static void AssertTheOpenedAnswerStaysSeen(StartUpWorld world)
    {
        // The count is awaited first because Single below would throw on data not yet read.
        world.RunUntil(() => QuestionManager.Current.data.Count == 1, "the inquiries read at start", maxFrames: 120);
        Assert.False(QuestionManager.Current.data.Values.Single().isNew, "the answer opened before the quit is still seen");
        Assert.False(world.Windows.CheckBtnEnQueue(BackendWIndows.Inquiry));
    }
}
