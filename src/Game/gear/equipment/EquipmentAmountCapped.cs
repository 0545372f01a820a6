namespace Game.Gear.Equipment;

/// <summary>
/// An item's spare copies hit <see cref="EquipmentManager.AmountCap"/> and the excess was cut, while loading the
/// saved row ("초기화") or while earning ("획득").
/// </summary>
/// <param name="Type">The item's kind.</param>
/// <param name="Name">The item.</param>
/// <param name="Previous">The copies before the cut: what was saved, or what the item held before the earning.</param>
/// <param name="Cause">What cut it, as the analytics report names it.</param>
public readonly record struct EquipmentAmountCapped(
    EquipmentManager.EquipmentType Type, EquipmentManager.EquipmentName Name, ulong Previous, string Cause);
