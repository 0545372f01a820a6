using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Windows.UI;

// The lost-connection window's object tree, built closed.
public sealed partial class NetworkErrorWindow
{
    /// <summary>The window's title.</summary>
    public const string TitleText = "네트워크 오류";

    /// <summary>What the window tells the player.</summary>
    public const string InfoText = "서버와 연결할 수 없습니다.\n게임을 종료합니다.";

    /// <summary>The only button's label.</summary>
    public const string QuitLabel = "종료";

    /// <summary>Builds the closed window under the service canvas.</summary>
    public static NetworkErrorWindow Create(Component canvas)
    {
        var (window, _) = ServiceWindowParts.CreateMessage<NetworkErrorWindow>(canvas, BackendWIndows.NetworkError,
            TitleText, InfoText, QuitLabel, ButtonTone.Danger);
        return window;
    }
}
