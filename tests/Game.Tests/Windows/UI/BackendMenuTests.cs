/*
 * Follows the slide-in menu from the press of its button to the windows it opens. The panel moves
 * from its resting X down to maxX while the dim fades in, and closing runs the same way back. The
 * window counts as open until the slide out has ended, so the tests sample the panel partway and
 * interrupt it in both directions. The rest checks that the menu's buttons come from the
 * registered entries and that an entry without a window is refused.
 */
using Engine.Core;
using Game.Platform;
using Game.Platform.UI;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Connection;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Tests.Windows.UI;

public sealed class BackendMenuTests : IDisposable
{
    private readonly SlideInMenuScene _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void The_menu_slides_in_in_half_a_second_with_the_opening_sound_and_back_out_in_0_3_seconds_without_one()
    {
        var audio = new RecordingAudio();
        // Registered before the first click so that the recorder receives the opening sound.
        GameContext.Current.Register<IGameAudio>(audio);
        var rest = _s.Menu.originpos.X;

        _s.Ui.Click("MenuButton");
        var early = _s.PanelX;
        _s.Host.Advance(0.25);
        var halfway = _s.PanelX;
        _s.Host.Advance(0.25);

        // X falls while opening, so rest is the upper bound. The early sample must still be at
        // least one unit short of the end, which shows that the panel slides and does not jump.
        Assert.InRange(early, _s.Menu.maxX + 1, rest);
        Assert.InRange(halfway, _s.Menu.maxX, early);
        Assert.Equal(_s.Menu.maxX, _s.PanelX);
        Assert.Equal(_s.Menu._dimmedalpha, _s.Menu._dimmedObject!.Color.A, 3);

        _s.Ui.Click("MenuClose");
        _s.Host.Advance(0.15);
        Assert.True(_s.Windows.IsOpen(BackendWIndows.Menu), "still sliding out");
        Assert.InRange(_s.PanelX, _s.Menu.maxX, rest - 1);
        _s.Host.Advance(0.15);

        Assert.False(_s.Windows.IsOpen(BackendWIndows.Menu));
        Assert.Equal(rest, _s.PanelX);
        Assert.Equal(0, _s.Menu._dimmedObject.Color.A, 3);
        // One sound in the whole run: the opening played it, the closing added none.
        Assert.Equal([BackendUIBase.OpenSound], audio.UiSounds);
    }

    [Fact]
    public void Closed_at_once_mid_slide_the_panel_is_back_at_rest_and_the_next_opening_slides_in_from_there()
    {
        _s.Ui.Click("MenuButton");
        _s.Host.Advance(0.1);

        _s.Windows.GetOffWindow(BackendWIndows.Menu);
        // Closing by kind skips the slide out, so the panel has to be put back at once; otherwise
        // the next opening would start from where this one broke off.
        Assert.Equal(_s.Menu.originpos, _s.Menu.manuObject!.AnchoredPosition);

        _s.OpenMenu();
        Assert.Equal(_s.Menu.maxX, _s.PanelX);
    }

    [Fact]
    public void Opened_again_while_sliding_out_the_menu_slides_back_in_and_stays_open()
    {
        _s.OpenMenu();
        _s.Ui.Click("MenuClose");
        _s.Host.Advance(0.1);

        _s.Windows.GetWindow(BackendWIndows.Menu);
        // One second outlasts both the rest of the 0.3-second slide out and a full slide in, so a
        // closing that was still pending would have shut the menu by now.
        _s.Host.Advance(1);

        Assert.True(_s.Windows.IsOpen(BackendWIndows.Menu));
        Assert.Equal(_s.Menu.maxX, _s.PanelX);
    }

    [Fact]
    public void A_slide_in_entry_for_a_kind_without_a_window_stops_the_window_manager_s_start_naming_it()
    {
        // The entry is registered while the scene is being built, so the exception comes out of
        // the constructor itself.
        var error = Assert.Throws<InvalidOperationException>(() => new BackendManagerScene(_ =>
            FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Rank, new NavigationEntry("랭킹", new MenuIcon(Color.White, "랭")))));

        Assert.Contains("\"랭킹\" opens Rank, which has no service window", error.Message);
    }

    [Fact]
    public void The_menu_holds_one_button_per_registered_kind_in_kind_order_each_opening_its_window_over_the_menu()
    {
        _s.OpenMenu();

        Assert.Equal(["MenuNotice", "MenuPost"], _s.Menu.GameObject.GetComponentsInChildren<BackendUIBtn>().Select(b => b.GameObject.Name));
        Assert.Equal(["공지", "우편함"], _s.Menu.GameObject.GetComponentsInChildren<BackendUIBtn>().Select(b => _s.Ui.Text(b.GameObject.Name + "Text")));
        _s.Ui.Click("MenuPost");

        // The menu stays open beneath, first in the list, and the mailbox comes after it.
        Assert.Equal([_s.Menu, _s.Windows.FindWindow(BackendWIndows.Post)!], _s.Windows.OpenWindows);
    }
}
