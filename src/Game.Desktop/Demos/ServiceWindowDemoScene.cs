using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Battle.PowerSave;
using Game.Core.Saving;
using Game.Platform;
using Game.StartUp.Connection;
using Game.StartUp.Settings.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Desktop.Demos;

/// <summary>A backdrop with the connection manager and the service windows; a moment after the start one window opens.</summary>
internal sealed class ServiceWindowDemoScene(BackendWIndows kind) : Scene
{
    protected override void Build()
    {
        DemoStage.Backdrop();
        DemoStage.Planner();
        // A demo saves nothing: what the screens change is recorded and left there.
        GameContext.Current.Register<IPlayerDataRecorder>(new UnsavedRecorder());
        var manager = new GameObject("BackendManager").AddComponent<BackendManager>();
        var canvas = UiFactory.Canvas("ServiceCanvas", WindowSorting.Idle);
        var windows = canvas.GameObject.AddComponent<BackendUIManager>();
        windows.windows.AddRange([PopUpUI.Create(canvas), SetupMenu.Create(canvas), SignOutWindow.Create(canvas), PowerSaverUI.Create(canvas)]);
        manager.GameObject.AddComponent<DemoWindowOpener>().Kind = kind;
    }
}
