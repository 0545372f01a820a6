/*
 * Tests the registry through which features put their entries into the main menu, the slide-in
 * menu and the side buttons. A place takes one entry, a place the menu does not have is refused,
 * and the entries read back come in place order. Because faults surface as exceptions at
 * registration, the tests check that the messages name the place and, for a clash, both labels.
 */
using Engine.Core;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;

namespace Game.Tests.Windows.Navigation;

public sealed class FieldNavigationTests
{
    private static readonly MenuIcon Icon = new(Color.White, "가");
    /// <summary>
    /// The test framework makes a new instance of this class for each test case, so the registry
    /// starts out empty.
    /// </summary>
    private readonly FieldNavigation _points = new();

    /// <summary>
    /// The factory would build an object named after the label, but these tests just register
    /// entries and read them back without opening one.
    /// </summary>
    private static MainMenuEntry MainEntry(string label) => new(label, Icon, _ => new GameObject(label));

    private static SideButtonEntry Side(string label) =>
        new(label, label, Icon, _ => new MenuTarget(() => { }, () => false, () => { }));

    // One place of each point, registered with the given label.
    private void Register(string point, string label)
    {
        // The place depends on the point alone, so two calls with the same point and different
        // labels collide. Names other than the first two go to the side buttons.
        switch (point)
        {
            case "main": _points.MainMenu.Register(MainMenuSlot.Shop, MainEntry(label)); break;
            case "slide-in": _points.SlideMenu.Register(BackendWIndows.Post, new NavigationEntry(label, Icon)); break;
            default: _points.SideButtons.Register(2, Side(label)); break;
        }
    }

    [Theory]
    [InlineData("main", "for Shop in the main menu")]
    [InlineData("slide-in", "for Post in the slide-in menu")]
    [InlineData("side", "for 2 in the side buttons")]
    public void A_second_entry_for_one_place_is_refused_naming_the_place_and_both_entries(string point, string place)
    {
        Register(point, "상점");

        var error = Assert.Throws<InvalidOperationException>(() => Register(point, "우편함"));

        Assert.Contains(place, error.Message);
        // The label registered first comes first in the message, followed by the one being
        // refused.
        Assert.Contains("\"상점\" and \"우편함\"", error.Message);
    }

    /// <summary>
    /// The numbers lie outside what each point accepts; 40, for example, is past the last window
    /// kind, 27. Menu is a real kind, but the slide-in menu refuses an entry for itself. The cases
    /// take the registry as an argument because static data cannot reach a test's own instance.
    /// </summary>
    public static TheoryData<Action<FieldNavigation>, string> UnknownPlaces => new()
    {
        { points => points.MainMenu.Register((MainMenuSlot)7, MainEntry("무엇")), "7" },
        { points => points.MainMenu.Register((MainMenuSlot)(-1), MainEntry("무엇")), "-1" },
        { points => points.SlideMenu.Register((BackendWIndows)40, new NavigationEntry("무엇", Icon)), "40" },
        { points => points.SlideMenu.Register(BackendWIndows.Menu, new NavigationEntry("메뉴", Icon)), "Menu" },
        { points => points.SideButtons.Register(-1, Side("무엇")), "-1" },
    };

    [Theory]
    [MemberData(nameof(UnknownPlaces))]
    public void An_entry_for_a_place_the_point_does_not_have_is_refused_naming_it(Action<FieldNavigation> register, string place)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => register(_points));

        // The words before the place and the colon after it make the match exact: a message about
        // 70 or 17 would not pass for 7.
        Assert.Contains($"can go to {place}:", error.Message);
    }

    [Fact]
    public void Entries_come_in_the_order_of_their_places_whatever_the_order_they_were_registered_in()
    {
        // Both menus are filled back to front, so an implementation that merely kept the order of
        // registration would fail.
        _points.MainMenu.Register(MainMenuSlot.Dungeon, MainEntry("던전"));
        _points.MainMenu.Register(MainMenuSlot.Growth, MainEntry("성장"));
        _points.SlideMenu.Register(BackendWIndows.Setup, new NavigationEntry("설정", Icon));
        _points.SlideMenu.Register(BackendWIndows.Notice, new NavigationEntry("공지", Icon));

        Assert.Equal([MainMenuSlot.Growth, MainMenuSlot.Dungeon], _points.MainMenu.Entries.Select(e => e.Key));
        Assert.Equal(["공지", "설정"], _points.SlideMenu.Entries.Select(e => e.Value.Label));
    }
}
