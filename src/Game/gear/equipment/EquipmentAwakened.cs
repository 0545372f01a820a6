namespace Game.Gear.Equipment;

/// <summary>
/// The player tried to awaken an item. Raised for a refused try too, with the awaken level unchanged: the
/// achievements re-read the awakening total either way.
/// </summary>
/// <param name="Type">The item's kind.</param>
/// <param name="Name">The item.</param>
/// <param name="AwakenLevel">Its awaken level after the try.</param>
public readonly record struct EquipmentAwakened(EquipmentManager.EquipmentType Type, EquipmentManager.EquipmentName Name, int AwakenLevel);
