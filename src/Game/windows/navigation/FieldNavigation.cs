using Game.Platform;

namespace Game.Windows.Navigation;

/// <summary>
/// The three places a screen puts its button so the player can reach it from the field: the main menu by index,
/// the slide-in menu by window kind, and the field's side buttons by position from the top. A screen registers its
/// entry once per run, where it is built at start-up; the menus show exactly the registered entries each time the
/// field is built, so no button leads nowhere.
/// </summary>
public sealed class FieldNavigation
{
    /// <summary>The run's registration points.</summary>
    public static FieldNavigation Current => GameContext.Current.Get<FieldNavigation>();

    /// <summary>The main menu's toggles, each at its fixed index.</summary>
    public NavigationTable<MainMenuSlot, MainMenuEntry> MainMenu { get; } =
        new("the main menu", slot => Enum.IsDefined(slot) ? null : "the main menu has seven places, 0 to 6");

    /// <summary>The slide-in menu's buttons, one per window kind; each opens its kind's window and carries its dot.</summary>
    public NavigationTable<BackendWIndows, NavigationEntry> SlideMenu { get; } = new("the slide-in menu", kind =>
        !Enum.IsDefined(kind) ? "no such window kind"
        : kind == BackendWIndows.Menu ? "the slide-in menu does not hold its own button"
        : null);

    /// <summary>The field's side buttons, by position from the top (0 first).</summary>
    public NavigationTable<int, SideButtonEntry> SideButtons { get; } =
        new("the side buttons", position => position >= 0 ? null : "positions count from 0");
}
