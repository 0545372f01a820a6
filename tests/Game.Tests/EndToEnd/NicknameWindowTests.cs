/*
 * Checks how the nickname window treats a name: refused by a local rule, cut at the length limit,
 * already taken, accepted, or left unchecked because the request failed. The constructor brings a
 * fresh game to the open nickname window for each test. Send then submits a name, and State reads
 * the message the window shows for it.
 */
using Backend.Client;
using Game.Platform;
using Game.StartUp.SignIn.UI;
using Game.Windows;

namespace Game.Tests.EndToEnd;

public sealed class NicknameWindowTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();
    private readonly StartUpWorld _world;

    public NicknameWindowTests()
    {
        _world = new StartUpWorld(_folder);
        _world.AgreeToTerms();
        _world.RunUntil(() => _world.IsOpen(BackendWIndows.NickName), "the nickname window");
        _world.Frames(70);
    }

    private NickNameWindow Window => (NickNameWindow)_world.Windows.FindWindow(BackendWIndows.NickName)!;
    /// <summary>
    /// Looked up on each use from the current game context, so it is the running game's own client
    /// and signing it out affects the window.
    /// </summary>
    private static IBackendClient Client => GameContext.Current.Registered<IBackendClient>();
    private string State => Window._stateText!.Value;

    private void Send(string name)
    {
        // Sets the field directly and skips the keyboard, so the typing limit is tested separately
        // through Ui.Type.
        Window._nicknameField!.Value = name;
        _world.Ui.Click("NickNameSend");
        _world.Frames(2);
    }

    [Fact]
    public void A_name_that_breaks_a_rule_never_reaches_the_backend()
    {
        Send("가 나");

        Assert.Equal("닉네임에 공백이 있습니다.", State);
        Assert.True(_world.IsOpen(BackendWIndows.NickName));
        // The name is read back from the backend, where it must still be unset.
        Assert.Null((string?)Client.GetUserInfo().Json!["row"]!["nickname"]);
    }

    [Fact]
    public void A_ninth_character_cannot_be_typed()
    {
        _world.Ui.Click("NickNameField");
        // Nine syllables are typed and the last, 자, must be dropped, leaving eight.
        _world.Ui.Type("가나다라마바사아자");

        Assert.Equal("가나다라마바사아", Window._nicknameField!.Value);
    }

    [Fact]
    public void A_name_another_player_holds_is_in_use_and_another_one_goes_through()
    {
        // The other player signs up straight on the server, leaving the game's own session
        // untouched.
        var other = _world.Server.CustomSignUp("otherplayer", "other-password", Backend.Tokens.NewRandom());
        Assert.True(_world.Server.CreateNickname(other.SessionToken, "용사하나").IsSuccess);

        Send("용사하나");
        Assert.Equal("이미 사용하고 있는 이름입니다.", State);
        // The button must be usable again, or the second name below could not be sent.
        Assert.True(Window._sendNickname!.Interactable);

        Send("용사둘");
        _world.RunUntil(() => !_world.IsOpen(BackendWIndows.NickName), "the nickname window to close");
        Assert.Equal("용사둘", (string?)Client.GetUserInfo().Json!["row"]!["nickname"]);
        _world.RunUntil(() => _world.Step >= 13, "the new player's rows");
    }

    [Fact]
    public void A_check_that_does_not_get_through_says_so_instead_of_calling_the_name_taken()
    {
        // Signed out, the client cannot complete the check, although nobody holds this name.
        Client.SignOut();

        Send("용사하나");

        Assert.Equal("네트워크가 불안정 합니다. 다시 시도해 주세요.", State);
        Assert.True(Window._sendNickname!.Interactable);
        Assert.True(_world.IsOpen(BackendWIndows.NickName));
    }

    public void Dispose()
    {
        // The world is disposed first because a running game holds its data folder.
        _world.Dispose();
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
