using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.StartUp.Settings.UI;

// The settings window's object tree, built closed: the eight switches in two columns, the coupon entry, the save
// buttons, the withdrawal buttons and the saving overlay.
public sealed partial class SetupMenu
{
    /// <summary>The window's title.</summary>
    public const string TitleText = "설정";

    /// <summary>The switches' labels, in setting order.</summary>
    public static readonly string[] ToggleLabels =
        ["배경음", "효과음", "스킬 이펙트", "데미지 표시", "주간 푸시 알림", "야간 푸시 알림", "자동 절전 모드", "저사양 모드"];

    private static readonly Vector2 PanelSize = new(980, 1640);

    /// <summary>Builds the closed settings window under the service canvas.</summary>
    public static SetupMenu Create(Component canvas)
    {
        var (window, frame) = ServiceWindowParts.Create<SetupMenu>(canvas, BackendWIndows.Setup, PanelSize, TitleText);
        window._exitBtn = UiKit.CloseButton(frame, "SetupClose");

        var body = frame.Body;
        var top = body.SizeDelta.Y / 2;
        Section(body, "SetupSoundTitle", "게임 설정", top - 30);
        for (var i = 0; i < ToggleLabels.Length; i++)
        {
            var at = new Vector2(i % 2 == 0 ? -210 : 230, top - 120 - i / 2 * 110);
            var toggle = UiFactory.Toggle("SetupToggle" + i, body, ToggleLabels[i], isOn: false, at);
            window.setupToggles[i] = toggle;
        }

        var couponY = top - 610;
        Section(body, "SetupCouponTitle", "쿠폰 입력", couponY);
        window.couponInputfield = UiFactory.InputField("SetupCouponInput", body, new Vector2(560, 100), "쿠폰 번호를 입력하세요",
            characterLimit: 20, position: new Vector2(-150, couponY - 100));
        window.couponBtn = UiKit.Button(body, "SetupCouponButton", "입력", ButtonTone.Primary, new Vector2(300, couponY - 100),
            new Vector2(240, 110));
        window.errorText = UiKit.Caption(body, "SetupCouponResult", "", new Vector2(860, 60), new Vector2(0, couponY - 190));

        var saveY = couponY - 330;
        Section(body, "SetupSaveTitle", "저장", saveY);
        window.saveBtn = UiKit.Button(body, "SetupSave", "저장하기", ButtonTone.Secondary, new Vector2(-215, saveY - 110), new Vector2(400, 120));
        window.saveQuitBtn = UiKit.Button(body, "SetupSaveQuit", "저장 후 종료", ButtonTone.Primary, new Vector2(215, saveY - 110), new Vector2(400, 120));

        var accountY = saveY - 260;
        Section(body, "SetupAccountTitle", "계정", accountY);
        window.signOutBtn = UiKit.Button(body, "SetupSignOut", "계정 탈퇴", ButtonTone.Danger, new Vector2(-215, accountY - 110), new Vector2(400, 120));
        window.signOutLinkBtn = UiKit.Button(body, "SetupSignOutLink", "탈퇴 안내 페이지", ButtonTone.Secondary,
            new Vector2(215, accountY - 110), new Vector2(400, 120));
        window.googleText = UiKit.Caption(body, "SetupAccountText", "로컬 서버 계정으로 연결되어 있습니다.", new Vector2(860, 60),
            new Vector2(0, accountY - 220));

        window.savepanel = SavingOverlay(window).GameObject;
        return window;
    }

    private static void Section(Component body, string name, string title, float y)
    {
        var text = UiFactory.Text(name, body, new Vector2(860, 60), title, UiStyle.BodyFontSize, TextAnchor.MiddleLeft, new Vector2(0, y));
        text.Color = UiStyle.TitleText;
        UiFactory.Image(name + "Rule", body, new Vector2(860, 3), UiStyle.PanelRim, new Vector2(0, y - 36)).RaycastTarget = false;
    }

    // Over the whole window and taking every touch, so nothing can be pressed or closed while a save runs.
    private static RectTransform SavingOverlay(Component root)
    {
        var overlay = UiFactory.Image("SetupSaving", root, Vector2.Zero, UiStyle.Dim.Fade(0.6f));
        overlay.RectTransform.Stretch();
        var badge = UiFactory.Image("SetupSavingBadge", overlay, new Vector2(520, 180), UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        UiKit.Body(badge, "SetupSavingText", "저장 중입니다...", new Vector2(480, 160));
        overlay.GameObject.SetActive(false);
        return overlay.RectTransform;
    }
}
