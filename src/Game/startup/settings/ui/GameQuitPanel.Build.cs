using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.StartUp.Settings.UI;

// The panel's object tree, built hidden: a question with two buttons, and the saving overlay over everything.
public sealed partial class GameQuitPanel
{
    /// <summary>The panel's title.</summary>
    public const string Title = "게임 종료";

    /// <summary>The question.</summary>
    public const string Question = "게임을 종료하시겠습니까?\n진행 상황은 저장됩니다.";

    /// <summary>What the saving overlay says.</summary>
    public const string SavingText = "저장 중입니다...";

    /// <summary>Builds the hidden panel under <paramref name="canvas"/>.</summary>
    public static GameQuitPanel Create(Component canvas)
    {
        var root = UiFactory.Node("GameQuitPanel", canvas, Vector2.Zero).Stretch();
        root.GameObject.SetActive(false);
        var panel = root.GameObject.AddComponent<GameQuitPanel>();
        UiKit.Dim(root).Color = UiStyle.Dim.Fade(0.7f);
        var frame = UiKit.Window(root, "GameQuitWindow", UiKit.MessageSize, Title);
        UiKit.MessageText(frame, "GameQuitInfo", Question);
        var buttons = UiKit.ButtonRow(frame, "GameQuitButtons");
        UiKit.Button(buttons, "GameQuitNo", "아니오", ButtonTone.Secondary).OnClick.AddListener(panel.No);
        UiKit.Button(buttons, "GameQuitYes", "종료", ButtonTone.Danger).OnClick.AddListener(panel.Yes);

        var saving = UiFactory.Node("SavePanel", root, Vector2.Zero).Stretch();
        UiKit.Dim(saving).Color = UiStyle.Dim.Fade(0.85f);
        UiKit.Body(saving, "SavingText", SavingText, new Vector2(UiStyle.PopupWidth, 200));
        saving.GameObject.SetActive(false);
        panel.savepanel = saving.GameObject;
        return panel;
    }
}
