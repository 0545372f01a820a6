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
        var body = frame.Body;
        var top = body.SizeDelta.Y / 2;
        UiKit.Body(body, "NickNameGuide", "사용할 닉네임을 입력해주세요\n(한글, 영문, 숫자 2-8자)", new Vector2(body.SizeDelta.X, 150),
            new Vector2(0, top - 80));
        window._nicknameField = UiFactory.InputField("NickNameField", body, new Vector2(body.SizeDelta.X - 80, 120), "닉네임",
            NicknameRules.MaxLength, new Vector2(0, top - 250));
        var state = UiKit.Body(body, "NickNameState", "", new Vector2(body.SizeDelta.X, 80), new Vector2(0, top - 370));
        state.FontSize = UiStyle.CaptionFontSize;
        state.Color = UiStyle.Danger;
        window._stateText = state;
        window._sendNickname = UiKit.Button(body, "NickNameSend", "확인", ButtonTone.Primary,
            new Vector2(0, UiKit.ButtonRowY(frame)));
        return window;
    }
}
