/*
 * Builds the equipment screen in one pass and leaves it showing the weapons. Build makes the root,
 * the tab row and the details panel first, then a tab, a scroll list and a grid of cells for each
 * entry of Kinds, storing cells and lists by kind in the dictionaries that the rest of the class
 * reads. Only when all of them exist does it connect the cells to the equipment model and select a
 * panel, since both steps reach across the whole tree.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Stage;
using Game.Data;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform;
using Game.Platform.UI;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Gear.Equipment.UI;

// The screen's object tree: the kind tabs along the top, a scrolled grid of cells per kind, and the details panel
// along the bottom.
public sealed partial class EquipmentScreen
{
    private const float Width = 1000;
    /// <summary>
    /// Also feeds ListTop: 110 plus two gaps of 16 starts the lists 142 below the top edge, one gap
    /// under the tab row.
    /// </summary>
    private const float TabHeight = 110;
    private const float Gap = 16;
    /// <summary>The details panel's height.</summary>
    public const float DetailHeight = 530;
    /// <summary>The height of the strip of fuse-by-grade buttons along the bottom.</summary>
    public const float StripHeight = 90;
    private static readonly Vector2 CellSize = new(220, 220);
    private static readonly Vector2 TabSize = new(300, TabHeight);
    /// <summary>
    /// The order here is the order of the tabs; three tabs of 300 with two gaps of 16 take 932 of
    /// the row's 1000.
    /// </summary>
    private static readonly (EquipmentType Type, string Label, ContentLocker.Content Lock)[] Kinds =
    [
        (EquipmentType.Weapon, "무기", ContentLocker.Content.Weapon), (EquipmentType.Armor, "방어구", ContentLocker.Content.Armor),
        (EquipmentType.Acc, "장신구", ContentLocker.Content.Acc),
    ];

    /// <summary>Builds the screen, filling <paramref name="area"/>, the weapons shown.</summary>
    public static EquipmentScreen Build(Component area)
    {
        var root = UiFactory.Image("EquipmentScreen", area, Vector2.Zero, UiStyle.Panel);
        root.RectTransform.Stretch();
        var screen = root.GameObject.AddComponent<EquipmentScreen>();
        var tabs = UiKit.Row(root, "EquipmentTabs", new Vector2(Width, TabHeight), Gap);
        Top(tabs, Gap);
        var group = root.GameObject.AddComponent<ToggleGroup>();
        // Has to precede the cells, which keep a reference to the panel. Until it is set, OnEnable
        // returns early.
        screen.Details = EquipmentDetails.Build(root, screen, GameContext.Current.TryRegistered<GrowthUpdater>());
        var cellGroup = root.GameObject.AddComponent<ToggleGroup>();
        // Unselect switches every cell off, so this group must accept having none selected.
        cellGroup.AllowSwitchOff = true;
        foreach (var (type, label, lockedBy) in Kinds)
        {
            var list = UiKit.ScrollList(root, "EquipmentList" + type, Vector2.Zero, out var content, Gap);
            // The same insets as PlaceLists uses, so the first resize starts from where the lists
            // already stand.
            list.GetComponent<RectTransform>()!.Stretch(left: 40, right: 40, top: ListTop, bottom: ClosedBottom);
            var grid = UiKit.Grid(content, "EquipmentGrid" + type, new Vector2(Width - 40, 0), CellSize, new Vector2(Gap, Gap), 4);
            // Each kind gets a cell for every name but None, even one the model lacks; Init leaves
            // such a cell as a dark frame.
            screen._cells[type] = [.. Enum.GetValues<EquipmentName>().Where(n => n != EquipmentName.None)
                .Select(name => BuildCell(grid, type, name, screen.Details, cellGroup))];
            screen._lists[type] = list.GameObject;
            var tab = UiKit.TabToggle(tabs, "EquipmentTab" + type, label, TabSize, group);
            // Set silently, because SelectPanel needs all lists in place and is called once at the
            // end.
            tab.SetIsOnWithoutNotify(type == EquipmentType.Weapon);
            // Changing tabs also reports the tab switched off; only the one switched on selects a
            // panel.
            tab.OnValueChanged.AddListener(on => { if (on) screen.SelectPanel(type); });
            FollowLock(tab, lockedBy);
        }
        // Over the lists, which reach down under it while it is closed.
        screen.Details.Transform.SetAsLastSibling();
        // Subscribing may bring growth data to a cell, which then adds pips and may refresh the
        // details, so the cells must be complete by now.
        foreach (var cell in screen._cells.Values.SelectMany(c => c)) cell.Init();
        screen.SelectPanel(EquipmentType.Weapon);
        // A screen built open missed its first enabling, which came before its panel existed.
        if (screen.IsActiveAndEnabled) screen.FollowStones();
        return screen;
    }

    private static EquipmentIcon BuildCell(RectTransform grid, EquipmentType type, EquipmentName name, EquipmentDetails details,
        ToggleGroup group)
    {
        // The kind is part of the id because the same item name occurs in all three lists.
        var id = $"Equipment{type}{name}";
        var face = UiFactory.Image(id, grid, CellSize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        var on = UiFactory.Image(id + "On", face, CellSize, UiStyle.Primary.Fade(0.6f), default, ShapeKind.RoundedRectangle);
        // Presses must reach the face, which carries the toggle; the picture and the dark overlay
        // step aside likewise.
        on.RaycastTarget = false;
        var picture = UiFactory.Image(id + "Picture", face, new Vector2(120), Color.Clear, new Vector2(0, 20));
        picture.RaycastTarget = false;
        var mark = UiFactory.Text(id + "Mark", picture, new Vector2(120), "", 54);
        mark.Color = UiStyle.ButtonText;
        var reward = RewardManager.Get().GetReward(name);
        if (Picture(reward, type) is { } icon) icon.ApplyTo(picture, mark);
        else Debug.LogWarning($"The equipment cell {type} {name} has no picture: the reward catalogue has no row for it.");
        var level = UiKit.Caption(face, id + "Level", "", new Vector2(100, 40), new Vector2(-50, 84), TextAnchor.MiddleLeft);
        level.Color = UiStyle.Text;
        var amount = UiKit.Caption(face, id + "Amount", "", new Vector2(200, 40), new Vector2(0, -76));
        var pips = UiKit.Row(face, id + "Awakens", new Vector2(CellSize.X - 20, UiKit.PipSize), 4, position: new Vector2(0, -47));
        var equipped = UiFactory.Text(id + "Equipped", face, new Vector2(90, 40), "장착", 28, position: new Vector2(56, 84));
        equipped.Color = UiStyle.TitleText;
        var dim = UiFactory.Image(id + "Dim", face, CellSize, UiStyle.Dim.Fade(0.55f), default, ShapeKind.RoundedRectangle);
        dim.RaycastTarget = false;

        var toggle = face.GameObject.AddComponent<Toggle>();
        (toggle.TargetGraphic, toggle.Graphic, toggle.Group) = (face, on, group);
        var cell = face.GameObject.AddComponent<EquipmentIcon>();
        (cell._type, cell._name, cell._details, cell._toggle) = (type, name, details, toggle);
        (cell._levelText, cell._amountText, cell._equipped, cell._dimm) = (level, amount, equipped.GameObject, dim.GameObject);
        // Must add exactly one pip per call: Notify repeats it until the count reaches the awaken
        // level, so an action adding none would loop forever.
        cell.AddAwakenPip = () => cell._awakenLevels.Add(UiKit.Pip(pips, id + "Awaken" + cell._awakenLevels.Count));
        toggle.OnValueChanged.AddListener(cell.Select);
        return cell;
    }

    // A locked tab greys its label, takes no press and shows a padlock in its corner.
    private static void FollowLock(Toggle tab, ContentLocker.Content content)
    {
        var face = tab.TargetGraphic!;
        var padlock = UiKit.Padlock(face, new Vector2(TabSize.X / 2 - 28, TabSize.Y / 2 - 30));
        // Relies on the tab's label being a direct child named after its face plus "Text";
        // renaming either breaks the lookup.
        var label = face.Transform.Find(face.GameObject.Name + "Text")!.GetComponent<Text>()!;
        ContentLocker.Follow(content, Locker.Attach(tab, label, padlock.GameObject));
    }

    private static void Top(RectTransform rect, float margin)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        rect.AnchoredPosition = new Vector2(0, -margin);
    }
}
