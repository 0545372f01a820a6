using System.Numerics;
using Engine.Core;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

// The maintenance popup's object tree, built closed.
public sealed partial class TempNoticeWinow
{
    /// <summary>Builds the closed maintenance popup under the service canvas; it opens <paramref name="updateUrl"/>.</summary>
    public static TempNoticeWinow Create(Component canvas, string updateUrl)
    {
        var (window, frame) = ServiceWindowParts.Create<TempNoticeWinow>(canvas, BackendWIndows.MaintenancePopup,
            new Vector2(UiStyle.PopupWidth, 640), "");
        window.title = frame.Title;
        window.info = UiKit.MessageText(frame, "MaintenanceInfo", "");
        window.updateUrl = updateUrl;
        window._exitBtn = UiKit.Button(UiKit.ButtonRow(frame, "MaintenanceButtons"), "MaintenanceConfirm", "확인", ButtonTone.Primary);
        return window;
    }
}
