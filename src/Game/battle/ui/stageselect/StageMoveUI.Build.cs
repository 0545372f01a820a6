using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Battle.UI.StageSelect;

// The screen's object tree: a window with the three pickers, the preview of the picked stage and the two buttons.
public sealed partial class StageMoveUI
{
    private static readonly Vector2 PanelSize = new(980, 1560);
    private const float PickerWidth = 820;
    private const float LineHeight = 60;

    /// <summary>Builds the screen under <paramref name="parent"/>, closed; its close button hides it.</summary>
    public static StageMoveUI Create(Component parent)
    {
        var root = UiFactory.Node("StageMove", parent, Vector2.Zero);
        root.Stretch();
        root.GameObject.SetActive(false);
        UiKit.Dim(root).Color = UiStyle.Dim.Fade(0.75f);
        var frame = UiKit.Window(root, "StageMovePanel", PanelSize, "스테이지 이동");
        UiKit.CloseButton(frame, "StageMoveClose").OnClick.AddListener(() => root.GameObject.SetActive(false));
        var body = frame.Body;
        var top = body.SizeDelta.Y / 2;
        var ui = root.GameObject.AddComponent<StageMoveUI>();

        (ui._epPrev, ui._ep, ui._epNext) = Picker(body, "Episode", top - 50);
        ui._epTitle = Line(body, "StageMoveEpisodeTitle", top - 130, UiStyle.TitleText);
        ui._epDesc = UiKit.Caption(body, "StageMoveEpisodeDesc", "", new Vector2(PickerWidth, 50), new Vector2(0, top - 180));
        (ui._chPrev, ui._ch, ui._chNext) = Picker(body, "Chapter", top - 270);
        (ui._stPrev, ui._st, ui._stNext) = Picker(body, "Stage", top - 380);

        var y = top - 470;
        ui._recommendedStat = Pair(body, "권장 전투력", "Recommended", 0, PickerWidth, ref y, UiStyle.Primary);

        // Normal monsters on the left, the boss on the right.
        var kills = Box(body, "StageMoveRewards", 5, top - 520);
        float left = kills.Top, right = kills.Top;
        Heading(kills.Box, "일반 몬스터", -ColumnWidth / 2 - 30, ref left);
        ui._expReward = Pair(kills.Box, "경험치", "Exp", -ColumnWidth / 2 - 30, ColumnWidth, ref left);
        ui._goldReward = Pair(kills.Box, "골드", "Gold", -ColumnWidth / 2 - 30, ColumnWidth, ref left);
        ui._rStoneReward = Pair(kills.Box, "강화석", "Stone", -ColumnWidth / 2 - 30, ColumnWidth, ref left);
        Heading(kills.Box, "보스", ColumnWidth / 2 + 30, ref right);
        ui._bossExpReward = Pair(kills.Box, "경험치", "BossExp", ColumnWidth / 2 + 30, ColumnWidth, ref right);
        ui._bossGoldReward = Pair(kills.Box, "골드", "BossGold", ColumnWidth / 2 + 30, ColumnWidth, ref right);
        ui._bossRStoneReward = Pair(kills.Box, "강화석", "BossStone", ColumnWidth / 2 + 30, ColumnWidth, ref right);
        ui._bossRubyReward = Pair(kills.Box, "보석", "BossRuby", ColumnWidth / 2 + 30, ColumnWidth, ref right);

        var drops = Box(body, "StageMoveDrops", 4, top - 520 - kills.Height - 24);
        var row = drops.Top;
        Heading(drops.Box, "획득 가능 아이템", 0, ref row);
        (ui._weaponTier, ui._weaponIcon, ui._weaponReward) = Drop(drops.Box, "무기", "Weapon", ref row);
        (ui._armorTier, ui._armorIcon, ui._armorReward) = Drop(drops.Box, "방어구", "Armor", ref row);
        (_, ui._itemIcon, ui._itemReward) = Drop(drops.Box, "수집품", "Item", ref row);

        var buttonY = -body.SizeDelta.Y / 2 + UiStyle.ButtonSize.Y / 2;
        ui._toMax = UiKit.Button(body, "StageMoveToMax", "최고 스테이지", ButtonTone.Secondary, new Vector2(-220, buttonY), new Vector2(400, 130));
        ui._move = UiKit.Button(body, "StageMoveGo", "이동", ButtonTone.Primary, new Vector2(220, buttonY), new Vector2(400, 130));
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

    private const float ColumnWidth = 360;

    // An inset box of <paramref name="lines"/> lines whose top edge is at <paramref name="topY"/>; Top is its first line.
    private static (Image Box, float Top, float Height) Box(Component body, string name, int lines, float topY)
    {
        var height = lines * LineHeight + 40;
        var box = UiFactory.Image(name, body, new Vector2(PickerWidth + 40, height), UiStyle.PanelInset,
            new Vector2(0, topY - height / 2), ShapeKind.RoundedRectangle);
        return (box, height / 2 - 20 - LineHeight / 2, height);
    }

    private static void Heading(Component box, string title, float x, ref float y)
    {
        var width = x == 0 ? PickerWidth : ColumnWidth;
        var text = UiKit.Caption(box, "StageMoveHeading" + title, title, new Vector2(width, LineHeight),
            new Vector2(x, y), TextAnchor.MiddleLeft);
        text.Color = UiStyle.TitleText;
        y -= LineHeight;
    }

    private static Text Pair(Component parent, string label, string name, float x, float width, ref float y, Color? colour = null)
    {
        var half = width / 2;
        UiKit.Body(parent, "StageMoveLabel" + name, label, new Vector2(half, LineHeight), new Vector2(x - half / 2, y), TextAnchor.MiddleLeft);
        var value = UiKit.Body(parent, "StageMove" + name, "", new Vector2(half, LineHeight), new Vector2(x + half / 2, y), TextAnchor.MiddleRight);
        if (colour is { } c) value.Color = c;
        y -= LineHeight;
        return value;
    }

    private static (Image Tier, Image Icon, Text Title) Drop(Component box, string label, string name, ref float y)
    {
        var rowY = y;
        var title = Pair(box, label, name, 0, PickerWidth, ref y);
        var tier = UiFactory.Image("StageMove" + name + "Tier", box, new Vector2(52), UiStyle.PanelRim, new Vector2(-60, rowY),
            ShapeKind.RoundedRectangle);
        tier.RaycastTarget = false;
        var icon = UiFactory.Image("StageMove" + name + "Icon", tier, new Vector2(40), UiStyle.Secondary, default, ShapeKind.RoundedRectangle);
        icon.RaycastTarget = false;
        return (tier, icon, title);
    }
}
