/*
 * Creates the details panel and the grade strip below it, and stores the controls that Refresh
 * later fills and enables. Build makes the panel face, attaches the component, adds the info
 * column and the button grid, and closes the panel before it adds the strip to the root. Texts
 * start empty here, so the panel shows an item only after Refresh has run with a cell selected.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Stage;
using Game.Data;
using Game.Platform.UI;

namespace Game.Gear.Equipment.UI;

// The panel's object tree: the item's picture and texts on the left, its buttons in rows on the right.
public sealed partial class EquipmentDetails
{
    /// <summary>
    /// Two columns take 2 * 280 + 16 = 576 of the grid's 600 width, so a wider button has to be
    /// checked against the grid.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(280, 110);
    private const float InfoWidth = 400;
    private const float GradeFontSize = 30;

    /// <summary>Builds the panel along the bottom of <paramref name="root"/>, closed.</summary>
    public static EquipmentDetails Build(Component root, EquipmentScreen screen, GrowthUpdater? updater)
    {
        var face = UiFactory.Image("EquipmentDetails", root, new Vector2(1040, EquipmentScreen.DetailHeight), UiStyle.PanelInset,
            default, ShapeKind.RoundedRectangle);
        // The strip starts 10 above the bottom edge and is StripHeight tall, so an offset of
        // StripHeight + 20 leaves a gap of 10 between the two.
        var rect = face.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, EquipmentScreen.StripHeight + 20));
        // The component has to exist before the buttons, which take its methods as their press
        // actions.
        var details = face.GameObject.AddComponent<EquipmentDetails>();
        (details._manager, details._updater) = (screen, updater);

        // The column spans -500 to -100 around the panel's centre and the button grid -100 to 500,
        // which leaves 20 free on both sides of the 1040 width. Widening one means moving the
        // other.
        var info = UiKit.Column(face, "EquipmentInfo", new Vector2(InfoWidth, EquipmentScreen.DetailHeight - 40), 8, position: new Vector2(-300, 0));
        // Clear until Refresh applies the selected item's picture, so no blank square shows.
        details._icon = UiFactory.Image("EquipmentDetailsPicture", info, new Vector2(120), Color.Clear);
        details._iconMark = UiFactory.Text("EquipmentDetailsMark", details._icon, new Vector2(120), "", 56);
        details._grade = UiKit.Body(info, "EquipmentDetailsTitle", "", new Vector2(InfoWidth, 56));
        details._level = UiKit.Caption(info, "EquipmentDetailsLevel", "", new Vector2(InfoWidth, 44));
        // Starts without pips: Refresh adds them as an item needs more, then hides the surplus for
        // items with fewer awakenings.
        details._awakenRow = UiKit.Row(info, "EquipmentDetailsAwakens", new Vector2(InfoWidth, UiKit.PipSize), 6);
        details._amount = UiKit.Caption(info, "EquipmentDetailsAmount", "", new Vector2(InfoWidth, 44));
        details._equipDesc = UiKit.Caption(info, "EquipmentDetailsEquip", "", new Vector2(InfoWidth, 44));
        details._holdDesc = UiKit.Caption(info, "EquipmentDetailsHold", "", new Vector2(InfoWidth, 44));
        // The number of lines is fixed here, and ShowAwakenLines hides those the item has no text
        // for. It matches lines to awakenings by index, so they must be added in order.
        for (var i = 0; i < EquipmentTexts.AwakenLineCount; i++)
        {
            var line = UiKit.Caption(info, "EquipmentDetailsAwakenLine" + i, "", new Vector2(InfoWidth, 30));
            line.FontSize = 24;
            details._awakenBonuses.Add(line);
        }

        var buttons = UiKit.Grid(face, "EquipmentButtons", new Vector2(600, EquipmentScreen.DetailHeight - 40), ButtonSize,
            new Vector2(16, 16), 2, new Vector2(200, 0));
        details._equipButton = Button(buttons, "EquipmentEquip", "장착", details.Equip);
        // Not kept in a field because Refresh never changes it: it is enabled once, whatever item
        // is selected.
        Button(buttons, "EquipmentAutoEquip", "자동 장착", details.AutoEquip).Enabled = true;
        details._upgradeNextButton = Button(buttons, "EquipmentUpgradeNext", "강화", details.NextUp);
        details._upgradeLimitButton = Button(buttons, "EquipmentUpgradeLimit", "최대 강화", details.LimitUp);
        details._fusion1Button = Button(buttons, "EquipmentFusion", "합성", details.Fusion);
        details._fusionAllButton = Button(buttons, "EquipmentFusionAll", "모두 합성", details.FusionAll);
        details._awakeButton = Button(buttons, "EquipmentAwaken", "각성", details.AwakenUp);
        face.GameObject.SetActive(false);
        // The strip hangs from the root, not from the face, so closing the panel leaves it
        // visible.
        BuildGradeFusions(root, details);
        return details;
    }

    // Along the screen's bottom, shown with or without a selection: the stones and a fuse button per grade.
    private static void BuildGradeFusions(Component root, EquipmentDetails details)
    {
        // The contents take 190 for the stones, 6 * 104 for the grades, 150 for the last button
        // and 7 gaps of 8, which is 1020 of the 1040 width.
        var strip = UiKit.Row(root, "EquipmentGradeFusions", new Vector2(1040, EquipmentScreen.StripHeight), 8);
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot, strip.AnchoredPosition) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 10));
        details._rStone = UiKit.Caption(strip, "EquipmentStones", "", new Vector2(190, EquipmentScreen.StripHeight), alignment: TextAnchor.MiddleLeft);
        details._rStone.Color = UiStyle.TitleText;
        // Paired with FusedGrades by index, so both must keep the same order and length: a swapped
        // entry would fuse another grade than its label says, and a grade without an entry would
        // throw while building.
        Action[] presses = [details.FusionNormalAll, details.FusionMagicAll, details.FusionRareAll, details.FusionEpicAll,
            details.FusionUniqueAll, details.FusionLegendAll];
        for (var i = 0; i < FusedGrades.Length; i++)
            details._gradeFusionButtons.Add(GradeButton(strip, "EquipmentFusion" + FusedGrades[i], RewardManager.GradeTitle(FusedGrades[i]), presses[i]));
        details._allGradeFusionButton = GradeButton(strip, "EquipmentFusionAllGrade", "일괄 합성", details.FusionAllGrade);
    }

    private static DimmedButton GradeButton(RectTransform strip, string name, string label, Action press)
    {
        // The width is chosen by the object name, so renaming the all-grades button at its call
        // would shrink it to 104.
        var size = new Vector2(name == "EquipmentFusionAllGrade" ? 150 : 104, EquipmentScreen.StripHeight);
        var button = DimmedButton.Create(strip, name, label, ButtonTone.Secondary, size, press);
        button.Label.FontSize = GradeFontSize;
        return button;
    }

    private static DimmedButton Button(RectTransform parent, string name, string label, Action press)
    {
        var button = DimmedButton.Create(parent, name, label, ButtonTone.Primary, ButtonSize, press);
        button.Label.FontSize = UiStyle.CaptionFontSize;
        return button;
    }
}
