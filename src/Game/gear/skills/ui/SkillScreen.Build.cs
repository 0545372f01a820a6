using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Skills;
using Game.Data;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Gear.Skills.UI;

// The screen's object tree, from the top: the preset buttons, the edited preset's slots and the slot chooser, the
// active and passive tabs over their cells, and the details along the bottom.
public sealed partial class SkillScreen
{
    private const float Width = 1000;
    private const float Gap = 14;
    private static readonly Vector2 CellSize = new(230, 150);
    private static readonly Vector2 DetailButton = new(230, 110);

    /// <summary>Builds the screen, filling <paramref name="area"/>, the active skills shown.</summary>
    public static SkillScreen Build(Component area)
    {
        var root = UiFactory.Image("SkillScreen", area, Vector2.Zero, UiStyle.Panel);
        root.RectTransform.Stretch();
        var screen = root.GameObject.AddComponent<SkillScreen>();
        screen._updater = GameContext.Current.TryRegistered<GrowthUpdater>();
        var column = UiKit.Column(root, "SkillColumn", new Vector2(Width, 0), Gap, Padding.All(Gap));
        Top(column);

        var presets = UiKit.Row(column, "SkillPresets", new Vector2(Width, 90), Gap);
        var presetGroup = root.GameObject.AddComponent<ToggleGroup>();
        for (var i = 0; i < ActiveSkillManager.PresetCount; i++)
        {
            var index = i;
            var toggle = UiKit.TabToggle(presets, "SkillPreset" + i, "프리셋 " + (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(180, 90), presetGroup);
            toggle.OnValueChanged.AddListener(on => { if (on) screen.SelectPreset(index); });
            screen._presets.Add(toggle);
        }
        var slots = UiKit.Row(column, "SkillEditSlots", new Vector2(Width, 130), Gap);
        for (var i = 0; i < ActiveSkillManager.SlotCount; i++)
        {
            var face = UiFactory.Image("SkillEditSlot" + i, slots, new Vector2(150, 130), UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
            screen._slots.Add(UiKit.Caption(face, "SkillEditSlot" + i + "Text", "", new Vector2(146, 120)));
        }
        var chooser = UiKit.Row(column, "SkillChooser", new Vector2(Width, 90), Gap);
        for (var i = 0; i < ActiveSkillManager.SlotCount; i++)
        {
            var slot = i;
            var hand = UiKit.Button(chooser, "SkillHand" + i, (i + 1).ToString(CultureInfo.InvariantCulture) + "번", ButtonTone.Secondary, size: new Vector2(150, 90));
            hand.OnClick.AddListener(() => screen.ClickHand(slot));
            screen._hands.Add(hand.TargetGraphic!.RectTransform.Parent!.GameObject);
        }
        screen._chooser = chooser.GameObject;

        var tabs = UiKit.Row(column, "SkillTabs", new Vector2(Width, 90), Gap);
        var tabGroup = root.GameObject.AddComponent<ToggleGroup>();
        var cellGroup = root.GameObject.AddComponent<ToggleGroup>();
        cellGroup.AllowSwitchOff = true;
        var lists = new List<GameObject>();
        foreach (var (label, skills) in new[] { ("액티브", SkillGrowth.ActiveColumns), ("패시브", SkillGrowth.PassiveColumns) })
        {
            var list = UiKit.ScrollList(column, "SkillList" + lists.Count, new Vector2(Width, 700), out var content, Gap);
            var grid = UiKit.Grid(content, "SkillGrid" + lists.Count, new Vector2(Width - 40, 0), CellSize, new Vector2(Gap, Gap), 4);
            foreach (var skill in skills) screen._cells.Add(BuildCell(grid, skill, screen, cellGroup));
            var shown = list.GameObject;
            var tab = UiKit.TabToggle(tabs, "SkillTab" + lists.Count, label, new Vector2(300, 90), tabGroup);
            tab.SetIsOnWithoutNotify(lists.Count == 0);
            tab.OnValueChanged.AddListener(shown.SetActive);
            shown.SetActive(lists.Count == 0);
            lists.Add(shown);
        }
        BuildDetails(root, screen);
        foreach (var cell in screen._cells) cell.Init();
        screen.SelectPreset(ActiveSkillManager.Get.SelectedPreset);
        screen.Show(null);
        return screen;
    }

    private static SkillCell BuildCell(RectTransform grid, SkillType skill, SkillScreen screen, ToggleGroup group)
    {
        var id = "Skill" + skill;
        var face = UiFactory.Image(id, grid, CellSize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        var on = UiFactory.Image(id + "On", face, CellSize, UiStyle.Primary.Fade(0.6f), default, ShapeKind.RoundedRectangle);
        on.RaycastTarget = false;
        UiKit.Caption(face, id + "Name", SkillNames.Of(skill), new Vector2(220, 44), new Vector2(0, 40)).Color = UiStyle.Text;
        var level = UiKit.Caption(face, id + "Level", "", new Vector2(220, 40), new Vector2(0, -6));
        var amount = UiKit.Caption(face, id + "Amount", "", new Vector2(220, 40), new Vector2(0, -48));
        var held = UiFactory.Text(id + "Held", face, new Vector2(80, 36), "장착", 26, position: new Vector2(70, 52));
        held.Color = UiStyle.TitleText;
        var dim = UiFactory.Image(id + "Dim", face, CellSize, UiStyle.Dim.Fade(0.5f), default, ShapeKind.RoundedRectangle);
        dim.RaycastTarget = false;
        var toggle = face.GameObject.AddComponent<Toggle>();
        (toggle.TargetGraphic, toggle.Graphic, toggle.Group) = (face, on, group);
        var cell = face.GameObject.AddComponent<SkillCell>();
        (cell._type, cell._screen, cell._toggle, cell._levelText, cell._amountText) = (skill, screen, toggle, level, amount);
        (cell._held, cell._dimm) = (held.GameObject, dim.GameObject);
        toggle.OnValueChanged.AddListener(cell.Select);
        return cell;
    }

    private static void BuildDetails(Component root, SkillScreen screen)
    {
        var face = UiFactory.Image("SkillDetails", root, new Vector2(1040, 300), UiStyle.PanelInset, default, ShapeKind.RoundedRectangle);
        var rect = face.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 10));
        screen._detailName = UiKit.Body(face, "SkillDetailsName", "", new Vector2(500, 60), new Vector2(-240, 100), TextAnchor.MiddleLeft);
        screen._detailLevel = UiKit.Caption(face, "SkillDetailsLevel", "", new Vector2(400, 50), new Vector2(280, 100), TextAnchor.MiddleRight);
        var buttons = UiKit.Row(face, "SkillDetailButtons", new Vector2(1000, DetailButton.Y), Gap, position: new Vector2(0, -50));
        screen._equip = DimmedButton.Create(buttons, "SkillEquip", "장착", ButtonTone.Primary, DetailButton, screen.Equip);
        screen._unequip = DimmedButton.Create(buttons, "SkillUnequip", "해제", ButtonTone.Secondary, DetailButton, screen.Unequip);
        screen._upgrade = DimmedButton.Create(buttons, "SkillUpgradeNext", "강화", ButtonTone.Primary, DetailButton, screen.Upgrade);
        screen._dismantle = DimmedButton.Create(buttons, "SkillDismantle", "분해", ButtonTone.Danger, DetailButton, screen.Dismantle);
        screen._details = face.GameObject;
    }

    private static void Top(RectTransform rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        rect.AnchoredPosition = Vector2.Zero;
    }
}
