using Game.Battle.Skills;
using Game.Gear.Skills;

namespace Game.Growth.Guide;

// What the guide quest hears of the skills; where the panel is not up the report is skipped.
public partial class GuidequestManager
{
    /// <summary>
    /// Bought levels: the levels of the passive and the lightning quests (counted from the first level), then the
    /// levels bought for a reinforcing quest.
    /// </summary>
    public static void OnSkillLevelled(in SkillLevelled e)
    {
        if (instance is not { } quest) return;
        if (e.Skill == SkillType.SoulDefence) quest.UpdateQuest(GuideData.GuideType.ImprovePassiveSkill, e.Level - 1);
        if (e.Skill == SkillType.Lightning) quest.UpdateQuest(GuideData.GuideType.ReinforceLightning, e.Level - 1);
        quest.Add(GuideData.GuideType.ReinforceSkill, e.Gained);
    }

    /// <summary>Dismantled cards of the passive and the lightning skill count toward their dismantling quests.</summary>
    public static void OnSkillsDismantled(in SkillsDismantled e)
    {
        if (instance is not { } quest) return;
        var cards = (int)Math.Min(e.Count, int.MaxValue);
        if (e.Skill == SkillType.SoulDefence) quest.Add(GuideData.GuideType.DimentlePassiveSkill, cards);
        if (e.Skill == SkillType.Lightning) quest.Add(GuideData.GuideType.DismentleSkill, cards);
    }
}
