using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Battle.UI.StageSelect;
using Game.Platform.UI;
using Game.Windows;

namespace Game.Battle.UI.Hud;

/// <summary>
/// The field's side buttons below the top bar: the stage select, the settings and the power-saving screen, with
/// the stage select built beside them.
/// </summary>
public static class FieldMenu
{
    /// <summary>Over the HUD (10), under the service windows (20).</summary>
    public const int SortingOrder = 12;

    private static readonly Vector2 ButtonSize = new(170, 110);
    private const float Gap = 20;

    /// <summary>Builds the side buttons and the closed stage select on a canvas of their own.</summary>
    public static Canvas Build()
    {
        var canvas = UiFactory.Canvas("FieldMenu", SortingOrder);
        var size = new Vector2(ButtonSize.X, 3 * (ButtonSize.Y + Gap));
        var column = UiKit.Column(canvas, "FieldMenuButtons", size, Gap, new Padding(0, 0, Gap / 2, Gap / 2))
            .Place(Vector2.One, size, new Vector2(-ButtonSize.X / 2 - Gap, -460));
        var stageMove = StageMoveUI.Create(canvas);
        Side(column, "FieldMenuStage", "스테이지").OnClick.AddListener(() => stageMove.GameObject.SetActive(true));
        Side(column, "FieldMenuSetup", "설정").OnClick.AddListener(() => Open(BackendWIndows.Setup));
        Side(column, "FieldMenuPowerSave", "절전").OnClick.AddListener(() => Open(BackendWIndows.PowerSave));
        return canvas;
    }

    private static Button Side(Component column, string name, string label)
    {
        var button = UiKit.Button(column, name, label, ButtonTone.Secondary, size: ButtonSize);
        button.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = UiStyle.CaptionFontSize;
        return button;
    }

    private static void Open(BackendWIndows kind) => BackendUIManager.Current.GetWindow(kind);
}
