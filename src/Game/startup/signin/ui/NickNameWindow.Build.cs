/*
 * Builds the nickname window's controls inside a service window frame and hands the input, message
 * line and send button to the window's properties. The click listener is added later, in Start,
 * and _loginWindow is left unset until the window opens and takes LoginWindow.Current.
 */
using System.Numerics;
using Backend;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

// The nickname window's object tree, built closed.
public sealed partial class NickNameWindow
{
    /// <summary>Builds the closed nickname window under the service canvas.</summary>
    public static NickNameWindow Create(Component canvas)
    {
        var (window, frame) = ServiceWindowParts.Create<NickNameWindow>(canvas, BackendWIndows.NickName,
            new Vector2(UiStyle.PopupWidth, 820), "닉네임 설정");
        var width = frame.Body.SizeDelta.X;
        var form = UiKit.Column(frame.Body, "NickNameForm", frame.Body.SizeDelta, 35, new Padding(0, 0, 5, 0));
        UiKit.Body(form, "NickNameGuide", "사용할 닉네임을 입력해주세요\n(한글, 영문, 숫자 2-8자)", new Vector2(width, 150));
        window._nicknameField = UiFactory.InputField("NickNameField", form, new Vector2(width - 80, 120), "닉네임",
            NicknameRules.MaxLength);
        // Starts empty: SendNickname writes the broken rule's message here through ShowState,
        // which it also passes to OnCreateNickname for the backend's step.
        var state = UiKit.Body(form, "NickNameState", "", new Vector2(width, 50));
        state.FontSize = UiStyle.CaptionFontSize;
        state.Color = UiStyle.Danger;
        window._stateText = state;
        window._sendNickname = UiKit.Button(UiKit.ButtonRow(frame, "NickNameButtons"), "NickNameSend", "확인", ButtonTone.Primary);
        return window;
    }
}
