namespace Game.Gear.Equipment;

/// <summary>The player made an item the equipped one of its kind.</summary>
/// <param name="Type">The item's kind.</param>
/// <param name="Name">The item now equipped.</param>
public readonly record struct EquipmentEquipped(EquipmentManager.EquipmentType Type, EquipmentManager.EquipmentName Name);
