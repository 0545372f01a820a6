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
        var width = frame.Body.SizeDelta.X;
        var form = UiKit.Column(frame.Body, "PrivacyForm", frame.Body.SizeDelta, 35);
        UiKit.Body(form, "PrivacyIntro", "게임을 시작하려면 약관에 동의해주세요.", new Vector2(width, 100));

        // The agree-to-all button with its check mark at its left.
        var allLine = UiFactory.Node("PrivacyAllLine", form, new Vector2(width, 110));
        var all = UiKit.Button(allLine, "PrivacyAll", "전체 동의", ButtonTone.Secondary, new Vector2(60, 0), new Vector2(560, 110));
        window.allcheck = UiFactory.Image("PrivacyAllCheck", allLine, new Vector2(72, 72), UiStyle.PanelInset,
            new Vector2(-300, 5), ShapeKind.RoundedRectangle);
        window.checkImg = [UiStyle.PanelInset, UiStyle.Primary];
        all.OnClick.AddListener(window.EveryCheck);

        var toggleList = UiKit.Column(form, "PrivacyToggles", new Vector2(width, 410), 30, new Padding(42, 0, 0, 0),
            alignment: TextAnchor.UpperLeft);
        var toggles = new Toggle[4];
        for (var i = 0; i < toggles.Length; i++)
        {
            toggles[i] = UiFactory.Toggle("PrivacyToggle" + i, toggleList, ToggleLabels[i], false);
            // Built closed: the label is found among inactive objects.
            if (toggles[i].GameObject.GetComponentInChildren<Text>(includeInactive: true) is not { } label) continue;
            // The labels are longer than the switch's own: widen them to the right, inside the panel.
            label.Color = UiStyle.Text;
            label.RectTransform.SizeDelta = new Vector2(600, 80);
            label.RectTransform.AnchoredPosition = new Vector2(190, 0);
        }
        (window.privacytoggle, window.policytoggle, window.dayPush, window.nightPush) = (toggles[0], toggles[1], toggles[2], toggles[3]);

        window._stateText = UiKit.Caption(form, "PrivacyState", "", new Vector2(width, 50));
        window._stateText.Color = UiStyle.Danger;
        window._exitBtn = UiKit.Button(UiKit.ButtonRow(frame, "PrivacyButtons"), "PrivacyConfirm", "확인", ButtonTone.Primary);
        return window;
    }
}
