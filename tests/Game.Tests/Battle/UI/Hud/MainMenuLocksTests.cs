/*
 * Walks every main menu slot for a new player and checks that the lock icon, the toggle, the label
 * colour and the screen behind a click all agree. LockedRun supplies the locked game, and the
 * entries are registered before MainMenu.Build makes toggles from them.
 */
using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Growth.Unlocks.Looks;
using Game.Platform.UI;
using Game.Tests.Growth.Unlocks;
using Game.Windows.Navigation;

namespace Game.Tests.Battle.UI.Hud;

public sealed class MainMenuLocksTests : IDisposable
{
    private readonly LockedRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_new_player_can_open_only_the_growth_and_shop_menus_and_sees_the_others_greyed_with_a_lock()
    {
        _run.Start();
        // Every slot gets an entry, so one that stays shut is held by its lock and not by a
        // missing screen.
        foreach (var slot in Enum.GetValues<MainMenuSlot>())
            FieldNavigation.Current.MainMenu.Register(slot, new MainMenuEntry(slot.ToString(), new MenuIcon(Color.White, "메"),
                area => UiFactory.Image(slot + "Screen", area, new System.Numerics.Vector2(900, 900), Color.Black).GameObject));
        var menu = MainMenu.Build();
        _run.World.Host.Step();

        foreach (var slot in Enum.GetValues<MainMenuSlot>())
        {
            var open = slot is MainMenuSlot.Growth or MainMenuSlot.Shop;
            var look = menu.Toggle(slot)!.GetComponent<MainButtonLocker>()!;
            Assert.Equal(!open, look.LockIcon.ActiveSelf);
            Assert.Equal(open, look.Toggle.Interactable);
            var label = _run.World.Ui.Find("MainMenu" + slot + "Text").GetComponent<Text>()!;
            Assert.Equal(open ? UiStyle.ButtonText : UiStyle.ButtonText * LockLook.Grey, label.Color);

            _run.World.Ui.Click("MainMenu" + slot);
            Assert.Equal(open, menu.Screen(slot)!.ActiveSelf);
            // A second click closes the screen again, so the next slot starts with none open.
            if (open) _run.World.Ui.Click("MainMenu" + slot);
        }
    }
}
