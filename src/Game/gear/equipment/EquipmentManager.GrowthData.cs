namespace Game.Gear.Equipment;

public sealed partial class EquipmentManager
{
    /// <summary>What an item's observers are told: its level, awaken level and spare copies.</summary>
    /// <param name="level">The item's level; 0 while it is not owned.</param>
    /// <param name="awakenLevel">How often the item was awakened.</param>
    /// <param name="amount">Spare copies, for fusion and awakening.</param>
    public readonly record struct GrowthData(int level, int awakenLevel, ulong amount);
}
