using Game.Core.Stats;

namespace Game.Gear.Equipment;

// The six equipment inputs of the stat sheet: the equipped item's bonus and the sum of the owned bonuses, per kind.
public sealed partial class EquipmentManager
{
    /// <summary>Pushes the equipped weapon's bonus into the stat sheet.</summary>
    public void UpdateWeaponEquipPower() => Statistics.Get.XAttack_Equipment = EquippedPower(EquipmentType.Weapon);

    /// <summary>Pushes the equipped armour's bonus into the stat sheet.</summary>
    public void UpdateArmorEquipPower() => Statistics.Get.XHp_Equipment = EquippedPower(EquipmentType.Armor);

    /// <summary>Pushes the equipped accessory's bonus into the stat sheet.</summary>
    public void UpdateAccEquipPower() => Statistics.Get.XCriAp_Equipment = EquippedPower(EquipmentType.Acc);

    /// <summary>Pushes the sum of the weapons' owned bonuses into the stat sheet.</summary>
    public void UpdateWeaponHoldPower() => Statistics.Get.XApComplete_Equipment = HoldSum(_weaponDic);

    /// <summary>Pushes the sum of the armours' owned bonuses into the stat sheet.</summary>
    public void UpdateArmorHoldPower() => Statistics.Get.XHpComplete_Equipment = HoldSum(_armorDic);

    /// <summary>Pushes the sum of the accessories' owned bonuses into the stat sheet.</summary>
    public void UpdateAccHoldPower() => Statistics.Get.XCriApComplete_Equipment = HoldSum(_accDic);

    private void UpdateEquipPower(EquipmentType type)
    {
        if (type == EquipmentType.Weapon) UpdateWeaponEquipPower();
        else if (type == EquipmentType.Armor) UpdateArmorEquipPower();
        else if (type == EquipmentType.Acc) UpdateAccEquipPower();
    }

    private void UpdateHoldPower(EquipmentType type)
    {
        if (type == EquipmentType.Weapon) UpdateWeaponHoldPower();
        else if (type == EquipmentType.Armor) UpdateArmorHoldPower();
        else if (type == EquipmentType.Acc) UpdateAccHoldPower();
    }

    private double EquippedPower(EquipmentType type) => Item(type, EquippedName(type, EquipmentName.None))?.EquipPower ?? 0;

    private static double HoldSum(EquipmentTable table)
    {
        var sum = 0.0;
        for (var i = 0; i < table.Count; i++) sum += table[i].HoldPower;
        return sum;
    }
}
