namespace Game.Gear.Equipment;

/// <summary>An item was upgraded with reinforce stones, by one level or up to the level the stones reached.</summary>
/// <param name="Type">The item's kind.</param>
/// <param name="Name">The item.</param>
/// <param name="Level">Its level now.</param>
/// <param name="Gained">The levels the upgrade bought.</param>
public readonly record struct EquipmentUpgraded(EquipmentManager.EquipmentType Type, EquipmentManager.EquipmentName Name, int Level, int Gained);
