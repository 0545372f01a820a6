using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Platform.UI;

// The word toggles of a screen's tabs and choosers: a rounded face with a label that turns the main-action colour
// while it is on.
public static partial class UiKit
{
    /// <summary>A word toggle of <paramref name="size"/> in <paramref name="group"/>, named <paramref name="name"/>.</summary>
    public static Toggle TabToggle(Component parent, string name, string label, Vector2 size, ToggleGroup group)
    {
        var face = Rounded(UiFactory.Image(name, parent, size, UiStyle.Secondary, default), UiStyle.ButtonRadius);
        var on = Rounded(UiFactory.Image(name + "On", face, size, UiStyle.Primary, default), UiStyle.ButtonRadius);
        on.RaycastTarget = false;
        var text = UiFactory.Text(name + "Text", face, size - new Vector2(8, 0), label, UiStyle.CaptionFontSize);
        text.Color = UiStyle.ButtonText;
        var toggle = face.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Graphic = on;
        toggle.Group = group;
        return toggle;
    }
}
