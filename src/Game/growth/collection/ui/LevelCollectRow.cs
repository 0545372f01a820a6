/*
 * Builds its widgets once in the constructor, then rewrites their texts and button state whenever
 * the collection reports a status. CollectWindow creates one row for damage and one for health,
 * and subscribes both each time it opens. A press only calls the collection manager; the row
 * itself changes when Notify runs.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Platform.UI;

namespace Game.Growth.Collection.UI;

/// <summary>One level-bonus row: the player level over the level the next step needs, the bonus now and next.</summary>
public sealed class LevelCollectRow : ISubscriber<CollectManager.UpgradeData>
{
    /// <summary>
    /// Empty from construction until the first Notify fills them.
    /// </summary>
    private readonly Text _level, _need, _increase, _next;
    private readonly RectTransform _dot;
    private readonly GameObject _dimm;

    /// <summary>The take-step button; usable only when the player level opens the next step.</summary>
    public Button Button { get; }

    /// <summary>The last status told.</summary>
    public CollectManager.UpgradeStatus Current { get; private set; }

    /// <summary>Builds the damage row (<paramref name="isDmg"/>) or the health row under <paramref name="list"/>.</summary>
    public LevelCollectRow(Component list, bool isDmg)
    {
        // Prefixes the names of the widgets below, so the two rows' children stay distinct, as in
        // "CollectLevelDmgUp".
        var name = isDmg ? "CollectLevelDmg" : "CollectLevelHp";
        var row = UiFactory.Image(name, list, CollectRow.Size, UiStyle.Panel, default, Engine.Rendering.ShapeKind.RoundedRectangle);
        var line = UiKit.Row(row, name + "Line", CollectRow.Size, 20, new Padding(20, 20, 0, 0), alignment: TextAnchor.MiddleLeft);
        var names = UiKit.Column(line, name + "Names", new Vector2(300, 120), 4);
        UiKit.Body(names, name + "Title", isDmg ? "레벨 보너스 · 피해" : "레벨 보너스 · 체력", new Vector2(300, 60), default, TextAnchor.MiddleLeft);
        // With no spacing, the right-aligned level meets the left-aligned need and both read as
        // one text; their widths, 120 and 180, fill the 300.
        var levels = UiKit.Row(names, name + "Levels", new Vector2(300, 50), 0, alignment: TextAnchor.MiddleLeft);
        _level = UiKit.Caption(levels, name + "Level", "", new Vector2(120, 50), default, TextAnchor.MiddleRight);
        _need = UiKit.Caption(levels, name + "Need", "", new Vector2(180, 50), default, TextAnchor.MiddleLeft);
        var bonus = UiKit.Column(line, name + "Bonus", new Vector2(200, 120), 4);
        _increase = UiKit.Body(bonus, name + "Increase", "", new Vector2(200, 60), default, TextAnchor.MiddleLeft);
        _next = UiKit.Caption(bonus, name + "Next", "", new Vector2(200, 50), default, TextAnchor.MiddleLeft);
        Button = UiKit.Button(line, name + "Up", "받기", ButtonTone.Primary, size: new Vector2(180, 100));
        // Binds to the manager held at construction, not looked up again on each press.
        Button.OnClick.AddListener(isDmg ? CollectManager.Get.CollectLevelDmg : CollectManager.Get.CollectLevelHp);
        // Needs the finished button, whose graphic gives the dim its size.
        _dimm = CollectWindow.Dimm(Button, name + "UpDimm");
        _dot = UiKit.Badge(Button);
        _dot.GameObject.SetActive(false);
    }

    /// <summary>Shows what the collection says of the level bonus.</summary>
    public void Notify(CollectManager.UpgradeData data)
    {
        _level.Value = CollectTexts.PlayerLevel(data.current);
        // At Upgraded neither need nor next is shown. Otherwise current 12, need 10 and next 3
        // give "Lv.12 / Lv.10" and "다음 + 3%".
        _need.Value = data.status == CollectManager.UpgradeStatus.Upgraded ? " / MAX" : CollectTexts.StepNeed(data.need);
        _increase.Value = CollectTexts.Percent(data.increase);
        _next.Value = data.status == CollectManager.UpgradeStatus.Upgraded ? "" : "다음 " + CollectTexts.Percent(data.next);
        Current = data.status;
        Button.Interactable = data.status == CollectManager.UpgradeStatus.Upgradable;
        // Reads the state set just above, so it must follow that line.
        _dimm.SetActive(!Button.Interactable);
        _dot.GameObject.SetActive(data.status == CollectManager.UpgradeStatus.Upgradable);
    }
}
