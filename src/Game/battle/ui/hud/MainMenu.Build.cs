using System.Numerics;
using Engine.UI;
using Game.Battle.UI.Components;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Battle.UI.Hud;

// The menu's object tree: the bar of toggles along the bottom, inside the safe area, and the area above it where the
// screens open; without a registered entry there is no bar at all.
public sealed partial class MainMenu
{
    /// <summary>Over the field's side buttons (12), under the service windows (20).</summary>
    public const int SortingOrder = 13;

    private static readonly Vector2 ToggleSize = new(140, 140);
    private const float Gap = 10;

    /// <summary>Builds the menu with a toggle for every registered entry and its screen, closed.</summary>
    public static MainMenu Build()
    {
        var canvas = UiFactory.Canvas("MainMenu", SortingOrder);
        var menu = canvas.GameObject.AddComponent<MainMenu>();
        var entries = FieldNavigation.Current.MainMenu.Entries;
        if (entries.Count == 0) return menu;

        var safe = UiFactory.Node("MainMenuSafeArea", canvas, Vector2.Zero).Stretch();
        safe.GameObject.AddComponent<SafeArea>();
        // The screens open between the top bar and the menu bar, over the battle buttons.
        var screens = UiFactory.Node("MainMenuScreens", safe, Vector2.Zero).Stretch(top: FieldHud.TopBarHeight, bottom: FieldHud.MainMenuHeight);
        var bar = UiFactory.Image("MainMenuBar", safe, Vector2.Zero, UiStyle.Panel.Fade(0.92f)).RectTransform;
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        (bar.SizeDelta, bar.AnchoredPosition) = (new Vector2(0, FieldHud.MainMenuHeight), Vector2.Zero);
        var row = UiKit.Row(bar, "MainMenuToggles", new Vector2(entries.Count * (ToggleSize.X + Gap), FieldHud.MainMenuHeight), Gap);
        menu.Group = canvas.GameObject.AddComponent<ToggleGroup>();
        menu.Group.AllowSwitchOff = true;
        foreach (var (slot, entry) in entries)
        {
            var toggle = UiKit.IconToggle(row, "MainMenu" + slot, entry.Label, entry.Icon, ToggleSize, menu.Group);
            menu.Add(slot, toggle, entry.BuildScreen(screens));
            AddLock(slot, toggle);
        }
        return menu;
    }
}
