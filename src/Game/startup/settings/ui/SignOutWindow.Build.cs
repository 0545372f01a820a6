using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using Game.StartUp.Connection;
using Game.Windows;
using Game.Windows.UI;

namespace Game.StartUp.Settings.UI;

// The withdrawal window's object tree, built closed.
public sealed partial class SignOutWindow
{
    /// <summary>The window's title.</summary>
    public const string TitleText = "계정 탈퇴";

    /// <summary>What the window tells the player before the withdrawal.</summary>
    public static readonly string InfoText =
        $"탈퇴를 신청하면 {BackendManager.WithdrawalGraceHours / 24}일 후 계정이 삭제됩니다.\n그 전에 다시 접속하면 탈퇴가 취소됩니다.\n\n" +
        $"계속하려면 {signOutKey} 를 입력해주세요.";

    private static readonly Vector2 PanelSize = new(900, 900);

    /// <summary>Builds the closed withdrawal window under the service canvas.</summary>
    public static SignOutWindow Create(Component canvas)
    {
        var (window, frame) = ServiceWindowParts.Create<SignOutWindow>(canvas, BackendWIndows.SignOut, PanelSize, TitleText);
        window.extBtn = UiKit.CloseButton(frame, "SignOutClose");

        var body = frame.Body;
        var half = body.SizeDelta.Y / 2;
        UiKit.Body(body, "SignOutInfo", InfoText, new Vector2(body.SizeDelta.X, 300), new Vector2(0, half - 170));
        window.signInput = UiFactory.InputField("SignOutInput", body, new Vector2(body.SizeDelta.X, 110), signOutKey,
            position: new Vector2(0, -60));
        window.signBtn = UiKit.Button(body, "SignOutConfirm", "탈퇴 신청", ButtonTone.Danger,
            new Vector2(0, -half + UiStyle.ButtonSize.Y / 2));
        return window;
    }
}
