using System.Numerics;
using Engine.Core;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

// The sign-in help popup's object tree, built closed.
public sealed partial class LoginAnswerPopup
{
    /// <summary>Builds the closed sign-in help popup under the service canvas; it opens <paramref name="updateUrl"/>.</summary>
    public static LoginAnswerPopup Create(Component canvas, string updateUrl)
    {
        var (window, frame) = ServiceWindowParts.Create<LoginAnswerPopup>(canvas, BackendWIndows.LoginAnswerPopup,
            new Vector2(UiStyle.PopupWidth, 640), "로그인 안내");
        UiKit.MessageText(frame, "LoginAnswerInfo", "로그인이 계속 실패하고 있습니다.\n도움말을 확인해주세요.");
        var buttons = UiKit.ButtonRow(frame, "LoginAnswerButtons", spacing: 40);
        window._exitBtn = UiKit.Button(buttons, "LoginAnswerClose", "닫기", ButtonTone.Secondary);
        window.linkBtn = UiKit.Button(buttons, "LoginAnswerLink", "도움말", ButtonTone.Primary);
        window.updateUrl = updateUrl;
        return window;
    }
}
