using Game.Gear.Skills;
using Game.Gear.Summon;

namespace Game.Growth.Achievements;

// What the achievements hear of the skills and the summons.
public partial class ArchiveGrowth
{
    /// <summary>Bought skill levels update the skill-level achievement, which re-reads the total itself.</summary>
    public static void OnSkillLevelled(in SkillLevelled e) => Get.Add(GearReportKinds.SkillLevel, (ulong)e.Gained);

    /// <summary>An awakening updates the skill-awakening achievement.</summary>
    public static void OnSkillAwakened(in SkillAwakened e) => Get.Add(GearReportKinds.SkillAwakenLevel, 1);

    /// <summary>Dismantled cards feed the dismantling achievements.</summary>
    public static void OnSkillsDismantled(in SkillsDismantled e) => Get.Add(GearReportKinds.Dismentle, e.Count);

    /// <summary>Summoned items feed the equipment summon achievements.</summary>
    public static void OnEquipmentSummoned(in EquipmentSummoned e) => Get.Add(GearReportKinds.SommonEquip, (ulong)e.Count);

    /// <summary>Summoned cards feed the skill summon achievements.</summary>
    public static void OnSkillsSummoned(in SkillsSummoned e) => Get.Add(GearReportKinds.SommonSkill, (ulong)e.Count);
}
