using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Data.UI;

// The popup's object tree, built closed: it wakes the first time it opens.
public sealed partial class PopUpUI
{
    /// <summary>The confirm button's label.</summary>
    public const string ConfirmLabel = "확인";

    /// <summary>Builds a closed popup of <paramref name="kind"/> under the service canvas.</summary>
    public static PopUpUI Create(Component canvas, BackendWIndows kind = BackendWIndows.Popup)
    {
        var root = UiFactory.Node(kind.ToString(), canvas, Vector2.Zero);
        root.Stretch();
        root.GameObject.SetActive(false);
        var parts = UiKit.Message(root, kind.ToString(), "", "", ConfirmLabel, ButtonTone.Primary);
        var popup = root.GameObject.AddComponent<PopUpUI>();
        popup.myUI = kind;
        // A lighter dim than other windows keeps the screen the popup speaks about in sight.
        popup._dimmedalpha = 0.7f;
        popup.myRect = root;
        popup.animRects = parts.Frame.Panel.Transform;
        popup._dimmedObject = parts.Dim;
        popup._exitBtn = parts.Button;
        popup.title = parts.Frame.Title;
        popup.info = parts.Info;
        return popup;
    }
}
