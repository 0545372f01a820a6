using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Windows.UI;

// The popup's object tree, built closed: it wakes the first time it opens.
public sealed partial class PopUpUI
{
    /// <summary>The confirm button's label.</summary>
    public const string ConfirmLabel = "확인";

    /// <summary>Builds a closed popup of <paramref name="kind"/> under the service canvas.</summary>
    public static PopUpUI Create(Component canvas, BackendWIndows kind = BackendWIndows.Popup)
    {
        var (popup, parts) = ServiceWindowParts.CreateMessage<PopUpUI>(canvas, kind, "", "", ConfirmLabel, ButtonTone.Primary);
        // A lighter dim than other windows keeps the screen the popup speaks about in sight.
        popup._dimmedalpha = 0.7f;
        popup.title = parts.Frame.Title;
        popup.info = parts.Info;
        return popup;
    }
}
