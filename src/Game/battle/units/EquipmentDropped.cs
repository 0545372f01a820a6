using Game.Gear.Equipment;

namespace Game.Battle.Units;

/// <summary>A timed drop gave equipment, already added to the player's items.</summary>
/// <param name="Type">Weapon or armour.</param>
/// <param name="Name">The item: the current stage's equipment drop.</param>
/// <param name="Amount">Copies given.</param>
public readonly record struct EquipmentDropped(EquipmentManager.EquipmentType Type, EquipmentManager.EquipmentName Name, ulong Amount);
