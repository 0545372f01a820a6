/*
 * Lays out the evolution tab under a given page and wires it to the `EvolutionGrowthUI` component
 * it adds there. `Build` stacks a header, the step grid, the panel and the button row in one
 * column, with `BuildStep` and `BuildPanel` making the parts and storing their texts and marks in
 * fields. Most texts start empty, because `OnEnable` of the component writes them from the
 * evolution model. That is why the page must be off while it is built: `OnEnable` uses those
 * fields without null checks.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Data;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Growth.Evolution.UI;

/// <summary>Builds the evolution tab's page: level and stones, the nine steps in three rows, the next step's panel and the buttons.</summary>
public static class EvolutionPage
{
    private const float Width = 1000;
    /// <summary>
    /// Three cells and two gaps of 16 take 3 * 310 + 2 * 16 = 962 of the 1000 width.
    /// </summary>
    private static readonly Vector2 StepSize = new(310, 200);
    private static readonly Vector2 ButtonSize = new(310, 120);

    /// <summary>Fills <paramref name="page"/>, which must be switched off, with the tab; it runs once the page is shown.</summary>
    public static EvolutionGrowthUI Build(RectTransform page)
    {
        // The four parts are 80 + 632 + 220 + 120 = 1052 high; with three gaps of 20 that makes
        // 1112 of the 1200.
        var column = UiKit.Column(page, "EvolutionColumn", new Vector2(Width, 1200), 20);
        (column.AnchorMin, column.AnchorMax, column.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        var ui = page.GameObject.AddComponent<EvolutionGrowthUI>();
        // A screen built without the run's saver (tried out on its own) schedules no save.
        ui._updater = GameContext.Current.TryRegistered<GrowthUpdater>();
        var head = UiFactory.Node("EvolutionHead", column, new Vector2(Width, 80));
        ui._level = UiKit.Body(head, "EvolutionLevel", "", new Vector2(400, 80), new Vector2(-280, 0), TextAnchor.MiddleLeft);
        ui._level.Color = UiStyle.TitleText;
        UiKit.Caption(head, "EvolutionStoneLabel", "진화석", new Vector2(200, 80), new Vector2(160, 0), TextAnchor.MiddleRight).Color = UiStyle.TextMuted;
        // Filled by `Notify`, which the wallet subscription made in `OnEnable` calls with the
        // balance.
        ui._eStone = UiKit.Body(head, "EvolutionStones", "", new Vector2(220, 80), new Vector2(380, 0), TextAnchor.MiddleLeft);
        // Three rows and the two gaps of 16 between them: 3 * 200 + 32 = 632.
        var grid = UiKit.Grid(column, "EvolutionSteps", new Vector2(Width, StepSize.Y * 3 + 32), StepSize, new Vector2(16, 16), 3);
        // Starts at 1 because icons are stored by step number; `OnEnable` and `UpdateIcon` walk
        // the same range and need each entry set.
        for (var i = 1; i < ui._icons.Length; i++) ui._icons[i] = BuildStep(grid, i);
        BuildPanel(column, ui);
        var buttons = UiKit.Row(column, "EvolutionButtons", new Vector2(Width, ButtonSize.Y), 24);
        ui._evolve = DimmedButton.Create(buttons, "EvolutionTry", "진화", ButtonTone.Primary, ButtonSize, ui.TryEvolve);
        ui._evolveAll = DimmedButton.Create(buttons, "EvolutionTryAll", "자동 진화", ButtonTone.Secondary, ButtonSize, ui.TryEvolveAll);
        // Shares the row with the repeat button, but `ShowRepeat` keeps just one of the two
        // active, starting with the repeat button when the tab is enabled.
        ui._abort = UiKit.Button(buttons, "EvolutionAbort", "중지", ButtonTone.Danger, size: ButtonSize);
        ui._abort.OnClick.AddListener(ui.AbortEvolve);
        // Smaller text for these two, since `ShowCosts` appends the price to their labels.
        foreach (var button in new[] { ui._evolve, ui._evolveAll }) button.Label.FontSize = UiStyle.CaptionFontSize;
        return ui;
    }

    /// <summary>
    /// Builds one cell; `UpdateIcon` later reads its title and chance back for the panel when this
    /// step is next.
    /// </summary>
    private static EvolutionIcon BuildStep(RectTransform grid, int step)
    {
        var name = "EvolutionStep" + step;
        var face = UiFactory.Image(name, grid, StepSize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        var icon = face.GameObject.AddComponent<EvolutionIcon>();
        icon._title = EvolutionLook.Titles[step];
        icon._useAbsoluteValue = EvolutionLook.UseAbsoluteValue(step);
        // Tints the whole cell, and leaves pointer hits to what lies beneath it.
        var selected = UiFactory.Image(name + "Next", face, StepSize, UiStyle.Primary.Fade(0.35f), default, ShapeKind.RoundedRectangle);
        selected.RaycastTarget = false;
        icon._selected = selected.GameObject;
        UiKit.Body(face, name + "Title", icon._title, new Vector2(290, 56), new Vector2(0, 64)).Color = UiStyle.TitleText;
        icon._levelText = UiKit.Caption(face, name + "Level", "", new Vector2(290, 44), new Vector2(0, 16));
        icon._increaseText = UiKit.Caption(face, name + "Value", "", new Vector2(290, 44), new Vector2(0, -28));
        icon._chanceText = UiKit.Caption(face, name + "Chance", "", new Vector2(290, 40), new Vector2(0, -72));
        icon._chanceText.Color = UiStyle.TextMuted;
        // Offset from the cell's centre by 155 - 30 = 125 and 100 - 30 = 70, so the 40 wide dot
        // ends 10 short of the cell's edges.
        var evolved = UiFactory.Image(name + "Evolved", face, new Vector2(40), Color.FromBytes(90, 200, 120), new Vector2(StepSize.X / 2 - 30, StepSize.Y / 2 - 30), ShapeKind.Circle);
        evolved.RaycastTarget = false;
        icon._evolved = evolved.GameObject;
        return icon;
    }

    private static void BuildPanel(RectTransform column, EvolutionGrowthUI ui)
    {
        var panel = UiFactory.Image("EvolutionNext", column, new Vector2(Width - 40, 220), UiStyle.PanelInset, default, ShapeKind.RoundedRectangle);
        ui._title = UiKit.Body(panel, "EvolutionNextTitle", "", new Vector2(400, 60), new Vector2(-260, 60), TextAnchor.MiddleLeft);
        ui._title.Color = UiStyle.TitleText;
        ui._chance = UiKit.Caption(panel, "EvolutionNextChance", "", new Vector2(400, 50), new Vector2(-260, -50), TextAnchor.MiddleLeft);
        // The level text sits in its own box so that switching the box hides it: at level 1 there
        // is no level below to show, at level 2 it reads "Lv.1".
        var level = UiFactory.Node("EvolutionNextLevelBox", panel, new Vector2(200, 50), new Vector2(60, 60));
        ui._selectedObject = level.GameObject;
        ui._selectedLevel = UiKit.Caption(level, "EvolutionNextLevel", "", new Vector2(200, 50));
        // Holds the step's bonus one level down and `_next` the bonus at the current level: at
        // level 3, level 2's value and then level 3's.
        ui._current = UiKit.Body(panel, "EvolutionNextCurrent", "", new Vector2(260, 60), new Vector2(60, -20));
        UiKit.Body(panel, "EvolutionNextArrow", "→", new Vector2(60, 60), new Vector2(230, -20));
        ui._next = UiKit.Body(panel, "EvolutionNextValue", "", new Vector2(260, 60), new Vector2(360, -20));
        ui._next.Color = UiStyle.TitleText;
    }
}
