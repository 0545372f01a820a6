using Game.Data;
using Game.Platform;
using Game.StartUp.Settings;
using Game.StartUp.Settings.UI;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.StartUp.Settings.UI;

/// <summary>The settings and withdrawal windows over the connection manager and a store on the fake client.</summary>
internal sealed class SettingsScene : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "game-tests", Guid.NewGuid().ToString("N"));

    public SettingsScene()
    {
        SetupMenu? menu = null;
        SignOutWindow? signOut = null;
        Scene = new BackendManagerScene(windows =>
        {
            menu = SetupMenu.Create(windows);
            signOut = SignOutWindow.Create(windows);
            windows.windows.AddRange([menu, signOut]);
        });
        GameContext.Current.Register(new AppPaths(_folder));
        Menu = menu!;
        SignOut = signOut!;
        // The store reads its rows from the fake client, in the scene's own run.
        Store = new UDsL(Client, Host, Host);
        UDsL.Register(Store);
        Store.CheckInitDatas(_ => { });
        Menu.PendingRequestCount = () => Client.UnprocessedRequests;
    }

    public BackendManagerScene Scene { get; }
    public SetupMenu Menu { get; }
    public SignOutWindow SignOut { get; }
    public FakeUserDataClient Client { get; } = new();
    public FakeBackendHost Host { get; } = new();
    public UDsL Store { get; }

    public string SetupFile => AppPaths.Current!.Shared(SetUpSettingManager.SetupFile);

    public void Open(BackendWIndows kind)
    {
        Scene.Windows.GetWindow(kind);
        Scene.Host.Advance(0.5);
    }

    public void Close(BackendWIndows kind)
    {
        Scene.Windows.GetOffWindow(kind);
        Scene.Host.Step();
    }

    public void Dispose()
    {
        Scene.Dispose();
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
