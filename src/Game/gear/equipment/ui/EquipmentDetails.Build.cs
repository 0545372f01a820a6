using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Data;
using Game.Platform.UI;

namespace Game.Gear.Equipment.UI;

// The panel's object tree: the item's picture and texts on the left, its buttons in rows on the right.
public sealed partial class EquipmentDetails
{
    private static readonly Vector2 ButtonSize = new(300, 110);

    /// <summary>Builds the panel along the bottom of <paramref name="root"/>, closed.</summary>
    public static EquipmentDetails Build(Component root, EquipmentScreen screen, GrowthUpdater? updater)
    {
        var face = UiFactory.Image("EquipmentDetails", root, new Vector2(1040, EquipmentScreen.DetailHeight), UiStyle.PanelInset,
            default, ShapeKind.RoundedRectangle);
        var rect = face.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 10));
        var details = face.GameObject.AddComponent<EquipmentDetails>();
        (details._manager, details._updater) = (screen, updater);

        var info = UiKit.Column(face, "EquipmentInfo", new Vector2(360, EquipmentScreen.DetailHeight - 40), 8, position: new Vector2(-320, 0));
        details._icon = UiFactory.Image("EquipmentDetailsPicture", info, new Vector2(160), Color.Clear);
        details._iconMark = UiFactory.Text("EquipmentDetailsMark", details._icon, new Vector2(160), "", 70);
        details._grade = UiKit.Body(info, "EquipmentDetailsTitle", "", new Vector2(360, 56));
        details._level = UiKit.Caption(info, "EquipmentDetailsLevel", "", new Vector2(360, 44));
        details._amount = UiKit.Caption(info, "EquipmentDetailsAmount", "", new Vector2(360, 44));
        details._equipDesc = UiKit.Caption(info, "EquipmentDetailsEquip", "", new Vector2(360, 44));
        details._holdDesc = UiKit.Caption(info, "EquipmentDetailsHold", "", new Vector2(360, 44));

        var buttons = UiKit.Grid(face, "EquipmentButtons", new Vector2(640, EquipmentScreen.DetailHeight - 40), ButtonSize,
            new Vector2(16, 16), 2, new Vector2(180, 0));
        details._equipButton = Button(buttons, "EquipmentEquip", "장착", details.Equip);
        Button(buttons, "EquipmentAutoEquip", "자동 장착", details.AutoEquip).Enabled = true;
        details._upgradeNextButton = Button(buttons, "EquipmentUpgradeNext", "강화", details.NextUp);
        details._upgradeLimitButton = Button(buttons, "EquipmentUpgradeLimit", "최대 강화", details.LimitUp);
        details._fusion1Button = Button(buttons, "EquipmentFusion", "합성", details.Fusion);
        details._fusionAllButton = Button(buttons, "EquipmentFusionAll", "모두 합성", details.FusionAll);
        details._awakeButton = Button(buttons, "EquipmentAwaken", "각성", details.AwakenUp);
        details._allGradeFusionButton = Button(buttons, "EquipmentFusionAllGrade", "일괄 합성", details.FusionAllGrade);
        face.GameObject.SetActive(false);
        return details;
    }

    private static DimmedButton Button(RectTransform parent, string name, string label, Action press)
    {
        var button = DimmedButton.Create(parent, name, label, ButtonTone.Primary, ButtonSize, press);
        button.Label.FontSize = UiStyle.CaptionFontSize;
        return button;
    }
}
