using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Platform.UI;

// The padlock a lock look shows over a locked control, and the cover it lays over a locked row.
public static partial class UiKit
{
    private static readonly Vector2 PadlockBody = new(44, 36);

    /// <summary>
    /// A padlock, a light shackle with its opening over a light body, centred at <paramref name="position"/> of
    /// <paramref name="parent"/>; hidden.
    /// </summary>
    public static Image Padlock(Component parent, Vector2 position)
    {
        var shackle = UiFactory.Image("LockShackle", parent, new Vector2(30, 36), UiStyle.TextMuted, position + new Vector2(0, 10), ShapeKind.Capsule);
        var opening = UiFactory.Image("LockOpening", shackle, new Vector2(14, 22), UiStyle.Background, new Vector2(0, 2), ShapeKind.Capsule);
        var body = UiFactory.Image("LockBody", shackle, PadlockBody, UiStyle.TextMuted, new Vector2(0, -16), ShapeKind.RoundedRectangle);
        shackle.RaycastTarget = opening.RaycastTarget = body.RaycastTarget = false;
        shackle.GameObject.SetActive(false);
        return shackle;
    }

    /// <summary>
    /// A dark cover named <paramref name="name"/> over the whole of <paramref name="parent"/> with a padlock at
    /// <paramref name="padlockAt"/>; it takes the presses meant for what lies under it. Shown.
    /// </summary>
    public static GameObject LockCover(Component parent, string name, Vector2 size, Vector2 padlockAt)
    {
        var cover = Rounded(UiFactory.Image(name, parent, size, UiStyle.Dim.Fade(0.7f), default), UiStyle.ButtonRadius);
        Padlock(cover, padlockAt).GameObject.SetActive(true);
        return cover.GameObject;
    }
}
