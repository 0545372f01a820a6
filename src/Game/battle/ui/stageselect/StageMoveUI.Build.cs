/*
 * Builds the stage-select window in code and offers it to the field's side buttons.
 * RegisterSideButton hands over a callback that runs Create on the canvas it is given; Create lays
 * out the pickers, reward lines and buttons through the small helpers below it and stores the
 * widgets that change in the component's properties. The root stays inactive meanwhile, because
 * Awake connects only buttons that are already assigned. Activating the root later runs OnEnable,
 * which resets the selection and fills the value texts left empty here.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Battle.UI.StageSelect;

// The screen's object tree: a window with the three pickers, the preview of the picked stage and the two buttons.
public sealed partial class StageMoveUI
{
    private static readonly Vector2 PanelSize = new(980, 1560);
    private const float PickerWidth = 820;
    /// <summary>
    /// Shared by Box, Heading and Pair, so a box sized for a number of lines fits exactly that many
    /// of them.
    /// </summary>
    private const float LineHeight = 60;

    /// <summary>The stage select's side button, the field's first.</summary>
    public const int SidePosition = 0;

    /// <summary>Puts the stage select on the field's side buttons for this run; the field builds it beside them.</summary>
    public static void RegisterSideButton() => FieldNavigation.Current.SideButtons.Register(SidePosition,
        new SideButtonEntry("Stage", "스테이지", new MenuIcon(Color.FromBytes(52, 150, 90), "스"), canvas =>
        {
            // One screen is built per callback and captured by the three delegates, which only
            // switch it on, report it and switch it off. Each opening therefore runs OnEnable
            // again and starts from the current stage.
            var screen = Create(canvas).GameObject;
            return new MenuTarget(() => screen.SetActive(true), () => screen.ActiveSelf, () => screen.SetActive(false));
        }));

    /// <summary>Builds the screen under <paramref name="parent"/>, closed; its close button hides it.</summary>
    public static StageMoveUI Create(Component parent)
    {
        var root = UiFactory.Node("StageMove", parent, Vector2.Zero);
        root.Stretch();
        // Must come before AddComponent below: Awake attaches the click handlers with
        // null-conditional calls, so if it ran before the buttons were assigned they would
        // silently stay unconnected.
        root.GameObject.SetActive(false);
        UiKit.Dim(root).Color = UiStyle.Dim.Fade(0.75f);
        var frame = UiKit.Window(root, "StageMovePanel", PanelSize, "스테이지 이동");
        // Closing only deactivates the root, so the widgets and their listeners survive for the
        // next opening.
        UiKit.CloseButton(frame, "StageMoveClose").OnClick.AddListener(() => root.GameObject.SetActive(false));
        var ui = root.GameObject.AddComponent<StageMoveUI>();

        var form = UiKit.Column(frame.Body, "StageMoveForm", frame.Body.SizeDelta, 20);
        var episode = UiKit.Column(form, "StageMoveEpisodeBlock", new Vector2(PickerWidth, 0), 10);
        (ui._epPrev, ui._ep, ui._epNext) = Picker(episode, "Episode");
        ui._epTitle = UiFactory.Text("StageMoveEpisodeTitle", episode, new Vector2(PickerWidth, 40), "", UiStyle.BodyFontSize);
        ui._epTitle.Color = UiStyle.TitleText;
        ui._epDesc = UiKit.Caption(episode, "StageMoveEpisodeDesc", "", new Vector2(PickerWidth, 40));

        var stage = UiKit.Column(form, "StageMoveStageBlock", new Vector2(PickerWidth, 0), 10);
        (ui._chPrev, ui._ch, ui._chNext) = Picker(stage, "Chapter");
        (ui._stPrev, ui._st, ui._stNext) = Picker(stage, "Stage");
        ui._recommendedStat = Pair(stage, "권장 전투력", "Recommended", PickerWidth, UiStyle.Primary);

        var rewards = UiKit.Column(form, "StageMoveRewardBlock", new Vector2(BoxWidth, 0), 24);
        // Normal monsters on the left, the boss on the right.
        var kills = UiKit.Row(Box(rewards, "StageMoveRewards", 5), "StageMoveRewardColumns", new Vector2(BoxWidth, 0), 60);
        // Both columns are five lines high, 5 * 60 = 300, although this one holds a heading and
        // three rewards; the equal height keeps its lines level with the boss column's.
        var mobs = UiKit.Column(kills, "StageMoveMobRewards", new Vector2(ColumnWidth, 5 * LineHeight));
        Heading(mobs, "일반 몬스터", ColumnWidth);
        ui._expReward = Pair(mobs, "경험치", "Exp", ColumnWidth);
        ui._goldReward = Pair(mobs, "골드", "Gold", ColumnWidth);
        ui._rStoneReward = Pair(mobs, "강화석", "Stone", ColumnWidth);
        // A heading and four rewards use all five lines; a further reward needs a larger count
        // here, in the other column and in the Box call.
        var boss = UiKit.Column(kills, "StageMoveBossRewards", new Vector2(ColumnWidth, 5 * LineHeight));
        Heading(boss, "보스", ColumnWidth);
        ui._bossExpReward = Pair(boss, "경험치", "BossExp", ColumnWidth);
        ui._bossGoldReward = Pair(boss, "골드", "BossGold", ColumnWidth);
        ui._bossRStoneReward = Pair(boss, "강화석", "BossStone", ColumnWidth);
        ui._bossRubyReward = Pair(boss, "보석", "BossRuby", ColumnWidth);

        // Four lines are the heading and three drops, giving a box 4 * 60 + 40 = 280 high.
        var drops = UiKit.Column(Box(rewards, "StageMoveDrops", 4), "StageMoveDropLines", new Vector2(PickerWidth, 0));
        Heading(drops, "획득 가능 아이템", PickerWidth);
        (ui._weaponTier, ui._weaponIcon, ui._weaponReward) = Drop(drops, "무기", "Weapon");
        (ui._armorTier, ui._armorIcon, ui._armorReward) = Drop(drops, "방어구", "Armor");
        (_, ui._itemIcon, ui._itemReward) = Drop(drops, "수집품", "Item");

        var buttons = UiKit.ButtonRow(frame, "StageMoveButtons", 40);
        ui._toMax = UiKit.Button(buttons, "StageMoveToMax", "최고 스테이지", ButtonTone.Secondary, size: new Vector2(400, 130));
        ui._move = UiKit.Button(buttons, "StageMoveGo", "이동", ButtonTone.Primary, size: new Vector2(400, 130));
        // Parented to the move button's own parent with the button's size, so it is a sibling of
        // the button and can be shown or hidden without touching it.
        var dim = UiFactory.Image("StageMoveGoDimm", ui._move.Transform.Parent!.GetComponent<RectTransform>()!, new Vector2(400, 130),
            UiStyle.Dim.Fade(0.55f), default, ShapeKind.RoundedRectangle);
        // Kept as a GameObject because CheckState toggles it with SetActive, always opposite to
        // the button's Interactable.
        ui._moveDimm = dim.GameObject;
        return ui;
    }

    // A bar with the previous and next arrows at its ends and the picked value between them.
    private static (Button Prev, Text Value, Button Next) Picker(Component block, string name)
    {
        var bar = UiFactory.Image("StageMove" + name + "Bar", block, new Vector2(PickerWidth, 100), UiStyle.PanelInset, default,
            ShapeKind.RoundedRectangle);
        // The parts fill the bar exactly: 120 + 40 + 500 + 40 + 120 = 820, which is PickerWidth.
        // Changing one width or the gap means adjusting another.
        var line = UiKit.Row(bar, "StageMove" + name + "Picker", new Vector2(PickerWidth, 100), 40);
        var prev = UiKit.Button(line, "StageMove" + name + "Prev", "◀", ButtonTone.Secondary, size: new Vector2(120, 100));
        var value = UiFactory.Text("StageMove" + name, line, new Vector2(500, 100), "", UiStyle.TitleFontSize);
        value.Color = UiStyle.Text;
        var next = UiKit.Button(line, "StageMove" + name + "Next", "▶", ButtonTone.Secondary, size: new Vector2(120, 100));
        return (prev, value, next);
    }

    private const float ColumnWidth = 360;
    /// <summary>
    /// Leaves 20 on either side of a PickerWidth column: 820 + 40 = 860.
    /// </summary>
    private const float BoxWidth = PickerWidth + 40;

    // An inset box of <paramref name="lines"/> lines and 20 above and below them, for a column of lines to go in.
    private static Image Box(Component block, string name, int lines) =>
        UiFactory.Image(name, block, new Vector2(BoxWidth, lines * LineHeight + 40), UiStyle.PanelInset, default,
            ShapeKind.RoundedRectangle);

    private static void Heading(Component column, string title, float width) =>
        UiKit.Caption(column, "StageMoveHeading" + title, title, new Vector2(width, LineHeight), default, TextAnchor.MiddleLeft)
            .Color = UiStyle.TitleText;

    // A line of a label in its left half and its value, right-aligned, in the right half.
    private static Text Pair(Component column, string label, string name, float width, Color? colour = null)
    {
        // This row becomes the parent of the returned value text, and Drop relies on that to find
        // the line again.
        var line = UiKit.Row(column, "StageMovePair" + name, new Vector2(width, LineHeight));
        var half = new Vector2(width / 2, LineHeight);
        UiKit.Body(line, "StageMoveLabel" + name, label, half, default, TextAnchor.MiddleLeft);
        var value = UiKit.Body(line, "StageMove" + name, "", half, default, TextAnchor.MiddleRight);
        // Without a colour the text keeps the one UiKit.Body gave it.
        if (colour is { } c) value.Color = c;
        return value;
    }

    // A drop's line, with the drop's picture in its tier frame just left of the line's middle.
    private static (Image Tier, Image Icon, Text Title) Drop(Component column, string label, string name)
    {
        var title = Pair(column, label, name, PickerWidth);
        // Reaches the row through the title's parent. At 52 wide and 60 left of the middle, the
        // frame spans from -86 to -34, so it stays clear of the value's half.
        var tier = UiFactory.Image("StageMove" + name + "Tier", title.Transform.Parent!.GetComponent<RectTransform>()!, new Vector2(52),
            UiStyle.PanelRim, new Vector2(-60, 0), ShapeKind.RoundedRectangle);
        tier.RaycastTarget = false;
        // Takes the frame out of the row's layout; otherwise the row would place it as a third
        // item after the label and the value, and the -60 offset would be lost.
        tier.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        // A child of the frame, so it moves with it; 40 inside 52 leaves a rim of 6 on each side
        // for the tier to show.
        var icon = UiFactory.Image("StageMove" + name + "Icon", tier, new Vector2(40), UiStyle.Secondary, default, ShapeKind.RoundedRectangle);
        icon.RaycastTarget = false;
        // Create discards the collectible's frame, since ShowDrops applies a tier only to weapon
        // and armour, so that one keeps its PanelRim colour.
        return (tier, icon, title);
    }
}
