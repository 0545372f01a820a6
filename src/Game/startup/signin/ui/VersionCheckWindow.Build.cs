/*
 * Assembles the forced-update window with a close and an update button. It leaves storeURL empty,
 * which AppUpdate reads only for a build outside the two stores.
 */
using System.Numerics;
using Engine.Core;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

// The forced-update window's object tree, built closed.
public sealed partial class VersionCheckWindow
{
    /// <summary>Builds the closed forced-update window under the service canvas.</summary>
    public static VersionCheckWindow Create(Component canvas)
    {
        var (window, frame) = ServiceWindowParts.Create<VersionCheckWindow>(canvas, BackendWIndows.VersionCheck,
            new Vector2(UiStyle.PopupWidth, 640), "업데이트 안내");
        UiKit.MessageText(frame, "VersionCheckInfo", "새로운 버전이 출시되었습니다.\n업데이트 후 이용해주세요.");
        var buttons = UiKit.ButtonRow(frame, "VersionCheckButtons", spacing: 40);
        window._exitBtn = UiKit.Button(buttons, "VersionCheckClose", "닫기", ButtonTone.Secondary);
        // OnAwake adds the AppUpdate listener only when this property is already set, so the
        // window must not awake before this assignment.
        window.updateBtn = UiKit.Button(buttons, "VersionCheckUpdate", "업데이트", ButtonTone.Primary);
        return window;
    }
}
