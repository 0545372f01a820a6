/*
 * Fills the three drop lines at the end of CheckState, from the equipment and collectible names
 * the planner gave for the selected stage.
 */
using Game.Battle.Stage;
using Game.Gear.Equipment;
using Game.Growth.Collection;

namespace Game.Battle.UI.StageSelect;

// The drop preview: titles and pictures of the stage's equipment and collectible from the reward catalogue.
public sealed partial class StageMoveUI
{
    private void ShowDrops(EquipmentManager.EquipmentName wName, CollectManager.CollectName cName)
    {
        var catalogue = RewardManager.Get();
        // A single entry, looked up by the weapon's name, supplies both gear lines: they share its
        // title and tier and differ only in picture.
        if (catalogue.GetReward(wName) is { } equipment)
        {
            _weaponReward?.Value = equipment.title;
            _armorReward?.Value = equipment.title;
            if (_weaponIcon is { } weapon) equipment.weapon.ApplyTo(weapon);
            if (_armorIcon is { } armor) equipment.armor.ApplyTo(armor);
            if (_weaponTier is { } weaponTier) equipment.Tier.ApplyTo(weaponTier);
            if (_armorTier is { } armorTier) equipment.Tier.ApplyTo(armorTier);
        }
        else
        {
            _weaponReward?.Value = "";
            _armorReward?.Value = "";
        }
        // Looked up separately, so a missing equipment entry does not blank the collectible's
        // line.
        var item = catalogue.GetItemReward(cName);
        _itemReward?.Value = item?.title ?? "";
        if (item is not null && _itemIcon is { } icon) item.icon.ApplyTo(icon);
    }
}
