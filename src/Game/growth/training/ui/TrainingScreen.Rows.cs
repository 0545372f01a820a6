using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Growth.Training.UI;

// One stat row: label and level on the left, the bar under them, the bonus in the middle and the level-up button on
// the right, its dim over it while the star page does not offer it.
public sealed partial class TrainingScreen
{
    private static DimmedButton BuildRow(RectTransform content, ZelvoGrowth.ZelvoType type, string label, Action press)
    {
        var name = "Training" + type;
        var face = UiFactory.Image(name, content, RowSize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        var left = -RowSize.X / 2 + 20;
        var level = UiKit.Caption(face, name + "Level", "", new Vector2(300, 50), new Vector2(left + 150, 36), TextAnchor.MiddleLeft);
        var bar = UiFactory.Slider(name + "Bar", face, new Vector2(300, 24), 0, 1, 0, new Vector2(left + 150, -20));
        bar.Interactable = false;
        var increase = UiKit.Body(face, name + "Increase", "", new Vector2(360, 60), new Vector2(20, 0), TextAnchor.MiddleLeft);
        increase.Color = UiStyle.TitleText;
        var ui = face.GameObject.AddComponent<ZelvoSubscriberUI>();
        (ui._type, ui._prefix, ui._level, ui._increase, ui._slider) = (type, label, level, increase, bar);
        var button = DimmedButton.Create(face, name + "Up", "+1", ButtonTone.Primary, LevelUpSize, press);
        UiKit.Whole(button.Button).AnchoredPosition = new Vector2(RowSize.X / 2 - LevelUpSize.X / 2 - 20, 0);
        return button;
    }
}
