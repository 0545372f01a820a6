using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Platform.UI;
using Game.Tests.StartUp.Connection;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Tests.Windows.UI;

/// <summary>
/// The slide-in menu over the connection manager, with a mailbox and a notice board (plain windows) registered in it,
/// and the field's Menu button that opens it.
/// </summary>
internal sealed class SlideInMenuScene : IDisposable
{
    public SlideInMenuScene()
    {
        BackendMenu? menu = null;
        Scene = new BackendManagerScene(windows =>
        {
            menu = BackendMenu.Create(windows);
            windows.windows.Add(menu);
            foreach (var (kind, label) in new[] { (BackendWIndows.Post, "우편함"), (BackendWIndows.Notice, "공지") })
            {
                BackendManagerScene.AddWindow<TestWindow>(windows, kind);
                FieldNavigation.Current.SlideMenu.Register(kind, new NavigationEntry(label, new MenuIcon(Color.White, label[..1])));
            }
        });
        Menu = menu!;
        Field = FieldMenu.Build();
        Host.Step();
    }

    public BackendManagerScene Scene { get; }
    public BackendMenu Menu { get; }
    public FieldMenu Field { get; }
    public HeadlessHost Host => Scene.Host;
    public UiDriver Ui => Scene.Ui;
    public BackendUIManager Windows => Scene.Windows;

    /// <summary>The panel's anchored x now.</summary>
    public float PanelX => Menu.manuObject!.AnchoredPosition.X;

    /// <summary>Presses the Menu button and waits for the panel to slide in.</summary>
    public void OpenMenu()
    {
        Ui.Click(FieldMenu.MenuButtonName);
        Host.Advance(BackendMenu.SlideInSeconds);
    }

    /// <summary>Whether the opening button of <paramref name="kind"/> carries a red dot.</summary>
    public bool HasDot(BackendWIndows kind) =>
        GameObject.Find(kind == BackendWIndows.Menu ? FieldMenu.MenuButtonName : "Menu" + kind) is { } button && Windows.isNotiHere(button.Transform);

    /// <summary>One badge pass.</summary>
    public void Pass()
    {
        Windows.RefreshNoti();
        Host.Step();
    }

    public void Dispose() => Scene.Dispose();
}
