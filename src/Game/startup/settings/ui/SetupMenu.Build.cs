using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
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
    private const float LineWidth = 860;

    /// <summary>Builds the closed settings window under the service canvas and puts its button in the slide-in menu.</summary>
    public static SetupMenu Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Setup,
            new NavigationEntry(TitleText, new MenuIcon(Color.FromBytes(40, 140, 160), "설")));
        var (window, frame) = ServiceWindowParts.Create<SetupMenu>(canvas, BackendWIndows.Setup, PanelSize, TitleText);
        window._exitBtn = UiKit.CloseButton(frame, "SetupClose");

        // Four sections one under another, each its title over its content.
        var form = UiKit.Column(frame.Body, "SetupForm", frame.Body.SizeDelta);
        var game = Section(form, "SetupSoundTitle", "게임 설정", 580);
        // Two switches to a line; a switch's box and label take the left 420 of its cell, so the block sits right of centre.
        var toggles = UiKit.Grid(game, "SetupToggles", new Vector2(LineWidth, 410), new Vector2(420, 80), new Vector2(20, 30), 2,
            padding: new Padding(20, 0, 0, 0));
        for (var i = 0; i < ToggleLabels.Length; i++)
            window.setupToggles[i] = UiFactory.Toggle("SetupToggle" + i, toggles, ToggleLabels[i], isOn: false);

        var coupon = Section(form, "SetupCouponTitle", "쿠폰 입력", 330);
        var couponLine = UiKit.Row(coupon, "SetupCouponLine", new Vector2(LineWidth, 100), 50, alignment: TextAnchor.MiddleLeft);
        window.couponInputfield = UiFactory.InputField("SetupCouponInput", couponLine, new Vector2(560, 100), "쿠폰 번호를 입력하세요",
            characterLimit: 20);
        window.couponBtn = UiKit.Button(couponLine, "SetupCouponButton", "입력", ButtonTone.Primary, size: new Vector2(240, 110));
        window.errorText = UiKit.Caption(coupon, "SetupCouponResult", "", new Vector2(LineWidth, 40));

        var save = Section(form, "SetupSaveTitle", "저장", 260);
        var saveLine = UiKit.Row(save, "SetupSaveLine", new Vector2(LineWidth, 120), 30);
        window.saveBtn = UiKit.Button(saveLine, "SetupSave", "저장하기", ButtonTone.Secondary, size: new Vector2(400, 120));
        window.saveQuitBtn = UiKit.Button(saveLine, "SetupSaveQuit", "저장 후 종료", ButtonTone.Primary, size: new Vector2(400, 120));

        var account = Section(form, "SetupAccountTitle", "계정", 260);
        var accountLine = UiKit.Row(account, "SetupAccountLine", new Vector2(LineWidth, 120), 30);
        window.signOutBtn = UiKit.Button(accountLine, "SetupSignOut", "계정 탈퇴", ButtonTone.Danger, size: new Vector2(400, 120));
        window.signOutLinkBtn = UiKit.Button(accountLine, "SetupSignOutLink", "탈퇴 안내 페이지", ButtonTone.Secondary,
            size: new Vector2(400, 120));
        window.googleText = UiKit.Caption(account, "SetupAccountText", "로컬 서버 계정으로 연결되어 있습니다.", new Vector2(LineWidth, 60));

        window.savepanel = SavingOverlay(window).GameObject;
        return window;
    }

    // A section of the form, <paramref name="height"/> tall: its title with a rule under it, then its lines.
    private static RectTransform Section(Component form, string name, string title, float height)
    {
        var section = UiKit.Column(form, name + "Section", new Vector2(LineWidth, height), 20);
        var text = UiFactory.Text(name, section, new Vector2(LineWidth, 60), title, UiStyle.BodyFontSize, TextAnchor.MiddleLeft);
        text.Color = UiStyle.TitleText;
        UiFactory.Image(name + "Rule", text, new Vector2(LineWidth, 3), UiStyle.PanelRim, new Vector2(0, -36)).RaycastTarget = false;
        return section;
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
