using Backend.Client;
using Game.Battle.Stage;
using Game.Data;
using Game.FaultInjection;
using Game.Platform;
using Game.Windows.UI;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The running game's session ended by a newer sign-in of its account: the next save ends in a popup that closes
/// the app and saving stops, so nothing is played on that the database will not keep.
/// </summary>
public sealed class EndedSessionTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();
    private readonly string _copy = StartUpWorld.NewFolder();

    [Fact]
    public void A_newer_sign_in_of_the_account_closes_the_game_at_its_next_save_and_nothing_more_is_saved()
    {
        using var world = new StartUpWorld(_folder, autoStart: true);
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field after the unattended start-up", maxFrames: 3000);
        var saved = SavedState.Read(_folder, whileRunning: true);

        SignInAgainElsewhere(world);
        UDsL.Current!.UpdateTransactionSaveData();
        world.RunUntil(() => world.Windows.Popup?.IsShown == true, "the popup of the refused save");

        Assert.Equal(PopUpUI.ClosingType, world.Windows.Popup!.curNumber);
        Assert.True(ConnectionFlags.IsStopped, "saving stops once the session is gone");
        world.Frames(60);
        world.Ui.Click("PopupButton");
        world.RunUntil(() => world.Host.QuitRequested, "the popup to close the app", maxFrames: 600);
        world.Host.Shutdown();
        Assert.Equivalent(saved, SavedState.Read(_folder, whileRunning: true));
    }

    // The same device token signing in from a copy of the folder: the account's newest session replaces this one.
    private void SignInAgainElsewhere(StartUpWorld world)
    {
        Directory.CreateDirectory(_copy);
        File.Copy(Path.Combine(_folder, DeviceToken.FileName), Path.Combine(_copy, DeviceToken.FileName));
        using var other = new BackendClient(world.Server, new BackendClientOptions { DataFolder = _copy });
        Assert.True(other.Initialize(GameContext.Current.Registered<IReadOnlyList<ServerProfile>>()[0]).IsSuccess);
        var code = other.GetAccessTokenFromCode(other.DeviceId);
        Assert.True(other.AuthorizeFederation((string)code.Json!["access_token"]!, Backend.Platform.PlatformSignIn.FederationType).IsSuccess);
    }

    public void Dispose()
    {
        PlayedFolder.Delete(_folder);
        PlayedFolder.Delete(_copy);
    }
}
