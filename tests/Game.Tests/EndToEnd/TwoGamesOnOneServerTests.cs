using Backend.Client;
using Backend.Operator;
using Game.Community;
using Game.Community.UI;
using Game.Platform;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>
/// Two real games on two data folders, played in turns on one shared server over HTTP: they meet on the leaderboard
/// and in the chat, and the operator's mail to one of them reaches that one alone.
/// </summary>
public sealed class TwoGamesOnOneServerTests : IDisposable
{
    private readonly SharedGameServer _shared = new(time: null);
    private readonly string _firstFolder = StartUpWorld.NewFolder();
    private readonly string _secondFolder = StartUpWorld.NewFolder();

    [Fact]
    public void Two_games_see_each_other_on_the_leaderboard_and_in_the_chat_and_operator_mail_reaches_the_one_it_names()
    {
        using var first = Started(_firstFolder, "첫째용사");
        using var second = Started(_secondFolder, "둘째용사");
        PostStage(first, 10105.5);
        PostStage(second, 10203.5);

        Use(first);
        // The first game read the boards when it started, before the second player was there; it reads them again on
        // the server's clock every few minutes, and this is that read brought forward.
        RankManager.Current.AllRankGet();
        first.OpenFromMenu(BackendWIndows.Rank);
        first.RunUntil(() => Shown(first, "RankRow0Name") == "둘째용사" && Shown(first, "RankRow1Name") == "첫째용사",
            "both players on the first game's stage board", maxFrames: 300);
        first.CloseFromMenu(BackendWIndows.Rank, "RankClose");

        first.OpenFromMenu(BackendWIndows.ChatBeta);
        Use(second);
        second.OpenFromMenu(BackendWIndows.ChatBeta);
        Say(second, "첫째님 안녕하세요");
        Use(first);
        first.RunUntil(() => Shows(first, "둘째용사", "첫째님 안녕하세요"), "the second player's line in the first game's chat", maxFrames: 300);
        Say(first, "반가워요 둘째님");
        Use(second);
        second.RunUntil(() => Shows(second, "첫째용사", "반가워요 둘째님"), "the first player's line in the second game's chat", maxFrames: 300);
        second.CloseFromMenu(BackendWIndows.ChatBeta, "ChatClose");

        Operator("send-mail", "--to", "둘째용사", "--title", "운영자 선물", "--item", "젬:100");
        second.RunUntil(() => second.Windows.CheckBtnEnQueue(BackendWIndows.Post), "the new-mail message to badge the second game's mailbox", maxFrames: 1200);
        second.OpenFromMenu(BackendWIndows.Post);
        var mailbox = (PostWindow)second.Windows.FindWindow(BackendWIndows.Post)!;
        second.RunUntil(() => mailbox._remainpostObjects.Count == 1, "the operator mail's row", maxFrames: 120);
        Use(first);
        Assert.Equal("404", GameContext.Current.Registered<IBackendClient>().GetPostList(PostManager.AdminType, PostManager.ListLimit).StatusCode);
        Assert.Equal(2, _shared.Server.ListPlayers().Count);
    }

    public void Dispose()
    {
        _shared.Dispose();
        foreach (var folder in new[] { _firstFolder, _secondFolder })
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temporary folder is harmless.
            }
        }
    }

    private StartUpWorld Started(string folder, string nickname)
    {
        var world = new StartUpWorld(folder, time: new SimulatedTime(0.1), shared: _shared);
        try
        {
            FreshInstallTest.NewPlayerToField(world, nickname);
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    /// <summary>The games take turns on this thread: what a test reads goes to the world it last made current.</summary>
    private static void Use(StartUpWorld world) => world.Host.World.MakeCurrent();

    private static void PostStage(StartUpWorld world, double stage)
    {
        Use(world);
        var client = GameContext.Current.Registered<IBackendClient>();
        var board = BackendVQConstants.DAILY_RANK_UUID[BackendVQConstants.RANK_NAME[0]];
        var posted = client.UpdateScore(board, "Remains", "", new ColumnSet().Set("Record", stage));
        Assert.True(posted.IsSuccess, posted.ToString());
    }

    private static string Shown(StartUpWorld world, string name) =>
        Engine.Core.GameObject.Find(name) is { ActiveInHierarchy: true } ? world.Ui.Text(name) : "";

    private static void Say(StartUpWorld world, string text)
    {
        world.Ui.Click("ChatInput");
        world.Ui.Type(text);
        world.Ui.Click("ChatSend");
    }

    private static bool Shows(StartUpWorld world, string sender, string text) =>
        ChattingManager.instance.chatLists.Any(l => l.SenderName == sender && l.Text.EndsWith(text, StringComparison.Ordinal));

    private void Operator(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        var code = OperatorCommands.Run([.. args, "--data", _shared.Folder,
            "--defaults", Path.Combine(StartUpWorld.RepositoryRoot, "data", "new-player-rows.json")], output, error);
        Assert.True(code == 0, $"operator command {args[0]}: {error}");
    }
}
