using Game.Growth.Achievements;
using Game.Growth.Guide;

namespace Game.Growth;

// The guide-quest and achievement kinds the skill and summon reports count under, by the names the quest chain and
// the achievement book give them; the numbers are the kinds' values in the two books.
internal static class GearReportKinds
{
    public const GuideData.GuideType ReinforceLightning = (GuideData.GuideType)27;
    public const GuideData.GuideType DismentleSkill = (GuideData.GuideType)30;
    public const GuideData.GuideType ReinforceSkill = (GuideData.GuideType)63;
    public const GuideData.GuideType DimentlePassiveSkill = (GuideData.GuideType)66;
    public const GuideData.GuideType ImprovePassiveSkill = (GuideData.GuideType)67;

    public const ArchiveGrowth.ArchiveType SommonEquip = (ArchiveGrowth.ArchiveType)17;
    public const ArchiveGrowth.ArchiveType SommonSkill = (ArchiveGrowth.ArchiveType)19;
    public const ArchiveGrowth.ArchiveType Dismentle = (ArchiveGrowth.ArchiveType)20;
    public const ArchiveGrowth.ArchiveType SkillLevel = (ArchiveGrowth.ArchiveType)30;
    public const ArchiveGrowth.ArchiveType SkillAwakenLevel = (ArchiveGrowth.ArchiveType)31;
}
