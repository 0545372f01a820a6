/*
 * Follows the start-up from launch to the field for new, returning, automatic, outdated and
 * disconnected players. Every world in a test uses the same temporary folder, so a second world is
 * the same device started again; NewPlayerOnce uses this to leave a finished account behind before
 * the run under test. Progress is judged by the start-up step, the open windows, the active scene
 * and the player's rows on the backend. Step 24 is where the start button is waited for.
 */
using Backend.Client;
using Engine.Scenes;
using Game.Battle.Stage;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;
using Game.StartUp;
using Game.StartUp.Charts;
using Game.StartUp.Connection;
using Game.StartUp.SignIn;
using Game.StartUp.Story;
using Game.Windows;

namespace Game.Tests.EndToEnd;

public sealed class StartUpSequenceTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();

    [Fact]
    public void A_new_player_agrees_names_themselves_gets_rows_and_charts_and_reaches_the_field()
    {
        using var world = new StartUpWorld(_folder);

        world.AgreeToTerms();
        world.RunUntil(() => world.IsOpen(BackendWIndows.NickName), "the nickname window");
        Assert.NotNull(SceneManager.GetSceneByName(BackendManager.StorySceneName));
        // No row exists while the nickname is still being asked for; the single rows checked at
        // the end are therefore created later in this same start-up.
        Assert.Equal(0, world.Rows("Remains"));
        world.SendNickname("용사하나");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.NickName), "the nickname window to close");
        StoryScene.Skip();
        world.StartGame();

        Assert.Equal("용사하나", Statistics.Get!.Nickname);
        Assert.Equal(1, world.Rows("Remains"));
        Assert.Equal(1, world.Rows("Store"));
        Assert.True(ChartLoaderManager.instance!.isReady);
        Assert.Equal(StagePlanner.FieldScene, world.ActiveScene);
    }

    [Fact]
    public void The_auto_start_plays_a_fresh_install_to_the_field_and_on_into_boss_fights_by_itself()
    {
        using var world = new StartUpWorld(_folder, autoStart: true);

        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field stage", maxFrames: 2000);

        Assert.StartsWith("용사", Statistics.Get!.Nickname);
        Assert.Equal(1, world.Rows("Remains"));
        // IsContinue is false on reaching the field and true once the boss scene is active, so the
        // two checks together show that the auto start changed it.
        Assert.False(StagePlanner.Get()!.IsContinue);

        world.RunUntil(() => world.ActiveScene == StagePlanner.BossScene, "the first boss fight", maxFrames: 400);
        Assert.True(StagePlanner.Get()!.IsContinue);
        Assert.Equal(new StageNumber(1, 1, 1), StagePlanner.Get()!.CurrentNumber);
    }

    [Theory]
    [InlineData(42)]
    [InlineData(-7)]
    public void A_seed_replays_the_shared_generator_of_the_run(int seed)
    {
        using var world = new StartUpWorld(_folder, seed: seed);
        // The seed is reinterpreted, not range-checked, so negative seeds work too: -7 becomes
        // 2^64 - 7, which is 18446744073709551609.
        var replay = new GameRandom(unchecked((ulong)seed));

        // Drawn before any frame runs, because each draw made by the game would move the shared
        // generator on and put it out of step with the replay.
        var drawn = Enumerable.Range(0, 8).Select(_ => GameRandom.Shared.Next(0, 1_000_000)).ToList();

        Assert.Equal(Enumerable.Range(0, 8).Select(_ => replay.Next(0, 1_000_000)), drawn);
    }

    [Fact]
    public void A_returning_player_skips_the_new_player_windows_and_plays_on_with_the_same_rows()
    {
        // Writes level 7 straight into the stored row after the first run. Reading 7 in the second
        // run proves that the row was loaded and not replaced by a new player's.
        NewPlayerOnce("돌아온용사", client => client.UpdateMyLatestRow("Remains", new ColumnSet().Set("Lv", 7)));
        using var world = new StartUpWorld(_folder);
        var sawNewPlayerWindow = false;

        // The condition is evaluated before each frame and doubles as a probe: the flag keeps any
        // sighting, so a window that opens and closes again before the start button is still
        // noticed.
        world.RunUntil(() =>
        {
            sawNewPlayerWindow |= world.IsOpen(BackendWIndows.privacy) || world.IsOpen(BackendWIndows.NickName) ||
                                  SceneManager.GetSceneByName(BackendManager.StorySceneName) is not null;
            return world.Step == 24;
        }, "the start button");
        world.StartGame();

        Assert.False(sawNewPlayerWindow);
        Assert.Equal("돌아온용사", Statistics.Get!.Nickname);
        Assert.Equal(7, Statistics.Get.Level);
        Assert.Equal(1, world.Rows("Remains"));
        Assert.Equal(StagePlanner.FieldScene, world.ActiveScene);
    }

    /// <summary>
    /// Against the running version 1.2.0, an equal or older version never stops the start-up, and
    /// neither does the newer 1.2.1 with type "1". Only 1.2.1 with type "2" does.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "2", false)]
    [InlineData("1.1.9", "2", false)]
    [InlineData("1.2.1", "1", false)]
    [InlineData("1.2.1", "2", true)]
    public void Only_a_newer_forced_version_stops_the_start_up_at_its_window(string published, string type, bool stops)
    {
        using var world = new StartUpWorld(_folder, new StartUpSettings { AppVersion = "1.2.0" });
        world.Server.PublishAppVersion(published, type);

        if (!stops)
        {
            world.RunUntil(() => world.Step >= 7, "the sign-in");
            return;
        }
        world.RunUntil(() => world.IsOpen(BackendWIndows.VersionCheck), "the forced-update window");
        // Runs on after the window opens to show that the start-up really stays at step 3 and does
        // not sign in behind it.
        world.Frames(300);
        Assert.Equal(3, world.Step);
        Assert.True(world.Manager.StartUpStopped);
        Assert.False(LoginWindow.Current.isLoginSuccess);
    }

    [Fact]
    public void A_failed_user_info_read_is_retried_and_never_taken_for_a_new_player()
    {
        NewPlayerOnce("기존용사");
        using var world = new StartUpWorld(_folder);
        world.RunUntil(() => world.Step >= 8, "the sign-in");
        var client = GameContext.Current.Registered<IBackendClient>();
        // The session ends between the sign-in and the read: every read fails until the player is back.
        client.SignOut();

        // Long enough for repeated failed reads: the start-up must hold at step 11 with the
        // network error shown, and must not open the consent window that a new player would get.
        world.Frames(600);
        Assert.Equal(11, world.Step);
        Assert.False(world.IsOpen(BackendWIndows.privacy));
        Assert.Equal("네트워크에러", world.Windows.Popup?.title?.Value);

        SignInAgain(client);
        world.RunUntil(() => world.Step == 24, "the start button after the read came through");
        Assert.False(world.IsOpen(BackendWIndows.privacy));
        // Still one row: the failed reads did not lead to a second set being created for the same
        // player.
        Assert.Equal(1, world.Rows("Remains"));
        Assert.Equal("기존용사", Statistics.Get!.Nickname);
    }

    /// <summary>
    /// Plays a complete first run and disposes its world on return, so the caller can start the
    /// next one on the same folder. The afterwards callback runs while this player is still signed
    /// in, which lets it change the stored rows.
    /// </summary>
    private void NewPlayerOnce(string nickname, Action<IBackendClient>? afterwards = null)
    {
        using var first = new StartUpWorld(_folder);
        first.AgreeToTerms();
        first.SendNickname(nickname);
        first.RunUntil(() => !first.IsOpen(BackendWIndows.NickName), "the nickname to be created");
        StoryScene.Skip();
        first.StartGame();
        afterwards?.Invoke(GameContext.Current.Registered<IBackendClient>());
    }

    /// <summary>
    /// Repeats the sign-in by hand: the device id is exchanged for an access token, and the token
    /// authorizes the session. The client must be the one the running game uses, or its reads would
    /// go on failing.
    /// </summary>
    private static void SignInAgain(IBackendClient client)
    {
        var token = client.GetAccessTokenFromCode(client.DeviceId);
        Assert.True(client.AuthorizeFederation((string)token.Json!["access_token"]!, Backend.Platform.PlatformSignIn.FederationType).IsSuccess);
    }

    /// <summary>
    /// Runs after the test method, when its worlds are already disposed, so the folder can then be
    /// deleted.
    /// </summary>
    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
