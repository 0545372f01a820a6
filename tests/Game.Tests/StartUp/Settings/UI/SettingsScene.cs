using Game.Data;
using Game.Platform;
using Game.StartUp.Settings;
using Game.StartUp.Settings.UI;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Connection;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.StartUp.Settings.UI;

/// <summary>The settings and withdrawal windows and the slide-in menu over the connection manager and a store on the fake client.</summary>
internal sealed class SettingsScene : IDisposable
{
    public SettingsScene()
    {
        SetupMenu? menu = null;
        SignOutWindow? signOut = null;
        // The store reads its rows from the fake client in place of the connection manager's own.
        Scene = new BackendManagerScene(windows =>
        {
            menu = SetupMenu.Create(windows);
            signOut = SignOutWindow.Create(windows);
            windows.windows.AddRange([menu, signOut, BackendMenu.Create(windows)]);
        }, TestWorld.Create().WithDataFolder().WithFakeBackend());
        Menu = menu!;
        SignOut = signOut!;
        Menu.PendingRequestCount = () => Client.UnprocessedRequests;
    }

    public BackendManagerScene Scene { get; }
    public SetupMenu Menu { get; }
    public SignOutWindow SignOut { get; }
    public FakeUserDataClient Client => Scene.World.Client;
    public FakeBackendHost Host => Scene.World.BackendHost;
    public UDsL Store => Scene.World.Store;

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

    public void Dispose() => Scene.Dispose();
}
