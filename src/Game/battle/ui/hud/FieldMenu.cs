using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Battle.UI.Hud;

/// <summary>
/// The field's buttons below the top bar: the Menu button that slides the menu in and carries its red dot, then
/// the registered side buttons from the top, with what each opens built beside them.
/// </summary>
public sealed class FieldMenu : Component
{
    /// <summary>Over the HUD (10), under the service windows (20).</summary>
    public const int SortingOrder = 12;

    /// <summary>The Menu button's name.</summary>
    public const string MenuButtonName = "MenuButton";

    /// <summary>The Menu button's label.</summary>
    public const string MenuLabel = "메뉴";

    /// <summary>The Menu button's picture.</summary>
    public static readonly MenuIcon MenuIcon = new(Color.FromBytes(242, 140, 40), "≡");

    private static readonly Vector2 ButtonSize = new(150, 140);
    private const float Gap = 16;
    // From the top edge: clear of the top bar and the boss bar.
    private const float Top = 440;

    private readonly Dictionary<int, MenuTarget> _targets = new();

    /// <summary>What each side button opens, by its position.</summary>
    public IReadOnlyDictionary<int, MenuTarget> SideTargets => _targets;

    /// <summary>
    /// Builds the buttons on a canvas of their own: the Menu button when the run has the slide-in menu, and every
    /// registered side button.
    /// </summary>
    public static FieldMenu Build()
    {
        var canvas = UiFactory.Canvas("FieldMenu", SortingOrder);
        var menu = canvas.GameObject.AddComponent<FieldMenu>();
        var sides = FieldNavigation.Current.SideButtons.Entries;
        var slideIn = GameContext.Current.TryRegistered<BackendUIManager>()?.FindWindow(BackendWIndows.Menu) is not null;
        var size = new Vector2(ButtonSize.X, (sides.Count + (slideIn ? 1 : 0)) * (ButtonSize.Y + Gap));
        var column = UiKit.Column(canvas, "FieldMenuButtons", size, Gap, new Padding(0, 0, Gap / 2, Gap / 2))
            .Place(Vector2.One, size, new Vector2(-ButtonSize.X / 2 - 20, -Top));
        // Built switched off and switched on once the Menu button knows its kind, which it registers under as it wakes.
        column.GameObject.SetActive(false);
        if (slideIn) UiKit.IconButton(column, MenuButtonName, MenuLabel, MenuIcon, ButtonSize).GameObject.AddComponent<BackendUIBtn>().windows = BackendWIndows.Menu;
        foreach (var (position, entry) in sides)
        {
            var target = entry.Build(canvas);
            menu._targets[position] = target;
            var button = UiKit.IconButton(column, "FieldMenu" + entry.Name, entry.Label, entry.Icon, ButtonSize);
            button.OnClick.AddListener(target.Open);
            entry.Attach?.Invoke(button.GameObject);
        }
        column.GameObject.SetActive(true);
        return menu;
    }
}
