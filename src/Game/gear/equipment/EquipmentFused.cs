namespace Game.Gear.Equipment;

/// <summary>Spare copies of an item were fused, four into one copy of the next item, <paramref name="Count"/> times.</summary>
/// <param name="Type">The item's kind.</param>
/// <param name="Name">The item the copies came from.</param>
/// <param name="Count">The copies of the next item made.</param>
public readonly record struct EquipmentFused(EquipmentManager.EquipmentType Type, EquipmentManager.EquipmentName Name, ulong Count);
