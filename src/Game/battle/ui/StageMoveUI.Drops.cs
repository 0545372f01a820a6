using Game.Gear;
using Game.Growth;

namespace Game.Battle.UI;

// The drop preview: titles and pictures of the stage's equipment and collectible.
public sealed partial class StageMoveUI
{
    private void ShowDrops(EquipmentManager.EquipmentName wName, CollectManager.CollectName cName)
    {
        _weaponReward?.Value = wName.ToString();
        _armorReward?.Value = wName.ToString();
        _itemReward?.Value = cName.ToString();
    }
}
