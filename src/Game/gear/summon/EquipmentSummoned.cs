using Game.Gear.Equipment;

namespace Game.Gear.Summon;

/// <summary>A paid equipment summon drew its items: the pass and the achievements count them.</summary>
/// <param name="Type">The kind of item drawn.</param>
/// <param name="Count">Items drawn.</param>
public readonly record struct EquipmentSummoned(EquipmentManager.EquipmentType Type, int Count);
