/*
 * Builds the withdrawal window's object tree in code: a shared service frame, then a column with
 * the notice and the confirmation input, then the confirm button in its own row. Create only fills
 * the window's control properties. The click listener is attached later in Start, and
 * CheckSignoutKey compares what the player typed with the same signOutKey that the notice shows.
 */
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
        // extBtn stores into the base class's _exitBtn, so closing goes through the base window
        // and needs no listener in this class.
        window.extBtn = UiKit.CloseButton(frame, "SignOutClose");

        var width = frame.Body.SizeDelta.X;
        var form = UiKit.Column(frame.Body, "SignOutForm", frame.Body.SizeDelta, 22, new Padding(0, 0, 20, 0));
        UiKit.Body(form, "SignOutInfo", InfoText, new Vector2(width, 300));
        window.signInput = UiFactory.InputField("SignOutInput", form, new Vector2(width, 110), signOutKey);
        window.signBtn = UiKit.Button(UiKit.ButtonRow(frame, "SignOutButtons"), "SignOutConfirm", "탈퇴 신청", ButtonTone.Danger);
        return window;
    }
}
