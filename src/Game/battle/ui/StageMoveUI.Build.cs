/*
 * Builds the stage-select window as one tree of engine objects and stores the controls it will
 * need later in the fields of a StageMoveUI component on the root. Create lays everything out from
 * top to bottom in fixed offsets, leaving texts and icons without stage data. Heading, Pair and
 * Drop share a row cursor passed by reference: each places its row at the cursor and lowers it by
 * one line height, so the order of the calls is the order on screen. Only the close button gets
 * its click listener here.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Battle.UI;

// The screen's object tree: a window with the three pickers, the preview of the picked stage and the two buttons.
public sealed partial class StageMoveUI
{
    /// <summary>
    /// The rows use fixed offsets while the buttons hang from the bottom edge, so a lower panel
    /// pushes the buttons up into the rewards box.
    /// </summary>
    private static readonly Vector2 PanelSize = new(980, 1560);
    private const float PickerWidth = 820;
    private const float LineHeight = 64;

    /// <summary>Builds the screen under <paramref name="parent"/>, closed; its close button hides it.</summary>
    public static StageMoveUI Create(Component parent)
    {
        var root = UiFactory.Node("StageMove", parent, Vector2.Zero);
        root.Stretch();
        root.GameObject.SetActive(false);
        UiKit.Dim(root).Color = UiStyle.Dim.Fade(0.75f);
        var frame = UiKit.Window(root, "StageMovePanel", PanelSize, "스테이지 이동");
        // Closing only deactivates the root, so the same tree and its field references serve the
        // next opening.
        UiKit.CloseButton(frame, "StageMoveClose").OnClick.AddListener(() => root.GameObject.SetActive(false));
        var body = frame.Body;
        // Positions count from the body's centre with up positive, so half the height is its top
        // edge and each row subtracts from it.
        var top = body.SizeDelta.Y / 2;
        // The component is added while the root is inactive, and its fields are filled before
        // Create returns.
        var ui = root.GameObject.AddComponent<StageMoveUI>();

        (ui._epPrev, ui._ep, ui._epNext) = Picker(body, "Episode", top - 50);
        ui._epTitle = Line(body, "StageMoveEpisodeTitle", top - 130, UiStyle.TitleText);
        ui._epDesc = UiKit.Caption(body, "StageMoveEpisodeDesc", "", new Vector2(PickerWidth, 60), new Vector2(0, top - 190));
        (ui._chPrev, ui._ch, ui._chNext) = Picker(body, "Chapter", top - 280);
        (ui._stPrev, ui._st, ui._stNext) = Picker(body, "Stage", top - 400);

        var y = top - 500;
        ui._recommendedStat = Pair(body, "권장 전투력", "Recommended", ref y, UiStyle.Primary);
        // Pair has already lowered y to top - 564; centring an 800 high box 400 below that puts
        // its upper edge exactly there.
        var box = UiFactory.Image("StageMoveRewards", body, new Vector2(PickerWidth + 40, 800), UiStyle.PanelInset,
            new Vector2(0, y - 400), ShapeKind.RoundedRectangle);
        // From here the cursor is relative to the box's centre, whose top is at 400. Twelve rows
        // of 64 run from 360 down to -344, so the last ends at -376, inside the lower edge at
        // -400; one more row would overflow.
        var row = 360f;
        Heading(box, "일반 몬스터", ref row);
        ui._expReward = Pair(box, "경험치", "Exp", ref row);
        ui._goldReward = Pair(box, "골드", "Gold", ref row);
        ui._rStoneReward = Pair(box, "강화석", "Stone", ref row);
        (ui._weaponTier, ui._weaponIcon, ui._weaponReward) = Drop(box, "무기", "Weapon", ref row);
        (ui._armorTier, ui._armorIcon, ui._armorReward) = Drop(box, "방어구", "Armor", ref row);
        (_, ui._itemIcon, ui._itemReward) = Drop(box, "수집품", "Item", ref row);
        Heading(box, "보스", ref row);
        ui._bossExpReward = Pair(box, "경험치", "BossExp", ref row);
        ui._bossGoldReward = Pair(box, "골드", "BossGold", ref row);
        ui._bossRStoneReward = Pair(box, "강화석", "BossStone", ref row);
        ui._bossRubyReward = Pair(box, "보석", "BossRuby", ref row);

        var buttonY = -body.SizeDelta.Y / 2 + UiStyle.ButtonSize.Y / 2;
        ui._toMax = UiKit.Button(body, "StageMoveToMax", "최고 스테이지", ButtonTone.Secondary, new Vector2(-220, buttonY), new Vector2(400, 130));
        ui._move = UiKit.Button(body, "StageMoveGo", "이동", ButtonTone.Primary, new Vector2(220, buttonY), new Vector2(400, 130));
        // The veil hangs on the parent of the button's transform, not on the button, and repeats
        // its 400 by 130 size, so both sizes must change together.
        var dim = UiFactory.Image("StageMoveGoDimm", ui._move.Transform.Parent!.GetComponent<RectTransform>()!, new Vector2(400, 130),
            UiStyle.Dim.Fade(0.55f), default, ShapeKind.RoundedRectangle);
        ui._moveDimm = dim.GameObject;
        return ui;
    }

    private static (Button Prev, Text Value, Button Next) Picker(Component body, string name, float y)
    {
        UiFactory.Image("StageMove" + name + "Bar", body, new Vector2(PickerWidth, 100), UiStyle.PanelInset, new Vector2(0, y),
            ShapeKind.RoundedRectangle);
        var prev = UiKit.Button(body, "StageMove" + name + "Prev", "◀", ButtonTone.Secondary, new Vector2(-PickerWidth / 2 + 60, y), new Vector2(120, 100));
        var next = UiKit.Button(body, "StageMove" + name + "Next", "▶", ButtonTone.Secondary, new Vector2(PickerWidth / 2 - 60, y), new Vector2(120, 100));
        var value = UiFactory.Text("StageMove" + name, body, new Vector2(500, 100), "", UiStyle.TitleFontSize, position: new Vector2(0, y));
        value.Color = UiStyle.Text;
        return (prev, value, next);
    }

    private static Text Line(Component body, string name, float y, Color colour)
    {
        var text = UiFactory.Text(name, body, new Vector2(PickerWidth, 70), "", UiStyle.BodyFontSize, position: new Vector2(0, y));
        text.Color = colour;
        return text;
    }

    private static void Heading(Component box, string title, ref float y)
    {
        var text = UiKit.Caption(box, "StageMoveHeading" + title, title, new Vector2(PickerWidth - 40, LineHeight),
            new Vector2(0, y), TextAnchor.MiddleLeft);
        text.Color = UiStyle.TitleText;
        y -= LineHeight;
    }

    /// <summary>
    /// The label spans x -390 to -10 and the value 10 to 390, so they never overlap. Without a
    /// colour the value keeps the one UiKit.Body gave it.
    /// </summary>
    private static Text Pair(Component parent, string label, string name, ref float y, Color? colour = null)
    {
        UiKit.Body(parent, "StageMoveLabel" + name, label, new Vector2(380, LineHeight), new Vector2(-200, y), TextAnchor.MiddleLeft);
        var value = UiKit.Body(parent, "StageMove" + name, "", new Vector2(380, LineHeight), new Vector2(200, y), TextAnchor.MiddleRight);
        if (colour is { } c) value.Color = c;
        y -= LineHeight;
        return value;
    }

    private static (Image Tier, Image Icon, Text Title) Drop(Component box, string label, string name, ref float y)
    {
        // Pair lowers y, so the row's own height is kept first to line the icon up with its text.
        var rowY = y;
        var title = Pair(box, label, name, ref y);
        var tier = UiFactory.Image("StageMove" + name + "Tier", box, new Vector2(56), UiStyle.PanelRim, new Vector2(-30, rowY),
            ShapeKind.RoundedRectangle);
        tier.RaycastTarget = false;
        // The icon is a child of the tier square, so it moves and hides with it; 44 inside 56
        // leaves a 6 wide rim showing the tier colour.
        var icon = UiFactory.Image("StageMove" + name + "Icon", tier, new Vector2(44), UiStyle.Secondary, default, ShapeKind.RoundedRectangle);
        icon.RaycastTarget = false;
        return (tier, icon, title);
    }
}
