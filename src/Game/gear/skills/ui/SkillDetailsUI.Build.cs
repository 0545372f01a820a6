/*
 * Lays out the skill details panel and the bulk-dismantle strip in code, and stores the created
 * texts and buttons in the component's fields for its other methods to fill and switch. Build
 * makes the panel first, wires its buttons to the component's own methods, closes it, then hands
 * over to BuildStrip. Both pieces hang from the same root rather than one inside the other, so
 * closing the panel leaves the strip standing. Texts start empty; sizes are fixed numbers that
 * have to add up within their containers.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Stage;
using Game.Data;
using Game.Platform.UI;

namespace Game.Gear.Skills.UI;

// The panel's object tree: the skill's texts over a grid of its buttons, and, along the screen's bottom, the
// skill-piece balance with the bulk dismantles of the kind shown.
public sealed partial class SkillDetailsUI
{
    /// <summary>The panel's height.</summary>
    public const float Height = 470;
    /// <summary>The height of the strip along the screen's bottom.</summary>
    public const float StripHeight = 90;
    private const float Width = 1000;
    private const float ButtonFont = 28;
    /// <summary>
    /// Four of these with three gaps of 12 take 996 of the column's 1000.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(240, 90);
    private static readonly Vector2 BulkSize = new(180, StripHeight);

    /// <summary>Builds the panel over the strip along the bottom of <paramref name="root"/>, closed.</summary>
    public static SkillDetailsUI Build(Component root, SkillScreen screen, GrowthUpdater? updater)
    {
        var face = UiFactory.Image("SkillDetails", root, new Vector2(1040, Height), UiStyle.PanelInset, default, ShapeKind.RoundedRectangle);
        // The strip covers heights 10 to 100 above the root's bottom edge, so a margin of 110
        // leaves a gap of 10 between the two.
        AtBottom(face.RectTransform, StripHeight + 20);
        var details = face.GameObject.AddComponent<SkillDetailsUI>();
        (details._manager, details._updater) = (screen, updater);
        // The column has 446 of height. With two awakening lines its content takes 56 + 48 + 44 +
        // 64 + 192 = 404 plus five gaps of 8, which is 444, so another line needs a taller panel.
        var column = UiKit.Column(face, "SkillDetailsColumn", new Vector2(Width, Height - 24), 8);
        var title = UiKit.Row(column, "SkillDetailsTitle", new Vector2(Width, 56));
        details._name = UiKit.Body(title, "SkillDetailsName", "", new Vector2(700, 56), alignment: TextAnchor.MiddleLeft);
        details._name.Color = UiStyle.TitleText;
        details._level = UiKit.Caption(title, "SkillDetailsLevel", "", new Vector2(300, 56), alignment: TextAnchor.MiddleRight);
        details._desc = UiKit.Caption(column, "SkillDetailsDesc", "", new Vector2(Width, 48), alignment: TextAnchor.MiddleLeft);
        details._desc.Color = UiStyle.Text;
        var figures = UiKit.Row(column, "SkillDetailsFigures", new Vector2(Width, 44));
        details._cooltime = UiKit.Caption(figures, "SkillDetailsCooltime", "", new Vector2(Width / 3, 44), alignment: TextAnchor.MiddleLeft);
        details._mana = UiKit.Caption(figures, "SkillDetailsMana", "", new Vector2(Width / 3, 44));
        details._amount = UiKit.Caption(figures, "SkillDetailsAmount", "", new Vector2(Width / 3, 44), alignment: TextAnchor.MiddleRight);
        // One line per awakening, added in order, so an index in the list is the awakening's index
        // from zero.
        for (var i = 0; i < SkillGrowth.Growth.MaxAwakenLevel; i++)
        {
            var line = UiKit.Caption(column, "SkillDetailsAwakenLine" + i, "", new Vector2(Width, 32), alignment: TextAnchor.MiddleLeft);
            line.FontSize = 26;
            details._awakenLines.Add(line);
        }

        // Seven buttons in rows of four fill two rows, 2 * 90 + 12 = 192 high; an eighth still
        // fits, a ninth would need a third row.
        var buttons = UiKit.Grid(column, "SkillDetailButtons", new Vector2(Width, ButtonSize.Y * 2 + 12), ButtonSize, new Vector2(12, 12), 4);
        details._equipButton = Button(buttons, "SkillEquip", "장착", ButtonTone.Primary, details.Equip);
        details._unequipButton = Button(buttons, "SkillUnequip", "해제", ButtonTone.Secondary, details.UnEquip);
        details._nextButton = Button(buttons, "SkillUpgradeNext", "강화", ButtonTone.Primary, details.NextUp);
        details._limitButton = Button(buttons, "SkillUpgradeLimit", "최대 강화", ButtonTone.Primary, details.LimitUp);
        details._awakeButton = Button(buttons, "SkillAwaken", "각성", ButtonTone.Primary, details.AwakeUp);
        details._dismentleOnceButton = Button(buttons, "SkillDismantleOnce", "1개 분해", ButtonTone.Danger, details.DismentleOnce);
        details._dismentleAllButton = Button(buttons, "SkillDismantle", "모두 분해", ButtonTone.Danger, details.DismentleAll);
        // Closed only through the face's object, which takes the column and buttons with it.
        face.GameObject.SetActive(false);
        BuildStrip(root, details);
        return details;
    }

    private static void BuildStrip(Component root, SkillDetailsUI details)
    {
        var strip = UiFactory.Node("SkillBulk", root, new Vector2(1040, StripHeight));
        AtBottom(strip, 10);
        // Centred at -390 and 240 wide, the balance ends at -270; the button rows begin at 130 -
        // 378 = -248, so the two do not overlap.
        details._skillPiece = UiKit.Caption(strip, "SkillPieces", "", new Vector2(240, StripHeight), new Vector2(-390, 0), TextAnchor.MiddleLeft);
        details._skillPiece.Color = UiStyle.TitleText;
        // Each entry carries the panel's own list, so the buttons added in the loop below land in
        // the component's fields.
        var kinds = new[] { ("Active", SkillGrowth.ActivateType.Active, details._activeBulk), ("Passive", SkillGrowth.ActivateType.Passive, details._passiveBulk) };
        foreach (var (name, kind, list) in kinds)
        {
            // Wide enough for four buttons and three gaps, 4 * 180 + 36 = 756. Both kinds' rows
            // take the same place, so only one may be visible at a time.
            var row = UiKit.Row(strip, "SkillBulk" + name, new Vector2(4 * BulkSize.X + 36, StripHeight), 12, position: new Vector2(130, 0));
            // The button for all grades comes last, after those of the single grades, and the list
            // keeps that order.
            foreach (var grade in BulkGrades.Append(Grade.All))
            {
                var label = grade == Grade.All ? "전체 분해" : RewardManager.GradeTitle(grade) + " 분해";
                // The press captures this pass's kind and grade; foreach variables are new on each
                // pass, so every button keeps its own pair.
                var button = DimmedButton.Create(row, $"SkillBulk{name}{grade}", label, ButtonTone.Secondary, BulkSize,
                    () => details.DismentleViaGrade(kind, grade));
                button.Label.FontSize = ButtonFont;
                list.Add(button);
            }
            if (kind == SkillGrowth.ActivateType.Active) details._activeBulkRow = row.GameObject;
            else details._passiveBulkRow = row.GameObject;
        }
        // Has to follow the loop, which sets both row fields; the strip then starts on the active
        // skills.
        details.ShowBulk(active: true);
    }

    private static DimmedButton Button(RectTransform parent, string name, string label, ButtonTone tone, Action press)
    {
        var button = DimmedButton.Create(parent, name, label, tone, ButtonSize, press);
        button.Label.FontSize = ButtonFont;
        return button;
    }

    /// <summary>
    /// Anchors and pivot all sit at the bottom centre, so the margin is the distance from the
    /// parent's bottom edge to the rectangle's own, whatever the height of either.
    /// </summary>
    private static void AtBottom(RectTransform rect, float margin)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        rect.AnchoredPosition = new Vector2(0, margin);
    }
}
