/*
 * Creates the skill screen's objects in code and wires their callbacks to the SkillScreen
 * component. Build adds the component first, then fills its lists of presets, slots, hands, cells
 * and scroll lists while making the widgets; the positions in the first three serve as preset and
 * slot indexes elsewhere. The details panel comes after them, and only then is state loaded,
 * because selecting a preset redraws through the cells and the panel. BuildCell makes one skill's
 * cell and Top pins the column.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Skills;
using Game.Data;
using Game.Growth.Unlocks;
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
    private const float PictureSize = 50;
    // What the column leaves above the details panel and the strip under it.
    private const float ListHeight = 530;

    /// <summary>Builds the screen, filling <paramref name="area"/>, the active skills shown.</summary>
    public static SkillScreen Build(Component area)
    {
        var root = UiFactory.Image("SkillScreen", area, Vector2.Zero, UiStyle.Panel);
        root.RectTransform.Stretch();
        var screen = root.GameObject.AddComponent<SkillScreen>();
        var column = UiKit.Column(root, "SkillColumn", new Vector2(Width, 0), Gap, Padding.All(Gap));
        Top(column);

        var presets = UiKit.Row(column, "SkillPresets", new Vector2(Width, 90), Gap);
        var presetGroup = root.GameObject.AddComponent<ToggleGroup>();
        for (var i = 0; i < ActiveSkillManager.PresetCount; i++)
        {
            // A for loop's variable is shared by the lambdas made in it, so without this copy each
            // listener would pass the final count as its index.
            var index = i;
            var toggle = UiKit.TabToggle(presets, "SkillPreset" + i, "프리셋 " + (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(180, 90), presetGroup);
            // The toggle being switched off is ignored, and SelectPreset sets its toggle without
            // notifying, so one press selects once and does not loop.
            toggle.OnValueChanged.AddListener(on => { if (on) screen.SelectPreset(index); });
            // Found by name, so this string must match the name TabToggle gives its text; a
            // mismatch ends in a null reference here.
            var label = toggle.TargetGraphic!.Transform.Find("SkillPreset" + i + "Text")!.GetComponent<Text>()!;
            var look = PresetLocker.Attach(toggle, label);
            ContentLocker.Follow(ContentLocker.Content.SkillPreset5, look);
            screen._presets.Add(toggle);
            screen._presetLooks.Add(look);
        }
        var slots = UiKit.Row(column, "SkillEditSlots", new Vector2(Width, PresetSkillInfoUI.Size.Y), Gap);
        // Slots and hands are added in the same pass because Redraw uses one index for the view,
        // its hand and the preset's entry.
        for (var i = 0; i < ActiveSkillManager.SlotCount; i++)
        {
            var slot = i;
            var view = PresetSkillInfoUI.Build(slots, i, screen);
            screen._slots.Add(view);
            // The chooser's hand lies over its slot, up only while a skill waits for one.
            var hand = UiKit.Button(view, "SkillHand" + i, "여기에", ButtonTone.Primary, size: PresetSkillInfoUI.Size - new Vector2(10, 20));
            hand.OnClick.AddListener(() => screen.ClickHand(slot));
            // Redraw switches this object on and off, so it is the parent of the button's graphic
            // that is kept, not the graphic alone.
            screen._hands.Add(hand.TargetGraphic!.RectTransform.Parent!.GameObject);
        }

        var tabs = UiKit.Row(column, "SkillTabs", new Vector2(Width, 90), Gap);
        var tabGroup = root.GameObject.AddComponent<ToggleGroup>();
        var cellGroup = root.GameObject.AddComponent<ToggleGroup>();
        // SelectList switches all cells off, which a group insisting on one choice would not
        // allow. Both grids share the group, so an active and a passive skill cannot be chosen
        // together.
        cellGroup.AllowSwitchOff = true;
        var lists = new List<GameObject>();
        foreach (var (label, skills) in new[] { ("액티브", SkillGrowth.ActiveColumns), ("패시브", SkillGrowth.PassiveColumns) })
        {
            // Must equal the starting _listHeight: ResizeLists returns early on an unchanged
            // height, so a list built at another size would not be corrected by closing the
            // details.
            var list = UiKit.ScrollList(column, "SkillList" + lists.Count, new Vector2(Width, ClosedListHeight), out var content, Gap);
            screen._lists.Add(list.GetComponent<RectTransform>()!);
            var grid = UiKit.Grid(content, "SkillGrid" + lists.Count, new Vector2(Width - 40, 0), CellSize, new Vector2(Gap, Gap), 4);
            foreach (var skill in skills) screen._cells.Add(BuildCell(grid, skill, screen, cellGroup));
            var shown = list.GameObject;
            var tab = UiKit.TabToggle(tabs, "SkillTab" + lists.Count, label, new Vector2(300, 90), tabGroup);
            // The count is still 0 on the first pass, so the active tab starts on. Nothing may be
            // notified yet, as SelectList needs Details, which is null until after this loop.
            tab.SetIsOnWithoutNotify(lists.Count == 0);
            // Kept as a value because the lambda runs later, when lists.Count has moved on to 2.
            var active = lists.Count == 0;
            tab.OnValueChanged.AddListener(on =>
            {
                shown.SetActive(on);
                if (on) screen.SelectList(active);
            });
            shown.SetActive(lists.Count == 0);
            lists.Add(shown);
        }
        screen.Details = SkillDetailsUI.Build(root, screen, GameContext.Current.TryRegistered<GrowthUpdater>());
        ActiveSkillManager.Get.FillMissingIcons();
        // Cells are initialised before SelectPreset, whose redraw copies icon, colour, grade and
        // levels from them into the slots.
        foreach (var cell in screen._cells) cell.Init();
        screen.SelectPreset(ActiveSkillManager.Get.SelectedPreset);
        // Deactivates the panel and sets the bulk buttons; the lists already have their closed
        // height, so nothing is tweened.
        screen.Details.Show(null);
        // A screen built open missed its first enabling, which came before its panel existed.
        if (screen.IsActiveAndEnabled) screen.FollowPieces();
        return screen;
    }

    private static SkillCell BuildCell(RectTransform grid, SkillType skill, SkillScreen screen, ToggleGroup group)
    {
        var id = "Skill" + skill;
        var face = UiFactory.Image(id, grid, CellSize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        var on = UiFactory.Image(id + "On", face, CellSize, UiStyle.Primary.Fade(0.6f), default, ShapeKind.RoundedRectangle);
        // The pictures over the face take no raycasts, so a press on them reaches the face, which
        // carries the toggle.
        on.RaycastTarget = false;
        var outline = UiFactory.Image(id + "Outline", face, new Vector2(PictureSize + 8), Color.Clear, new Vector2(0, 38), ShapeKind.Circle);
        outline.RaycastTarget = false;
        var picture = UiFactory.Image(id + "Picture", face, new Vector2(PictureSize), Color.White, new Vector2(0, 38), ShapeKind.Circle);
        picture.RaycastTarget = false;
        var grade = UiFactory.Text(id + "Grade", face, new Vector2(80, 28), "", 22, TextAnchor.MiddleLeft, new Vector2(-67, 56));
        var name = UiKit.Caption(face, id + "Name", SkillNames.Of(skill), new Vector2(220, 36), new Vector2(0, -6));
        (name.FontSize, name.Color) = (28, UiStyle.Text);
        var level = UiKit.Caption(face, id + "Level", "", new Vector2(105, 32), new Vector2(-55, -40));
        var amount = UiKit.Caption(face, id + "Amount", "", new Vector2(105, 32), new Vector2(55, -40));
        level.FontSize = amount.FontSize = 26;
        // Placed from the centre: -150 / 2 + 12 = -63, which is 12 above the cell's bottom edge.
        var pips = UiKit.Row(face, id + "Awakens", new Vector2(CellSize.X - 20, UiKit.PipSize), 4, position: new Vector2(0, -CellSize.Y / 2 + 12));
        // With a 230 by 150 cell this centres at (81, 59), in the upper right corner.
        var held = UiFactory.Text(id + "Held", face, new Vector2(60, 28), "장착", 22, position: new Vector2(CellSize.X / 2 - 34, CellSize.Y / 2 - 16));
        held.Color = UiStyle.TitleText;
        // Made after its siblings so that it covers them; the pips added later go under their own
        // row, which stays beneath it.
        var dim = UiFactory.Image(id + "Dim", face, CellSize, UiStyle.Dim.Fade(0.5f), default, ShapeKind.RoundedRectangle);
        dim.RaycastTarget = false;
        var toggle = face.GameObject.AddComponent<Toggle>();
        (toggle.TargetGraphic, toggle.Graphic, toggle.Group) = (face, on, group);
        var cell = face.GameObject.AddComponent<SkillCell>();
        (cell._type, cell._screen, cell._toggle, cell._levelText, cell._amountText) = (skill, screen, toggle, level, amount);
        (cell._held, cell._dimm, cell._icon, cell._outline, cell._gradeText) = (held.GameObject, dim.GameObject, picture, outline, grade);
        for (var i = 0; i < SkillGrowth.Growth.MaxAwakenLevel; i++) cell._awakens.Add(UiKit.Pip(pips, id + "Awaken" + i));
        // Hooked up last, so Select cannot run on a cell whose fields are still unset.
        toggle.OnValueChanged.AddListener(cell.Select);
        return cell;
    }

    /// <summary>
    /// Anchors and pivot share the parent's top centre, so the column, created with height 0, hangs
    /// from the top edge and extends downwards.
    /// </summary>
    private static void Top(RectTransform rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        rect.AnchoredPosition = Vector2.Zero;
    }
}
