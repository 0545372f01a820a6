/*
 * Drives the side buttons, the slide-in menu and the main menu from the entries registered in
 * FieldNavigation, so a newly registered entry is covered without editing the loops. Button names
 * are built from each entry's name or slot, and each thing opened is closed before the next is
 * tried. Two further tests hand the start-up a route of button names, one that succeeds and one
 * that cannot. The last registers a duplicate entry and expects the start to halt.
 */
using Engine.Core;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Growth.Unlocks;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Tests.EndToEnd;

/// <summary>The field's three menus in the real game: every registered entry reached by its button, and the route flag.</summary>
public sealed class FieldMenusTests : FreshInstallTest
{
    [Fact]
    public void Every_registered_entry_of_the_three_menus_opens_from_the_field_and_closes_again()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "메뉴용사");
        world.Frames(5);
        var navigation = FieldNavigation.Current;
        // The loops below would pass on empty menus, so a known entry is required in the side
        // buttons and in the slide-in menu first.
        Assert.Contains(navigation.SideButtons.Entries, e => e.Value.Name == "Stage");
        Assert.Contains(navigation.SlideMenu.Entries, e => e.Key == BackendWIndows.Setup);

        // The hot-deal button stands only while a deal runs; the deal's own pop-up is closed first.
        Game.Offers.HotdealManager.Get().AddHotDeal(Game.Offers.HotdealManager.HotDealType.GemPackage);
        // One frame lets the deal's pop-up appear so that its close button can be clicked.
        world.Frames(1);
        world.Ui.Click("HotdealDealClose");
        // The targets are looked up by the same position key as the registered entries, which ties
        // each button to what it opens.
        var sides = world.Ui.Find("FieldMenu").GetComponent<FieldMenu>()!.SideTargets;
        foreach (var (position, entry) in navigation.SideButtons.Entries)
        {
            world.Ui.Click("FieldMenu" + entry.Name);
            Assert.True(sides[position].IsOpen(), $"the side button {entry.Label} opened what it leads to");
            sides[position].Close();
            // Closing may take some frames, and anything still open could cover the next button,
            // so the loop waits before moving on.
            world.RunUntil(() => !sides[position].IsOpen(), $"what {entry.Label} opened to close", maxFrames: 60);
        }

        foreach (var (kind, entry) in navigation.SlideMenu.Entries)
        {
            world.OpenFromMenu(kind);
            CloseAsItsButtonDoes(world, world.Windows.FindWindow(kind)!);
            world.RunUntil(() => !world.IsOpen(kind), $"the window of {entry.Label} to close", maxFrames: 60);
            // Closing the entry's window leaves the slide-in menu open, so it is closed separately
            // and the next round starts from the bare field.
            world.Ui.Click("MenuClose");
            world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
        }

        var main = world.Ui.Find("MainMenu").GetComponent<MainMenu>()!;
        // Each slot is cast by number to a content lock, so the two enums must keep matching
        // values. The same button is pressed twice, as it both opens and closes its screen.
        foreach (var (slot, entry) in navigation.MainMenu.Entries)
        {
            // A player past the guide quests that open every main-menu content.
            ContentLocker.Get.Unlock((ContentLocker.Content)(int)slot, true, false);
            world.Ui.Click("MainMenu" + slot);
            Assert.True(main.Screen(slot)!.ActiveSelf, $"the main menu's {entry.Label} opened its screen");
            world.Ui.Click("MainMenu" + slot);
            Assert.False(main.Screen(slot)!.ActiveSelf, $"the main menu's {entry.Label} closed its screen");
        }
        // Catches a window left behind by any of the three loops, even one that no loop checks by
        // name.
        Assert.Empty(world.Windows.OpenWindows);
    }

    [Fact]
    public void The_route_presses_the_menu_button_and_the_settings_entry_once_the_field_is_up_and_the_boss_is_left_alone()
    {
        using var world = new StartUpWorld(Folder, autoStart: true, route: [FieldMenu.MenuButtonName, "MenuSetup"]);

        world.RunUntil(() => world.IsOpen(BackendWIndows.Setup), "the settings opened by the route", maxFrames: 2500);
        // The extra frames give an unwanted boss challenge time to happen; the active scene must
        // still be the field afterwards.
        world.Frames(200);

        Assert.True(world.IsOpen(BackendWIndows.Menu));
        Assert.Null(world.RouteFailure);
        Assert.Equal(StagePlanner.FieldScene, world.ActiveScene);
    }

    [Fact]
    public void A_route_button_that_never_comes_up_ends_the_run_naming_it()
    {
        // The first button is real and the second matches no entry, so the run must get as far as
        // the menu before it fails.
        using var world = new StartUpWorld(Folder, autoStart: true, route: [FieldMenu.MenuButtonName, "MenuNoSuchEntry"]);

        world.RunUntil(() => world.Host.QuitRequested, "the run to end", maxFrames: 3000);

        Assert.True(world.IsOpen(BackendWIndows.Menu), "the first button was pressed");
        Assert.Contains("\"MenuNoSuchEntry\"", world.RouteFailure);
        Assert.Contains(world.Logs, line => line.Contains("MenuNoSuchEntry"));
    }

    [Fact]
    public void A_second_entry_for_one_place_stops_the_start_naming_it()
    {
        using var world = new StartUpWorld(Folder);
        var errors = new List<Exception>();
        // Exceptions thrown in the world are collected here so that the test can inspect them
        // after the frames have run.
        world.Host.World.ExceptionHandler = errors.Add;
        // Registered before any frame runs, so the game's own settings entry comes second and is
        // the one refused. That is why the expected message names "환경설정" before "설정".
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Setup, new NavigationEntry("환경설정", new MenuIcon(Color.White, "환")));

        world.Frames(60);

        Assert.Contains(errors, e => e.InnerException?.Message.Contains("Two entries for Setup in the slide-in menu: \"환경설정\" and \"설정\"") == true);
        // The step still at -1 shows that the start-up did not go on after the refused entry.
        Assert.Equal(-1, world.Step);
    }

    // A window with a close button is closed by pressing it; the others by their own close.
    private static void CloseAsItsButtonDoes(StartUpWorld world, BackendUIBase window)
    {
        if (window._exitBtn is { } exit) world.Ui.Click(exit.GameObject.Name);
        else window.ExitBtnAction();
    }
}
