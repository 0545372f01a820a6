using Game.Gear.Skills;
using Game.Gear.Summon;

namespace Game.Growth.Achievements;

// What the achievements hear of the skills and the summons.
public partial class ArchiveGrowth
{
    /// <summary>Bought skill levels update the skill-level achievement, which re-reads the total itself.</summary>
    public static void OnSkillLevelled(in SkillLevelled e) => Get.Add(ArchiveGrowth.ArchiveType.SkillLevel, (ulong)e.Gained);

    /// <summary>An awakening updates the skill-awakening achievement.</summary>
    public static void OnSkillAwakened(in SkillAwakened e) => Get.Add(ArchiveGrowth.ArchiveType.SkillAwakenLevel, 1);

    /// <summary>Dismantled cards feed the dismantling achievements.</summary>
    public static void OnSkillsDismantled(in SkillsDismantled e) => Get.Add(ArchiveGrowth.ArchiveType.Dismentle, e.Count);

    /// <summary>Summoned items feed the equipment summon achievements.</summary>
    public static void OnEquipmentSummoned(in EquipmentSummoned e) => Get.Add(ArchiveGrowth.ArchiveType.SommonEquip, (ulong)e.Count);

    /// <summary>Summoned cards feed the skill summon achievements.</summary>
    public static void OnSkillsSummoned(in SkillsSummoned e) => Get.Add(ArchiveGrowth.ArchiveType.SommonSkill, (ulong)e.Count);
}
