using Game.Gear.Equipment;

namespace Game.Growth.Achievements;

// What the achievements hear of the equipment. The level and awakening achievements re-read the totals themselves.
public partial class ArchiveGrowth
{
    /// <summary>An upgrade updates the equipment-level achievement.</summary>
    public static void OnEquipmentUpgraded(in EquipmentUpgraded e) => Get.Add(ArchiveType.EquipLevel, (ulong)e.Gained);

    /// <summary>Fusions count toward the fusion achievements.</summary>
    public static void OnEquipmentFused(in EquipmentFused e) => Get.Add(ArchiveType.Fusion, e.Count);

    /// <summary>An awakening try updates the awakening achievement.</summary>
    public static void OnEquipmentAwakened(in EquipmentAwakened e) => Get.Add(ArchiveType.EquipAwakenLevel, 1);
}
