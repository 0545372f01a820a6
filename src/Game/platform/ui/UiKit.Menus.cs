using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Platform.UI;

// The tiles of the menus: an icon badge over a label on a rounded face, pressed as a button or switched as a toggle.
public static partial class UiKit
{
    /// <summary>A menu tile of <paramref name="size"/> that is pressed: the face is the button named <paramref name="name"/>.</summary>
    public static Button IconButton(Component parent, string name, string label, MenuIcon icon, Vector2 size)
    {
        var face = Tile(parent, name, label, icon, size);
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressedColor = new Color(0.8f, 0.8f, 0.8f);
        return button;
    }

    /// <summary>
    /// A menu tile of <paramref name="size"/> that stays on once pressed, in <paramref name="group"/>: the face is the
    /// toggle named <paramref name="name"/>, and it turns the main-action colour while it is on.
    /// </summary>
    public static Toggle IconToggle(Component parent, string name, string label, MenuIcon icon, Vector2 size, ToggleGroup group)
    {
        var face = Tile(parent, name, label, icon, size);
        var on = Rounded(UiFactory.Image(name + "On", face, size, UiStyle.Primary, default), UiStyle.ButtonRadius);
        on.RaycastTarget = false;
        // Under the icon and the label, over the face.
        on.RectTransform.Transform.SetAsFirstSibling();
        var toggle = face.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Graphic = on;
        toggle.Group = group;
        return toggle;
    }

    private static Image Tile(Component parent, string name, string label, MenuIcon icon, Vector2 size)
    {
        var face = Rounded(UiFactory.Image(name, parent, size, UiStyle.Secondary, default), UiStyle.ButtonRadius);
        var badgeSize = Math.Min(size.X, size.Y) * 0.5f;
        var badge = UiFactory.Image(name + "Icon", face, new Vector2(badgeSize), icon.Colour, new Vector2(0, size.Y * 0.14f),
            ShapeKind.Circle);
        badge.RaycastTarget = false;
        UiFactory.Text(name + "Mark", badge, new Vector2(badgeSize), icon.Mark, badgeSize * 0.5f).Color = UiStyle.ButtonText;
        var text = UiFactory.Text(name + "Text", face, new Vector2(size.X - 8, size.Y * 0.3f), label, UiStyle.CaptionFontSize,
            position: new Vector2(0, -size.Y * 0.32f));
        text.Color = UiStyle.ButtonText;
        return face;
    }
}
