/*
 * Checks the main menu's toggles, the screens they open and how the back key is shared with the
 * quit panel. The constructor registers two entries, gives the backend scene a hidden quit panel
 * and only then builds the menu from those entries. The tests click toggles by object name or
 * press Escape, then compare the visible screens with the toggle and the menu's open slot.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Platform.UI;
using Game.StartUp.Settings.UI;
using Game.Tests.StartUp.Connection;
using Game.Windows.Navigation;

namespace Game.Tests.Battle.UI.Hud;

public sealed class MainMenuTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();
    private readonly GameQuitPanel _quitPanel;
    private readonly MainMenu _menu;

    public MainMenuTests()
    {
        // Shop is registered first, yet the toggles are expected with Growth first: their order
        // follows the slot, not the registration.
        foreach (var (slot, label) in new[] { (MainMenuSlot.Shop, "상점"), (MainMenuSlot.Growth, "성장") })
            FieldNavigation.Current.MainMenu.Register(slot, new MainMenuEntry(label, new MenuIcon(Color.White, label[..1]),
                area => UiFactory.Image(slot + "Screen", area, new System.Numerics.Vector2(900, 900), Color.Black).GameObject));
        _scene.Manager.Attendance.isInit = true;
        _quitPanel = GameQuitPanel.Create(UiFactory.Canvas("QuitCanvas", 15));
        _scene.Manager.applicaionQuitPanel = _quitPanel.GameObject;
        _quitPanel.GameObject.SetActive(false);
        _menu = MainMenu.Build();
        _scene.Host.Step();
    }

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A closed or never opened screen is not found by name, so null counts as not shown.
    /// </summary>
    private bool Shown(MainMenuSlot slot) => GameObject.Find(slot + "Screen") is not null;

    [Fact]
    public void Only_the_registered_entries_get_a_toggle_each_at_its_index()
    {
        Assert.Equal(["MainMenuGrowth", "MainMenuShop"],
            _scene.Ui.Find("MainMenuToggles").Transform.Children.Select(c => c.GameObject.Name));
        Assert.Null(_menu.Toggle(MainMenuSlot.Equipment));
        Assert.False(Shown(MainMenuSlot.Growth) || Shown(MainMenuSlot.Shop));
    }

    [Fact]
    public void A_toggle_shows_its_screen_another_toggle_swaps_it_and_switching_it_off_closes_it()
    {
        _scene.Ui.Click("MainMenuShop");
        Assert.True(Shown(MainMenuSlot.Shop));

        _scene.Ui.Click("MainMenuGrowth");
        Assert.Equal((true, false, MainMenuSlot.Growth), (Shown(MainMenuSlot.Growth), Shown(MainMenuSlot.Shop), _menu.OpenSlot));

        _scene.Ui.Click("MainMenuGrowth");
        Assert.False(Shown(MainMenuSlot.Growth));
        Assert.Null(_menu.OpenSlot);
    }

    [Fact]
    public void The_back_key_closes_the_open_screen_first_and_only_then_opens_the_quit_panel()
    {
        _scene.Ui.Click("MainMenuShop");

        _scene.Ui.Press(Key.Escape);
        Assert.False(Shown(MainMenuSlot.Shop));
        // Closing by key has to reset the toggle too, or it would look switched on with no screen
        // behind it.
        Assert.False(_menu.Toggle(MainMenuSlot.Shop)!.IsOn);
        Assert.False(_quitPanel.GameObject.ActiveSelf);

        _scene.Ui.Press(Key.Escape);
        Assert.True(_quitPanel.GameObject.ActiveSelf);
    }
}
