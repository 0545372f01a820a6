using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

// The consent window's object tree, built closed.
public sealed partial class PrivacyWindow
{
    /// <summary>The toggle labels, in the order privacy, terms, day push, night push.</summary>
    public static readonly IReadOnlyList<string> ToggleLabels =
        ["개인정보 처리방침 (필수)", "이용약관 (필수)", "주간 푸시 알림 (선택)", "야간 푸시 알림 (선택)"];

    /// <summary>Builds the closed consent window under the service canvas.</summary>
    public static PrivacyWindow Create(Component canvas)
    {
        var (window, frame) = ServiceWindowParts.Create<PrivacyWindow>(canvas, BackendWIndows.privacy,
            new Vector2(UiStyle.PopupWidth, 1180), "약관 동의");
        var body = frame.Body;
        var top = body.SizeDelta.Y / 2;
        UiKit.Body(body, "PrivacyIntro", "게임을 시작하려면 약관에 동의해주세요.", new Vector2(body.SizeDelta.X, 100),
            new Vector2(0, top - 50));

        var all = UiKit.Button(body, "PrivacyAll", "전체 동의", ButtonTone.Secondary, new Vector2(60, top - 190),
            new Vector2(560, 110));
        window.allcheck = UiFactory.Image("PrivacyAllCheck", body, new Vector2(72, 72), UiStyle.PanelInset,
            new Vector2(-300, top - 185), ShapeKind.RoundedRectangle);
        window.checkImg = [UiStyle.PanelInset, UiStyle.Primary];
        all.OnClick.AddListener(window.EveryCheck);

        var toggles = new Toggle[4];
        for (var i = 0; i < toggles.Length; i++)
        {
            toggles[i] = UiFactory.Toggle("PrivacyToggle" + i, body, ToggleLabels[i], false, new Vector2(-150, top - 320 - i * 110));
            // Built closed: the label is found among inactive objects.
            if (toggles[i].GameObject.GetComponentInChildren<Text>(includeInactive: true) is not { } label) continue;
            // The labels are longer than the switch's own: widen them to the right, inside the panel.
            label.Color = UiStyle.Text;
            label.RectTransform.SizeDelta = new Vector2(600, 80);
            label.RectTransform.AnchoredPosition = new Vector2(190, 0);
        }
        (window.privacytoggle, window.policytoggle, window.dayPush, window.nightPush) = (toggles[0], toggles[1], toggles[2], toggles[3]);

        window._stateText = UiKit.Caption(body, "PrivacyState", "", new Vector2(body.SizeDelta.X, 50),
            new Vector2(0, top - 320 - toggles.Length * 110 + 10));
        window._stateText.Color = UiStyle.Danger;
        window._exitBtn = UiKit.Button(body, "PrivacyConfirm", "확인", ButtonTone.Primary,
            new Vector2(0, UiKit.ButtonRowY(frame)));
        return window;
    }
}
