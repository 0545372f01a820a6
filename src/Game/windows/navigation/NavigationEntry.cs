using Engine.Core;
using Game.Platform.UI;

namespace Game.Windows.Navigation;

/// <summary>A button of one of the field's menus: what it reads and its picture.</summary>
/// <param name="Label">The button's Korean label.</param>
/// <param name="Icon">The button's picture.</param>
public record NavigationEntry(string Label, MenuIcon Icon);

/// <summary>
/// A toggle of the main menu and the screen it shows over the field while it is on. The main menu builds the screen,
/// closed, each time the field is built: <paramref name="BuildScreen"/> is handed the area above the menu and returns
/// the screen's root object.
/// </summary>
public sealed record MainMenuEntry(string Label, MenuIcon Icon, Func<Component, GameObject> BuildScreen) : NavigationEntry(Label, Icon);

/// <summary>
/// A side button of the field. Each time the field is built, <paramref name="Build"/> is handed the field menu's
/// canvas to build what the button opens there (nothing, for a service window) and returns how to open it.
/// </summary>
/// <param name="Name">The button is named "FieldMenu" + this.</param>
/// <param name="Attach">Handed the built button, for a button that shows or hides itself or changes its texts.</param>
public sealed record SideButtonEntry(string Name, string Label, MenuIcon Icon, Func<Component, MenuTarget> Build,
    Action<GameObject>? Attach = null) : NavigationEntry(Label, Icon);
